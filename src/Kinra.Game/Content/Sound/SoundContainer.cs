using Kinra.Game.Core;

namespace Kinra.Game.Content;

/// <summary>A piece of music or a sound effect.</summary>
public sealed record SoundContainer(string SoundID, bool SoundEffect, string SoundPath)
{
    public static readonly ContentTable<SoundContainer> Table =
        new("BGMDB", "BGMDB System Initiated", "SoundDatabase", cells: 4, Read);

    /// <summary>Where the clip lies. An effect is always filed under its ID, and so is music without a path.</summary>
    public string ClipPath() =>
        SoundEffect ? $"Sounds/SFX/{SoundID}" : SoundPath == "" ? $"Sounds/BGM/{SoundID}" : SoundPath;

    static SoundContainer Read(TableRow row) =>
        new(row[1].ToID(), row[2].Contains("SFX") && !row[2].Contains("BGM"), (row[2] + row[3]).TrimStringSpace());
}
