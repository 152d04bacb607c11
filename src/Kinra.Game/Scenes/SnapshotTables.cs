/*
 * Collects in one list the content tables that the container and manager classes declare
 * themselves, so that callers can go through them without naming each class.
 */
using Kinra.Game.Content;
using Kinra.Game.Shell;
using Kinra.Game.Money;
using Kinra.Game.Story;

namespace Kinra.Game.Scenes;

/// <summary>The tables that ship with a JSON snapshot.</summary>
public static class SnapshotTables
{
    public static readonly IReadOnlyList<ContentTable> All =
    [
        SoundContainer.Table,
        ImageContainer.Table,
        ItemContainer.Table,
        ScenePassword.Table,
        QuestDBManager.Table,
        EventDBManager.Table,
        FinancingContainer.Table,
        TutorialItem.Table,
    ];
}
