/*
 * Gives the core's tests a booted scene and short ways to send commands, ask for answers and let
 * time pass. Scene, Game and Neighbours are looked up through Test on each use, so they stay right
 * after Restart, whereas a reference kept from before it belongs to a disposed scene.
 */
using Kinra.Game.Core;
using Kinra.Game.Scenes;

namespace Kinra.Tests.Core;

/// <summary>A booted core among its <see cref="Neighbours"/>, with an empty tag store.</summary>
public abstract class CoreGame : IDisposable
{
    protected CoreGame() => Test = Start(GameMode.Story);

    protected Scene Scene => Test.Scene;

    protected CampaignOverlord Game => Scene.Get<CampaignOverlord>();

    protected string TagNames => string.Join(',', Game.Tags.GetTagNames());

    protected IEnumerable<string> Logged => Test.App.Host.Log.Recent.Select(entry => entry.Message);

    private protected TestScene Test { get; private set; }

    private protected Neighbours Neighbours => Scene.Get<Neighbours>();

    public void Dispose() => Test.Dispose();

    protected void Restart(GameMode mode)
    {
        Test.Dispose();
        Test = Start(mode);
    }

    protected bool Do(string commands) => Scene.SendList(commands);

    protected string Ask(string command) => Scene.Send(command.StringToEventMessage()!);

    /// <summary>
    /// At a scale of 0.5, 10 engine seconds take 20 of Test.Wait. The scale is read once, so it
    /// must not be zero or change during the wait.
    /// </summary>
    protected void WaitEngineSeconds(double seconds) => Test.Wait(seconds / Scene.Time.Scale);

    static TestScene Start(GameMode mode)
    {
        var test = TestGame.Bare((scene, _, _) => scene.Add(new Neighbours()), mode);
        // A failed boot is kept in Failure and not thrown, so without this check a test would go
        // on with a half-built core.
        Assert.Null(test.Scene.Get<Boot>().Failure);
        test.Scene.Get<CampaignOverlord>().Tags.Replace([]);
        test.Scene.Get<Neighbours>().Take();
        return test;
    }
}
