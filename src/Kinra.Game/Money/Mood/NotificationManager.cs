using SkiaSharp;

namespace Kinra.Game.Money;

/// <summary>The notices that wait for the drawer, which shows them one at a time, oldest first.</summary>
public sealed class NotificationManager(IReadOnlyList<NotificationTemplate> templates) : Component
{
    readonly Queue<NotificationItem> pending = new();

    public IReadOnlyList<NotificationTemplate> NotificationTemplates => templates;

    public NotificationItem? CurrentNotification => pending.TryPeek(out var notice) ? notice : null;

    /// <summary>How many there are, with the one on show.</summary>
    public int Count => pending.Count;

    public NotificationTemplate? FindNotificationItem(string type) =>
        templates.FirstOrDefault(template => template.Name == type);

    /// <summary>A blank notice of that template, to fill and then to queue; none when there is no such template.</summary>
    public NotificationItem? SpawnNewNotification(string type) =>
        FindNotificationItem(type) is { } template ? new NotificationItem(template) : null;

    public void SpawnNewNotification(NotificationItem? notice)
    {
        if (notice is not null)
            pending.Enqueue(notice);
    }

    /// <summary>Makes a notice of that template, fills its slots in order and queues it.</summary>
    public void SpawnNewNotification(
        string type, IEnumerable<string> words, IEnumerable<string> imageIDs, IEnumerable<SKColor> colors)
    {
        if (SpawnNewNotification(type) is not { } notice)
            return;

        notice.FillWordAll(words);
        notice.FillImageAll(imageIDs);
        notice.FillColorAll(colors);
        SpawnNewNotification(notice);
    }

    /// <summary>Dismisses the notice on show, which makes way for the next.</summary>
    public void HideNotification() => pending.TryDequeue(out _);
}
