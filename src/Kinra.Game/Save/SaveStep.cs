using System.Buffers;
using Kinra.Game.Core;

namespace Kinra.Game.Save;

/// <summary>
/// One file of a save, and how its content is taken from the scene; a scene without its manager gives none.
/// Taking is all that happens on the main thread: the content is encoded on the disk's thread.
/// </summary>
public sealed record SaveStep(string FileName, Func<Scene, Action<PooledBuffer>?> Capture)
{
    public static SaveStep Of<T>(string fileName) where T : class, ISavable =>
        new(fileName, scene => scene.Find<T>() is { } manager ? SaveFile.Snapshot(manager, fileName).EncodeInto : null);

    /// <param name="content">A new value, which nothing changes once it is made.</param>
    public static SaveStep Json<T>(string fileName, Func<T, object> content) where T : class =>
        new(fileName, scene => scene.Find<T>() is { } manager ? Encoder(content(manager)) : null);

    /// <summary>A line that the end of the tutorial leaves in the running save; later saves carry it over.</summary>
    public static SaveStep TutorialEnd { get; } = new("TutEnd.dat",
        scene => scene.Find<SaveLoadManager>() is { TutorialEnded: true } ? output => output.Write("\n"u8) : null);

    /// <summary>This step, left out of the tutorial's saves.</summary>
    public SaveStep NotInTutorial() =>
        this with { Capture = scene => scene.Get<CampaignOverlord>().TutorialMode ? null : Capture(scene) };

    static Action<PooledBuffer> Encoder(object content) => output => JsonFile.EncodeInto(output, content);
}
