/*
 * Moves a typed amount between checking and saving. One flag, toSaving, decides the direction:
 * both tiles switch on it, and the bank receives it with the amount. The amount is worked out
 * afresh from the field at each read, and counts as 0 while a lock in the scene forbids the move.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Money.Screens.BankWidgets;

namespace Kinra.Game.Money.Screens;

/// <summary>Moves money from one of the two accounts to the other.</summary>
sealed class TransferPage : BankPage
{
    readonly BankingDataManager bank;
    readonly TextField amount = AmountField();
    bool toSaving;

    public TransferPage(Scene scene, BankingDataManager bank) : base(scene, bank.Ledger)
    {
        this.bank = bank;
        Build("BankTransfer", () => "Transfer",
            Scroll(
                Heading("From"),
                Switch(() => toSaving, _ => toSaving ? CheckingTile(Ledger) : SavingTile(Ledger)),
                Row(
                    Heading("To").AlignY(Align.End).Grow(),
                    IconButton(MaterialIconKind.SwapVerticalBold, () => toSaving = !toSaving, "Swap").Tone(Tone.White),
                    Spacer()).Margin(0, 8, 0, 0),
                Switch(() => toSaving, _ => toSaving ? SavingTile(Ledger) : CheckingTile(Ledger)),
                Heading("Amount").Margin(0, 16, 0, 0),
                Row(Amount("$"), amount.OnSubmit(_ => ConfirmTransfer()).Grow())).Grow(),
            ConfirmButton("Move", () => TransferAmount, ConfirmTransfer));
    }

    /// <summary>
    /// A locked transfer yields 0, which ConfirmTransfer turns away, so the lock needs no second
    /// check there.
    /// </summary>
    float TransferAmount => IsLocked ? 0 : amount.Text.StringToFloat().RoundMoney();

    /// <summary>
    /// Only moves into saving can be locked, and a scene without an ISavingLock locks nothing. The
    /// lock judges the raw text, not the rounded amount.
    /// </summary>
    bool IsLocked => toSaving && Scene.Find<ISavingLock>() is { } savingLock && !savingLock.AllowsSaving(amount.Text);

    /// <summary>
    /// The page is reused, so the direction and text of the last visit are cleared before it shows.
    /// </summary>
    public void Open()
    {
        toSaving = true;
        amount.Text = "";
        View.Show();
    }

    void ConfirmTransfer()
    {
        if (TransferAmount > 0 && bank.Transfer(TransferAmount, toSaving))
            View.Hide();
    }
}
