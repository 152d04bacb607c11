using Kinra.Game.Core;

namespace Kinra.Game.Money;

// What a lender sold to a collection agency: still owed, as debt, until the player pays it in full.
public sealed partial class FinancingSystem
{
    /// <summary>What is held in collections, in dollars and cents. It is part of the debt, and goes once it is paid.</summary>
    public const string CollectionsTag = "COLLECTIONS";

    /// <summary>Brings up the collection agency's letter, every four weeks from the first sale on.</summary>
    const string LetterTag = "UGT_COLLECTIONS";

    /// <summary>Marks that the letters are scheduled, so that a second sale does not send a second run of them.</summary>
    const string LettersTag = "COLLECTIONLETTERS";

    const string LetterPeriod = "4W";

    public float InCollections => game.Tags.GetTagValue(CollectionsTag).StringToFloat().RoundMoney();

    /// <summary>Whether there is something in collections that checking can pay in full, as paying asks.</summary>
    public bool CanPayCollections => InCollections is > 0 and var owed && bank.CheckingAmount >= owed;

    /// <summary>
    /// Pays what is in collections in full from checking, off the debt: false, and nothing booked, where checking does
    /// not hold it all. Paying ends the letters but not the mark on the credit report, which stays its seven years.
    /// </summary>
    public bool PayCollections()
    {
        if (!CanPayCollections)
            return false;

        var owed = InCollections;

        bank.UpdateMoney(-owed, "Expense", "Collection_agency");
        Scene.Send("ADDDEBT", (-owed).ToCents());
        Scene.Send("RTAG", CollectionsTag);
        return true;
    }

    /// <summary>The lender sells what is left of a sum asked back to a collection agency. It stays debt as it is.</summary>
    void SellToCollections(PaymentContainer loan)
    {
        if (loan.RemainingAmount <= 0)
            return;

        Scene.Send("SETTAGVALUE", $"{CollectionsTag},{InCollections.AddMoney(loan.RemainingAmount).ToCents()}");
        if (game.Tags.CheckTag(LettersTag))
            return;

        game.Tags.AddTag(new Tag(LettersTag));
        var period = LetterPeriod.TimeToSecond();
        Schedule(CollectionsTag, game.Clock.Now + period, period, new EventMessage("ATAG", LetterTag));
    }
}
