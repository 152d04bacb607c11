/*
 * Builds the look of the accounts and the credit card that the bank's pages share. Both account
 * tiles go through one private builder and differ in their texts, icon, tone and account. The card
 * picture is painted by hand in the card's own colour, with its logo laid over the top right
 * corner. Nothing is stored here.
 */
using Kinra.Engine.Ui;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>How accounts and cards look wherever the bank app shows them.</summary>
static class BankWidgets
{
    const float CardCorner = 14;

    public static Widget CheckingTile(Ledger ledger) =>
        Tile("Checking", "wallet", Tone.Pink, ledger.Checking, () => "For spending");

    /// <summary>
    /// The note is a function that asks HasAccount first, so the plan's rate is read only once
    /// there is an account.
    /// </summary>
    public static Widget SavingTile(Ledger ledger) => Tile("Saving", "piggy", Tone.Mint, ledger.Saving, () =>
        ledger.HasAccount ? $"Earns {ledger.BankPlan.InterestRate.Percent()} a year" : "Earns nothing yet");

    public static Widget CardPicture(Scene scene, CreditCardContainer card) =>
        Drawing((painter, size) => DrawCard(painter, size, new SKColor(card.ColorR, card.ColorG, card.ColorB)))
            .With(Stack(scene.Picture(card.LogoImageID, "card", 28)).Size(38).Fill(Theme.Cream, 19)
                .Align(Align.End, Align.Start))
            .Pad(9).Size(148, 96);

    static Column Tile(string name, string icon, Tone tone, Account account, Func<string> note) =>
        Column(
                Row(Label(name).Grow(), Stack(Icon(icon, 34)).Size(46).Fill(Theme.Cream, 23)),
                Amount(() => account.Balance, balance => balance.Dollars()).OneLine(),
                Caption(note).Color(tone.OnFace).OneLine())
            .Gap(0).Pad(18, 10, 12, 14).Color(tone.OnFace)
            .Set(tile => tile.Surface = new(tone.Face, Theme.CardRadius) { Lip = tone.Lip, LipHeight = 6 });

    static void DrawCard(Painter painter, SKSize size, SKColor color)
    {
        var box = SKRect.Create(size);
        var (light, dark) = (color.MixedWith(Theme.White, 0.1f), color.MixedWith(Theme.Ink, 0.35f));
        // The clip comes first: the fill below has square corners and the pale circle runs past
        // the top right edge, so both rely on it for the card's rounded outline.
        painter.Clip(box, CardCorner);
        painter.Box(box, 0, painter.Gradient(0, light, size.Height, dark));
        painter.Circle(size.Width - 6, 6, 56, Theme.White.Faded(0.16f));
        painter.Box(SKRect.Create(14, 28, 30, 23), 5, Tone.Gold.Fill);
        painter.Path("M14 39.5H44M24 28V51M34 28V51", painter.Stroke(Tone.Gold.Lip, 1.2f));
        // Twelve dots in three groups of four: the integer division digit / 4 adds 8 after each
        // fourth dot. Digit 3 sits at x 41, digit 4 at 57 instead of 49, and digit 11 at 121.
        for (var digit = 0; digit < 12; digit++)
            painter.Circle(17 + digit * 8 + digit / 4 * 8, size.Height - 21, 2.6f, Theme.White);
    }
}
