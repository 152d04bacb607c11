using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>
/// The player's credit score, kept in the tag CREDIT for content to show and test. There is none until the first
/// card or loan; then it starts as a thin file does, and moves as lenders report: slowly up for each bill paid on
/// time, sharply down for one missed, and with how much of the card's limit is in use at each statement.
/// </summary>
public sealed class CreditScore(TagStore tags)
{
    public const string ScoreTag = "CREDIT";

    /// <summary>The share of the score that the card's last statement took off or added, for its use of the limit.</summary>
    public const string UseTag = "CREDIT_USE";

    public const int Lowest = 300;
    public const int Highest = 850;

    /// <summary>A first account tells a lender little: a fair score, not yet a good one.</summary>
    public const int ThinFile = 650;

    /// <summary>The start that every new game was once given, before any account.</summary>
    const int OldStart = 650;

    const int BillPaid = 8;
    const int NothingDue = 5;
    const int InstalmentPaid = 5;
    const int PaymentMissed = -60;
    const int LoanDefaulted = -80;

    /// <summary>Null while the player has never had a card or a loan.</summary>
    public int? Value => tags.FindTag(ScoreTag) is { } tag ? Math.Clamp(tag.TagValue.StringToInt(), Lowest, Highest) : null;

    /// <summary>What using this share of a card's limit does to the score: a little is fine, much hurts.</summary>
    public static int ForUse(float used, float limit)
    {
        if (limit <= 0)
            return 0;
        var share = used / limit;
        return share switch
        {
            < 0.1f => 10,
            < 0.3f => 5,
            < 0.5f => -15,
            < 0.75f => -35,
            _ => -55,
        };
    }

    /// <summary>A first card or loan starts the file. Later ones change nothing by themselves.</summary>
    public void Open()
    {
        if (Value is null)
            Set(ThinFile);
    }

    /// <summary>A card's statement: the bill before it paid or missed, and the new balance against the limit.</summary>
    /// <param name="due">The last statement asked for a payment.</param>
    /// <param name="missed">Less than its minimum was paid.</param>
    public void Statement(bool due, bool missed, float balance, float limit)
    {
        Open();
        var use = ForUse(balance, limit);
        var change = (missed ? PaymentMissed : due ? BillPaid : NothingDue) + use - tags.GetTagValue(UseTag).StringToInt();
        tags.AddTagToEnd(new Tag(UseTag, use.ToText()));
        Add(change);
    }

    public void InstalmentOnTime() => Add(InstalmentPaid);

    public void Missed() => Add(PaymentMissed);

    public void Defaulted() => Add(LoanDefaulted);

    /// <summary>
    /// Puts a score from an older game in range. One that was never more than the old start, with no account behind
    /// it, was no score at all.
    /// </summary>
    public void Mend(bool hasAccount)
    {
        if (tags.FindTag(ScoreTag) is not { } tag)
            return;
        if (!hasAccount && tag.TagValue.StringToInt() == OldStart)
            tags.RemoveSingleTag(ScoreTag);
        else
            Set(Value!.Value);
    }

    void Add(int change)
    {
        Open();
        Set(Value!.Value + change);
    }

    void Set(int score) => tags.AddTagToEnd(new Tag(ScoreTag, Math.Clamp(score, Lowest, Highest).ToText()));
}
