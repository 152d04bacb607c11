using Kinra.Engine.Ui;
using Kinra.Game.Core.Screens;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Core.Screens.AppPages;

namespace Kinra.Game.Money.Screens;

/// <summary>A page of the bank app, in the colour and with the logo of the player's bank.</summary>
abstract class BankPage(Scene scene, Ledger ledger)
{
    const int LongestAmount = 9;

    /// <summary>The bank app's icon on the phone.</summary>
    const string TestLogo = "owl";

    public View View { get; private set; } = null!;

    protected Ledger Ledger => ledger;

    protected Scene Scene => scene;

    bool IsTested => scene.Find<BankingDisplayManager>() is { DebugMode: true };

    SKColor BankColor => ledger is { HasAccount: true, BankPlan: var plan }
        ? new SKColor(plan.ColorR, plan.ColorG, plan.ColorB)
        : Tone.Periwinkle.Text;

    protected static TextField AmountField() =>
        TextField("Amount", "0.00").MaxLength(LongestAmount).Accepting(typed => typed is '.' or (>= '0' and <= '9'));

    /// <summary>Says the amount that it would move, and is available only if there is one.</summary>
    protected static Button ConfirmButton(string verb, Func<float> amount, Action confirm) =>
        Button(() => amount() > 0 ? $"{verb} {amount().Dollars()}" : verb, confirm, "Confirm")
            .EnabledWhen(() => amount() > 0);

    protected void Build(string name, Func<string> title, params IEnumerable<Widget?> body)
    {
        var logo = Switch(() => IsTested ? "" : ledger.BankPlan.LogoImageID,
            id => scene.Picture(id, IsTested ? TestLogo : "piggy", 46)).Center();
        View = scene.Handset.AddPage(name, AppPage(title, logo, () => View.Hide(), body).Color(() => BankColor));
    }
}
