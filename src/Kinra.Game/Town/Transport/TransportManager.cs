using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>
/// The ways of getting about, which are usable and which is in use. Tags carry all three into the save.
/// </summary>
public sealed class TransportManager : Component
{
    const string ActiveTag = "ZKTransportSystemActive";
    const string UsableTag = "ZKAllTransport";
    const string CurrentTag = "ZKCurrentTransport";

    /// <summary>A mode that was selected before play began, and that takes effect once it has.</summary>
    TransportContainer? waiting;

    /// <summary>Raised when the button is locked or unlocked.</summary>
    public event Action? ButtonLockSet;

    /// <summary>The first is the default.</summary>
    public IReadOnlyList<TransportContainer> AllTransportList { get; private set; } = [];

    public TransportContainer? CurrentTransport { get; private set; }

    public bool IsSystemActive { get; private set; }

    /// <summary>Set while the player is inside a location.</summary>
    public bool IsButtonLocked { get; private set; }

    bool HasPlayBegun => Scene.Get<CampaignOverlord>().Initiated;

    public void InitiateTransportManager()
    {
        AllTransportList =
        [
            .. App.Resources.ReadTable(TransportContainer.Table, TransportContainer.Cells, Log)
                .Select(row => new TransportContainer(row))
                .Where(mode => mode.TransportContainerID != ""),
        ];

        var current = Scene.Send("GETTAGVALUE", CurrentTag);
        var usable = Scene.Send("GETTAGVALUE", UsableTag).SplitStringID();
        SetTransportSystemState(Scene.Send("GETTAGVALUE", ActiveTag).StringToBool());
        foreach (var mode in AllTransportList)
        {
            mode.TransportPossible = usable.Count == 0
                ? Scene.SendList(mode.UnlockCondition)
                : usable.Contains(mode.TransportContainerID);
        }

        UpdateTransportTag();
        SelectedTransport(current);
    }

    public void SetTransportSystemState(bool on)
    {
        IsSystemActive = on;
        Scene.Send("SETTAGVALUE", $"{ActiveTag},{on}");
    }

    public void LockTransportButton(bool locked)
    {
        IsButtonLocked = locked;
        ButtonLockSet?.Invoke();
    }

    public void UnlockTransport(string id)
    {
        SetTransportState(Find(id), usable: true);
        SelectedTransport(id);
    }

    public void LockTransport(string id)
    {
        SelectDefaultTransport();
        SetTransportState(Find(id), usable: false);
    }

    public void LockAllTransport()
    {
        foreach (var mode in AllTransportList)
            SetTransportState(mode, usable: false);
    }

    public bool CheckTransportActive(string id) => Find(id) is { TransportPossible: true };

    /// <summary>Selects a mode, usable or not, or the default if there is none of that ID.</summary>
    public void SelectedTransport(string id)
    {
        if (Find(id) is { } mode)
            Select(mode);
        else
            SelectDefaultTransport();
    }

    protected override void OnUpdate()
    {
        if (waiting is not null && HasPlayBegun)
            Select(waiting);
    }

    TransportContainer? Find(string id) =>
        AllTransportList.FirstOrDefault(mode => mode.TransportContainerID.SoftEqual(id));

    void SelectDefaultTransport()
    {
        if (AllTransportList is not [var first, ..])
            return;

        SetTransportState(first, usable: true);
        Select(first);
    }

    /// <summary>The mode is recorded before its effects run, since they may select another.</summary>
    void Select(TransportContainer mode)
    {
        waiting = HasPlayBegun ? null : mode;
        if (waiting is not null)
            return;

        CurrentTransport = mode;
        Scene.Send("SETTAGVALUE", $"{CurrentTag},{mode.TransportContainerID}");
        Scene.SendList(mode.TransportEffect);
    }

    void SetTransportState(TransportContainer? mode, bool usable)
    {
        mode?.TransportPossible = usable;
        UpdateTransportTag();
    }

    void UpdateTransportTag()
    {
        var ids = AllTransportList.Where((mode, i) => i == 0 || mode.TransportPossible)
            .Select(mode => mode.TransportContainerID);
        if (AllTransportList.Count > 0)
            Scene.Send("SETTAGVALUE", $"{UsableTag},{string.Join(',', ids)}");
    }
}
