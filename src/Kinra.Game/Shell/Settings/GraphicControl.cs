/*
 * Restores the stored picture quality when the component is created, and stores and applies each
 * new choice through the same method.
 */
namespace Kinra.Game.Shell;

/// <summary>The player's choice of detail, applied as each scene starts.</summary>
public sealed class GraphicControl : Component
{
    public static readonly IReadOnlyList<string> LevelNames = ["Low", "Medium", "High"];

    const string QualityKey = "ZKQualitySetting";
    const int UsualQuality = 1;

    public int QualitySetting { get; private set; }

    public void SetQualitySetting(int quality)
    {
        QualitySetting = quality;
        App.Preferences.Set(QualityKey, quality);
        Log.Info($"ApplyQualitySetting: {quality}");
        // The screen only gets an index that LevelNames has: a stored 5 would be applied as 2, and
        // -1 as 0.
        App.Host.Screen.Quality = Math.Clamp(quality, 0, LevelNames.Count - 1);
    }

    protected override void OnCreate() => SetQualitySetting(App.Preferences.GetInt(QualityKey, UsualQuality));
}
