using Kinra.Game.Content;
using Kinra.Game.Core;
using Microsoft.Extensions.Logging;

namespace Kinra.Game.Story;

/// <summary>A moment that content offers as a picture, and what the prompt says of it.</summary>
/// <param name="ScreenShotSharingCaption">What the picture is called when the player keeps it.</param>
public sealed record ScreenShotEvent(string ScreenShotEventID, string ScreenShotOnScreenMessage, string ScreenShotSharingCaption)
{
    public const string TableName = "ScreenshotDB";

    const int Cells = 4;

    public static List<ScreenShotEvent> ReadTable(Resources resources, ILogger log) =>
        [.. resources.ReadTable(TableName, Cells, log).Select(ReadScreenShotEvent).OfType<ScreenShotEvent>()];

    /// <summary>Null for a row without an ID.</summary>
    public static ScreenShotEvent? ReadScreenShotEvent(TableRow row) =>
        row.Cell(1).ToID() == "" ? null : new(row.Cell(1).ToID(), row.Cell(2), row.Cell(3));
}
