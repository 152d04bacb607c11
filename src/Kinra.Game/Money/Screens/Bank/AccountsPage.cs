/*
 * Lays out the bank app's page of balances, with tiles for the accounts, notes on fund and credit,
 * a history list and buttons below. The page turns on one field, the account shown: tapping a tile
 * or a tab sets it, and the list and tabs read it through functions. A positive amount is debt on
 * the card but money gained elsewhere, and the card and row helpers turn that difference into
 * words and colours.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Money.Screens.BankWidgets;

namespace Kinra.Game.Money.Screens;

/// <summary>The balances, over the history of the account that was tapped last.</summary>
sealed class AccountsPage : BankPage
{
    const int RowsShown = 20;

    Account shown;

    public AccountsPage(Scene scene, Ledger ledger, Action transfer, Action payCard, Action getCard)
        : base(scene, ledger)
    {
        // Set before Build, because the list and tabs made there read the field.
        shown = ledger.Checking;
        Build("Bank", () => ledger.HasAccount ? ledger.BankPlan.BankName : "No bank yet",
            Scroll(
                Grid(2,
                    ShowsHistory(CheckingTile(ledger), ledger.Checking, "Checking"),
                    ShowsHistory(SavingTile(ledger), ledger.Saving, "Saving")).Margin(0, 0, 0, 6),
                Caption(FundText).Margin(4, 0, 0, 2).VisibleWhen(() => FundText() != ""),
                Caption(CreditText).Margin(4, 0, 0, 6),
                ShowsHistory(CardPanel(), ledger.CreditCard, "CreditCard").VisibleWhen(() => ledger.HasCard),
                Switch(() => ledger.HasCard, HistoryTabs).Margin(0, 4, 0, 0),
                Card(Each(() => shown.Transactions.Take(RowsShown), HistoryRow, "Nothing has been booked yet.").Gap(6))
                    .Pad(16, 12).Margin(0, 0, 0, 4)).Grow(),
            Row(
                Button("Transfer", transfer).Tone(Tone.Periwinkle).Grow(),
                Button("Pay card", payCard, "PayCard").Tone(Tone.Gold).Grow().VisibleWhen(() => ledger.HasCard),
                Button("Get a card", getCard, "GetCard").Tone(Tone.White).Grow().VisibleWhen(() => !ledger.HasCard)));
        // Each showing starts at checking again, whatever was tapped before. Build is what sets
        // View, so this must follow it.
        View.Showing += () => shown = ledger.Checking;
    }

    /// <summary>An investment is no spending: while it is held, the bank shows what it is worth.</summary>
    string FundText() => Scene.Find<CampaignOverlord>()?.Tags.FindTag(BankingDataManager.FundTag) is { } fund
        ? $"Index fund: {fund.TagValue.StringToFloat().Dollars()}, which rises and falls with the market"
        : "";

    /// <summary>Lenders' verdict on the player so far, where the bank would show it.</summary>
    string CreditText() => Scene.Find<CampaignOverlord>() is { } game && new CreditScore(game.Tags).Value is { } score
        ? $"Credit score {score.ToText()}, on a scale of {CreditScore.Lowest.ToText()} to {CreditScore.Highest.ToText()}"
        : "No credit score yet: it begins with a first card or loan";

    /// <summary>
    /// The interest case must stand before the plain "BANK" case, which covers it too. Types that
    /// match no case go by sign, and a zero amount gets the wallet.
    /// </summary>
    static MaterialIconKind GlyphOf(TransactionContainer row) => row.TypeOfTransaction.ToID() switch
    {
        "BANK" when row.TransactionDescription == "Interest" => MaterialIconKind.PercentBox,
        "BANK" => MaterialIconKind.Bank,
        "PURCHASE" => MaterialIconKind.Shopping,
        "FINANCING" => MaterialIconKind.CalendarSync,
        _ => row.TransactionAmount > 0 ? MaterialIconKind.HandCoin : MaterialIconKind.Wallet,
    };

    /// <summary>Debit and credit, as a card statement prints them.</summary>
    static string Side(float amount) => amount > 0 ? "DR" : "CR";

    /// <summary>What a debit or a credit does to the card, in words.</summary>
    static string CardWords(float amount) => amount > 0 ? "added to what you owe" : "taken off what you owe";

    Control ShowsHistory(Widget content, Account account, string name) =>
        Tappable(content, () => shown = account, name);

    Row HistoryTabs(bool hasCard)
    {
        // The order must match the tab labels, since a tab's index picks the account. The card
        // stands last, so leaving out its tab keeps indexes 0 and 1 right.
        Account[] accounts = [Ledger.Checking, Ledger.Saving, Ledger.CreditCard];
        return Tabs(
            hasCard ? ["Checking", "Saving", "Card"] : ["Checking", "Saving"],
            () => Array.IndexOf(accounts, shown),
            index => shown = accounts[index]);
    }

    Column CardPanel()
    {
        var card = Ledger.CreditCard;
        // The amount is printed without its sign, because DR or CR already tells it: a balance of
        // -20 reads as CR and 20 dollars, in mint, and means that the card owes the player.
        return Card(Row(
            Switch(() => Ledger.CardPlan, plan => CardPicture(Scene, plan)),
            Column(
                Label(() => Ledger.CardPlan.IssuerName).OneLine(),
                Amount(() => card.Balance, balance => $"{Side(balance)} {Math.Abs(balance).Dollars()}")
                    .FontSize(28).OneLine().Color(() => (card.Balance > 0 ? Tone.Pink : Tone.Mint).Text),
                Caption(() => card.Balance switch
                {
                    > 0 => "DR, debit: what you owe",
                    < 0 => "CR, credit: what the card owes you",
                    _ => "You owe nothing",
                })).Gap(0).Grow()).Gap(20));
    }

    Row HistoryRow(TransactionContainer row)
    {
        // The card's own transactions decide whether this is a card row, as the sign reads
        // differently there.
        var (amount, isCard) = (row.TransactionAmount, Ledger.CreditCard.Transactions.Contains(row));
        var sign = isCard ? Side(amount) + " " : amount < 0 ? "-" : "+";
        // Pink marks what costs the player: a rise on the card or a fall elsewhere. A purchase of
        // 12 is booked as 12 on the card (true == true) and as -12 in checking (false == false),
        // so both are pink. Zero is taken out first, or it would turn pink outside the card.
        var tone = amount == 0 ? Tone.Periwinkle : amount > 0 == isCard ? Tone.Pink : Tone.Mint;
        return ListRow(
            GlyphTile(GlyphOf(row), tone),
            row.TransactionDescription is { Length: > 0 } text ? text.UnderscoresToBlanks() : "Purchase",
            isCard ? $"Week {row.TransactionDate}, {CardWords(amount)}" : $"Week {row.TransactionDate}",
            Heading(sign + Math.Abs(amount).Dollars()).Color(tone.Text));
    }
}
