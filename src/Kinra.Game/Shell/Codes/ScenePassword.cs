using System.Text.Json.Serialization;
using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Shell;

/// <summary>A lesson: the code that opens it, the code that leaves it, and what it plays.</summary>
/// <param name="SceneID">The index of the scene.</param>
public sealed record ScenePassword(string SceneEntryPassword, string SceneExitPassword, int SceneID, string CampaignID)
{
    public static readonly ContentTable<ScenePassword> Table =
        new("EnterScenePassword", "EnterScenePassword: initiating", "SceneManagementPassword", cells: 5, Read);

    public string SceneEntryPassword { get; } = SceneEntryPassword.TrimStringSpace();

    public string SceneExitPassword { get; } = SceneExitPassword.TrimStringSpace();

    [JsonPropertyName("CampaginID")]
    public string CampaignID { get; } = CampaignID.TrimStringSpace();

    static ScenePassword? Read(TableRow row) =>
        row.Cell(1) == "" ? null : new(row.Cell(1), row.Cell(2), row.Cell(3).StringToInt(), row.Cell(4));
}
