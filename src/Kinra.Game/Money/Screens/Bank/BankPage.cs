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

    public View View { get; private set; } = null!;

    protected Ledger Ledger => ledger;

    protected Scene Scene => scene;

    SKColor BankColor => ledger is { HasAccount: true, BankPlan: var plan }
        ? new SKColor(plan.ColorR, plan.ColorG, plan.ColorB)
        : Tone.Periwinkle.Text;

    protected static TextField AmountField(string name, string placeholder) =>
        TextField(name, placeholder).Accepting(typed => char.IsAsciiDigit(typed) || typed == '.').MaxLength(LongestAmount);

    protected void Build(string name, Func<string> title, params IEnumerable<Widget?> body)
    {
        var logo = Switch(() => ledger.BankPlan.LogoImageID, id => scene.Picture(id, "piggy", 46)).Center();
        View = scene.Handset.AddPage(name, AppPage(title, logo, () => View.Hide(), body).Color(() => BankColor));
    }
}
