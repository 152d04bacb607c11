using Kinra.Engine.Ui;

namespace Kinra.Game.Money.Screens;

/// <summary>One screen of the budgeting app, told when it is shown and when it is left.</summary>
abstract class BudgetTab
{
    Widget? content;

    public Widget Content => content ??= Build();

    public virtual void DidSelect()
    {
    }

    public virtual void DidDeselect()
    {
    }

    protected abstract Widget Build();
}
