using Kinra.Game.Core;

namespace Kinra.Game.Shell;

/// <summary>The tip on the loading screen. It outlives the scene, so that it stays to be read across the change.</summary>
public sealed class LoadingTips(Application app)
{
    public const int Count = 16;

    const float SecondsEach = 3;

    float shownFor = SecondsEach;

    public string Tip { get; private set; } = "";

    public static LoadingTips Of(Application app) => app.Shared(static app => new LoadingTips(app));

    public static string KeyOf(int number) => $"{{ZK_LoadingScreenQuote_{number.ToText().PadLeft(2, '0')}}}";

    /// <summary>Lets real time pass while the tip is on screen.</summary>
    public void Advance(float seconds)
    {
        if (shownFor < SecondsEach)
        {
            shownFor += seconds;
            return;
        }

        shownFor = 0;
        Tip = app.Scene.Localize(KeyOf(app.Random.Next(1, Count + 1)));
    }
}
