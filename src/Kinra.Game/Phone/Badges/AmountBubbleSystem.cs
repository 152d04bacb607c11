using Kinra.Game.Core;

namespace Kinra.Game.Phone;

/// <summary>Finds the badges by ID and links them into trees.</summary>
public sealed class AmountBubbleSystem(IReadOnlyList<AmountBubbleDisplay> amountBubbleDisplays) : Component, IBadges
{
    /// <summary>Keeps the order of registration, in which links and loads are made.</summary>
    readonly List<AmountBubbleDisplay> registered = [];

    public IReadOnlyList<AmountBubbleDisplay> AmountBubbleDisplays => amountBubbleDisplays;

    /// <summary>Registers every badge; the first of an ID wins.</summary>
    public void Initiation()
    {
        foreach (var bubble in amountBubbleDisplays)
        {
            bubble.ResetAmount();
            AddBubble(bubble);
        }
    }

    /// <summary>Runs once all are registered, so that every child is there to be linked.</summary>
    public void InitiateAllAmountBubble()
    {
        LinkAllAmountBubble();
        foreach (var bubble in registered)
            bubble.LoadFromTag(Scene);
    }

    public AmountBubbleDisplay? FindBubble(string id) => registered.Find(bubble => bubble.BubbleID == id);

    public void AddBubble(AmountBubbleDisplay bubble)
    {
        if (FindBubble(bubble.BubbleID) is null)
            registered.Add(bubble);
    }

    public List<AmountBubbleDisplay> GetBubbleParentList(string id) =>
        registered.FindAll(bubble => bubble.ChildrenIDList.Contains(id));

    public void AddAmount(string badgeID, int amount) => FindBubble(badgeID)?.AddAmount(amount);

    public void ResetAmount(string badgeID) => FindBubble(badgeID)?.ResetAmount();

    void LinkAllAmountBubble()
    {
        foreach (var bubble in registered)
        {
            foreach (var id in bubble.ChildrenIDList)
            {
                if (FindBubble(id) is { } child)
                    bubble.ChildrenList.Add(child);
            }
            bubble.ParentList = GetBubbleParentList(bubble.BubbleID);
        }
    }
}
