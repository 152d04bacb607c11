using Kinra.Game.Core;

namespace Kinra.Game.Shell;

/// <summary>The tip on the loading screen. It outlives the scene, so that it stays to be read across the change.</summary>
public sealed class LoadingTips(Application app)
{
    public const int Count = 16;

    const float SecondsEach = 3;

    /// <summary>Draws for a tip other than the last; with sixteen to draw from, more are never needed.</summary>
    const int MostDraws = 8;

    /// <summary>What the tips say where no string table has them.</summary>
    static readonly string[] English =
    [
        "You can double tap on any road to set a waypoint.",
        "No real bank will ever text you for your PIN.",
        "A credit score runs from 300 to 850, and you have none until you first borrow.",
        "Healthy skepticism is crucial when it comes to making wise financial decisions.",
        "You can upgrade your city when you level up!",
        "A card paid in full every statement costs no interest at all.",
        "On-time payments raise a credit score slowly. A missed one drops it fast.",
        "Social Security and Medicare take 7.65% of every paycheck, and it never comes back.",
        "A budget made before the month starts works better than one made after.",
        "Your decisions can impact those around you!",
        "Small decisions can lead to huge consequences!",
        "Unlike most mobile games, we won't trick you into spending phony money.",
        "We make games that are worth playing and leave you knowing something worth knowing.",
        "Putting money in your SAVINGS account will earn you interest!",
        "You can use Dodidiv to research an item before buying!",
        "A new car loses about a fifth of its value in its first year.",
    ];

    float shownFor = SecondsEach;

    public string Tip { get; private set; } = "";

    public static LoadingTips Of(Application app) => app.Shared(static app => new LoadingTips(app));

    public static string KeyOf(int number) => $"{{ZK_LoadingScreenQuote_{number.ToText().PadLeft(2, '0')}}}";

    /// <summary>A tip of the string tables, or an English one when there are none to ask.</summary>
    public static string NextTip(Random random, ILocalizer? texts) =>
        texts?.GetLocalizedValue(KeyOf(random.Next(1, Count + 1))) is { Length: > 0 } localized
            ? localized
            : English[random.Next(English.Length)];

    /// <summary>A load starts with a tip of its own, rather than the rest of the last load's.</summary>
    public void Begin() => shownFor = SecondsEach;

    /// <summary>Lets real time pass while the tip is on screen.</summary>
    public void Advance(float seconds)
    {
        if (shownFor < SecondsEach)
        {
            shownFor += seconds;
            return;
        }

        shownFor = 0;
        var texts = app.Scene.Find<ILocalizer>();
        var tip = NextTip(app.Random, texts);
        for (var draws = 1; tip == Tip && draws < MostDraws; draws++)
            tip = NextTip(app.Random, texts);
        Tip = tip;
    }
}
