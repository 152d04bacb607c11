/*
 * Checks the order of a component's callbacks and how a scene's look-up follows components. Both
 * tests use Diarist, which adds a word to its list in each callback, so the list shows what the
 * engine called and when.
 */
namespace Kinra.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void AComponentLivesThroughItsCallsInOrder()
    {
        var diary = new Diarist();
        using var game = new TestScene(scene => scene.CreateObject("Parent").CreateChild("Child").Add(diary));

        // The child is not switched off itself; it hears "off" through its parent.
        diary.Object.Parent!.Active = false;
        game.Frame();
        game.App.LoadScene("test");
        game.App.Dispose();

        // Closing and destroying appear once each, although a new scene is loaded and the app
        // disposed right after.
        Assert.Equal(["create", "start", "update", "off", "closing", "destroy"], diary.Calls);
    }

    [Fact]
    public void LookUpsFollowComponentsAsTheyComeAndGo()
    {
        using var game = new TestScene();
        Assert.Null(game.Scene.Find<ISceneStartup>());

        var (first, second) = (game.Scene.Add(new Diarist()), game.Scene.Add(new Diarist()));
        // With two matches, the look-up by interface gives the one added first.
        Assert.Same(first, game.Scene.Find<ISceneStartup>());

        first.Object.Destroy();
        // The frame lets the destruction take effect before the next look-up.
        game.Frame();
        Assert.Same(second, game.Scene.Find<ISceneStartup>());
        Assert.DoesNotContain("update", first.Calls);
    }

    sealed class Diarist : Component, ISceneStartup
    {
        public List<string> Calls { get; } = [];

        public bool IsFinished => true;

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnActiveChanged(bool active) => Calls.Add(active ? "on" : "off");

        protected override void OnSceneClosing() => Calls.Add("closing");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
