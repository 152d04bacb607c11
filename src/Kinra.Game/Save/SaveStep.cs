using Kinra.Game.Core;

namespace Kinra.Game.Save;

/// <summary>
/// One file of a save, and how its content is taken from the scene; a scene without its manager gives none.
/// </summary>
public sealed record SaveStep(string FileName, Func<Scene, byte[]?> Capture)
{
    public static SaveStep Of<T>(string fileName) where T : class, ISavable =>
        new(fileName, scene => scene.Find<T>() is { } manager ? SaveFile.ToBytes(manager) : null);

    public static SaveStep Json<T>(string fileName, Func<T, object> content) where T : class =>
        new(fileName, scene => scene.Find<T>() is { } manager ? JsonFile.ToBytes(content(manager)) : null);

    /// <summary>This step, left out of the tutorial's saves.</summary>
    public SaveStep NotInTutorial() =>
        this with { Capture = scene => scene.Get<CampaignOverlord>().TutorialMode ? null : Capture(scene) };
}
