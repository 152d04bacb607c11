using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>An offer to open a location.</summary>
/// <param name="LocationName">A key of the string tables, or plain text.</param>
/// <param name="Icon">The ID of its picture.</param>
/// <param name="Conditions">The commands that must all answer true for the offer to be made.</param>
/// <param name="Actions">The commands that choosing it runs. Left out, they unlock the location.</param>
public sealed record LocationUnlockDetail(
    string LocationID, string LocationName, string Icon, string Conditions = "", string? Actions = null)
{
    public const string Path = "scenes/unlocks";
}

/// <summary>The reward for a new Kinra level: a choice of two locations to open.</summary>
public sealed class LocationUnlockSystem(IReadOnlyList<LocationUnlockDetail> offers) : Component, IUnlockMenu
{
    const int Choices = 2;

    public bool IsMenuOpen { get; private set; }

    /// <summary>The offers of the menu, which stay until the next one while it fades away.</summary>
    public IReadOnlyList<LocationUnlockDetail> ShownOffers { get; private set; } = [];

    public List<LocationUnlockDetail> GetUnlockableLocations() =>
        [.. offers.Where(offer => Scene.SendList(offer.Conditions))];

    /// <summary>With one offer left both choices are that one; with none there is no menu.</summary>
    public void ShowUnlockMenu()
    {
        var available = GetUnlockableLocations();
        if (available.Count == 0)
            return;

        while (available.Count < Choices)
            available.Add(available[0]);
        ShownOffers = available.GetRandomItemFromList(Choices, App.Random);
        SetMenuOpen(true);
    }

    /// <summary>Runs every action of an offer, whatever they answer, and closes the menu.</summary>
    public void Unlock(LocationUnlockDetail offer)
    {
        if (!IsMenuOpen)
            return;

        foreach (var action in (offer.Actions ?? $"UNLOCKLOCATION:{offer.LocationID}").StringToEventMessageList())
            Scene.Send(action.EventType, action.EventValue);
        SetMenuOpen(false);
    }

    void SetMenuOpen(bool open)
    {
        IsMenuOpen = open;
        Scene.Send("UNLOCKMENUPAUSEGAME", open);
        Scene.Send("ALLOWQUEST", !open);
    }
}
