using Kinra.Game.Core;

namespace Kinra.Game.Phone;

/// <summary>
/// The count on a phone icon. A badge with children shows their sum once one of them changes, so a change
/// walks up the tree; the links must form no ring.
/// </summary>
public sealed class AmountBubbleDisplay(string bubbleID, IReadOnlyList<string>? childrenIDList = null, bool showAmount = true)
{
    /// <summary>Counts from this on show the bubble without a number, which would not fit.</summary>
    const int MostShown = 9;

    public string BubbleID { get; } = bubbleID;

    public IReadOnlyList<string> ChildrenIDList { get; } = childrenIDList ?? [];

    public bool ShowAmount { get; } = showAmount;

    public int Amount { get; private set; }

    /// <summary>Whether the bubble shows: the count was above 0 when it was last displayed.</summary>
    public bool Actived { get; private set; } = true;

    /// <summary>Whether the number shows inside the bubble.</summary>
    public bool ShowsNumber { get; private set; } = showAmount;

    /// <summary>Empty for 10 and more.</summary>
    public string AmountText { get; private set; } = "";

    public List<AmountBubbleDisplay> ChildrenList { get; } = [];

    public List<AmountBubbleDisplay> ParentList { get; set; } = [];

    /// <summary>The tag in which content may keep the count.</summary>
    public string TagName => BubbleID + "BubbleDisplayAmount";

    public void AddAmount(int amount)
    {
        Amount += amount;
        UpdateAll();
    }

    public void SetAmount(int amount)
    {
        Amount = amount;
        UpdateAll();
    }

    public void ResetAmount() => SetAmount(0);

    public void UpdateAll()
    {
        UpdateAllParents();
        UpdateDisplay();
    }

    public void LoadFromTag(Scene scene) => SetAmount(scene.Send("GetTagValue", TagName).StringToInt());

    public void SaveToTag(Scene scene) => scene.Send("SetTagValue", $"{TagName},{Amount.ToText()}");

    void UpdateAllParents()
    {
        foreach (var parent in ParentList)
        {
            parent.UpdateAll();
            parent.SetAmount(parent.ChildrenList.Sum(child => child.Amount));
        }
    }

    void UpdateDisplay()
    {
        Actived = Amount > 0;
        ShowsNumber = Actived && ShowAmount;
        AmountText = Amount <= MostShown ? Amount.ToText() : "";
    }
}
