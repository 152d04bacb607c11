/*
 * Checks that a cut scene pauses the game until its last slide has been passed, including any cut
 * scene that it starts itself, and only then calls back. The tests run on two short scenes given
 * in code, one leading into the other.
 */
using Kinra.Game.Content;
using Kinra.Game.Content.Screens;
using Kinra.Game.Core;

namespace Kinra.Tests.Content;

public class CutSceneTests
{
    /// <summary>
    /// ONE ends by playing TWO, whose last command sets a tag. The lower-case names used to play
    /// them show that IDs match in any case.
    /// </summary>
    static readonly CutSceneContainer[] Story =
    [
        new("ONE", [new("", "First"), new("", "Second")], "PLAYCUTSCENE:two"),
        new("TWO", [new("", "Third")], "ATAG:SEEN"),
    ];

    [Theory]
    [InlineData(GameMode.Story, true)]
    [InlineData(GameMode.Tutorial, false)]
    public void TheGameAndTheQuestWaitUntilTheLastSlide(GameMode mode, bool holdsUrgentQuests)
    {
        using var test = Start(mode);
        var (game, cutScenes) = (test.Scene.Get<CampaignOverlord>(), test.Scene.Get<CutSceneDB>());
        var ends = 0;

        cutScenes.LoadCutScene("one", then: () => ends++);
        foreach (var caption in new[] { "First", "Second", "Third" })
        {
            test.Frame();
            // The callback count stays at 0 even on Third, so the end of ONE alone must not count
            // as the end. The clock is paused in both modes, but the gate closes only in the
            // story.
            Assert.Equal((caption, 0), (cutScenes.Slide?.Caption, ends));
            Assert.Equal((true, holdsUrgentQuests), (game.Clock.Paused, game.Gates.CutSceneOn));
            cutScenes.Next();
        }

        Assert.Equal((1, false, false), (ends, game.Clock.Paused, game.Gates.CutSceneOn));
        Assert.True(game.Tags.CheckTag("SEEN"));
    }

    [Fact]
    public void AnUnknownCutSceneHoldsNothingUp()
    {
        using var test = Start(GameMode.Story);
        var ended = false;

        test.Scene.Get<CutSceneDB>().LoadCutScene("NONE", then: () => ended = true);

        // No frame has run, so the callback must come within the call itself. Otherwise whoever
        // waits on it would be stuck.
        Assert.True(ended);
        Assert.False(test.Scene.Get<CampaignOverlord>().Gates.CutSceneOn);
    }

    static TestScene Start(GameMode mode) => TestGame.Bare(
        (scene, _, _) =>
        {
            scene.Add(new ImageDB());
            scene.Add(new CutSceneScreen(scene.Add(new CutSceneDB(Story))));
        },
        mode);
}
