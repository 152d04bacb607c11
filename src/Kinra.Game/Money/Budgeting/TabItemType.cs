namespace Kinra.Game.Money;

/// <summary>The screens of the budgeting app.</summary>
public enum TabItemType
{
    Budget,
    History,
    Chart,
    AddEntry,
    AddCategory,
    Settings,
}
