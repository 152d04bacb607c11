namespace Kinra.Game.Money;

/// <summary>The notices that wait for the drawer, which shows them one at a time, oldest first.</summary>
public sealed class NotificationManager : Component
{
    readonly Queue<BoostNotice> pending = new();

    public BoostNotice? CurrentNotification => pending.TryPeek(out var notice) ? notice : null;

    /// <summary>How many there are, with the one on show.</summary>
    public int Count => pending.Count;

    public void SpawnNewNotification(BoostNotice notice) => pending.Enqueue(notice);

    /// <summary>Dismisses the notice on show, which makes way for the next.</summary>
    public void HideNotification() => pending.TryDequeue(out _);
}
