/*
 * Checks the boot of the campaign: which steps run and in what order, what each mode starts from,
 * and what a failing step does. TestGame.Bare hands its callback the scene, the campaign state and
 * the boot before the steps run, so a save, a tag or a handler added there is found in time. When
 * Bare returns the boot is over, and the tests look at what it left behind.
 */
using Kinra.Game.Core;
using Kinra.Game.Scenes;

namespace Kinra.Tests.Core;

public class BootTests
{
    /// <summary>
    /// One step is left out each time. A story with a running save skips EventTable; a story
    /// without one skips StateFile, and so does a lesson even when a save is there.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Story, true, BootStep.EventTable)]
    [InlineData(GameMode.Story, false, BootStep.StateFile)]
    [InlineData(GameMode.Lesson, true, BootStep.StateFile)]
    public void Either_road_runs_every_step_in_order_but_the_others_own(GameMode mode, bool hasSave, BootStep skipped)
    {
        var steps = new List<BootStep>();
        using var test = TestGame.Bare(
            (scene, _, boot) =>
            {
                if (hasSave)
                    scene.App.Files.Replace("USERS/DEFAULTUSER/1/RUNNINGSAVEGAME/overlord.dat", "");
                // The handlers are registered backwards, so the recorded order can come only from
                // the boot itself.
                foreach (var step in Enum.GetValues<BootStep>().Reverse())
                    boot.On(step, () => steps.Add(step));
            },
            mode);

        // Enum.GetValues sorts by value, which makes the numbering of BootStep the expected run
        // order.
        Assert.Equal(Enum.GetValues<BootStep>().Except([skipped]), steps);
        Assert.InRange(test.Scene.Time.Elapsed, 2.35, 2.85);
    }

    /// <summary>
    /// From 2W3D9H, Story and Lesson go back to the first morning of that week, 2W9H, while
    /// Tutorial and Competition keep the time. Competition calls the waiting room and is not yet
    /// initiated.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Story, "2W9H", "STORYMODE,VERSIONNUMBER,UGT_TUT_TRANSPORTSYSTEMNEW,UGT_CHANGELOG", "events,urgent")]
    [InlineData(GameMode.Lesson, "2W9H", "VERSIONNUMBER", "events,urgent")]
    [InlineData(GameMode.Tutorial, "2W3D9H", "VERSIONNUMBER", "urgent")]
    [InlineData(GameMode.Competition, "2W3D9H", "VERSIONNUMBER", "waiting room")]
    public void Each_mode_starts_in_its_own_way(GameMode mode, string clock, string tags, string calls)
    {
        using var test = StartAt("2W3D9H", mode);
        var game = test.Scene.Get<CampaignOverlord>();

        Assert.Equal(clock.TimeToSecond(), game.Clock.Now);
        Assert.Equal(tags, string.Join(',', game.Tags.GetTagNames()));
        Assert.Equal(calls, string.Join(',', test.Scene.Get<Neighbours>().Take()));
        Assert.Equal(mode != GameMode.Competition, game.Initiated);
    }

    [Fact]
    public void A_game_continued_in_a_seasons_first_week_shows_the_last_ones_report()
    {
        using var test = StartAt("27W9H", GameMode.Story, "UGT_S3PREVIEW");

        Assert.Contains("report 2", test.Scene.Get<Neighbours>().Take());
        // SendList is false when an answer is not true, so the first tag must be held after the
        // boot, and the preview tag that StartAt put in must be gone.
        Assert.True(test.Scene.SendList("CTAG:UGT_MQ1_UnlockLocation_SportsShop1"));
        Assert.False(test.Scene.SendList("CTAG:UGT_S3PREVIEW"));
    }

    [Theory]
    [InlineData(BootStep.Car, false)]
    [InlineData(BootStep.Budget, true)]
    public void A_failure_in_a_step_is_logged_and_only_the_budgets_lets_play_begin(BootStep step, bool plays)
    {
        using var test = TestGame.Bare((_, _, boot) => boot.On(step, () => throw new IOException("Broken")));

        Assert.Equal(plays, test.Scene.Get<CampaignOverlord>().Initiated);
        Assert.Contains(test.App.Host.Log.Recent, entry => entry.Failure?.Message == "Broken");
    }

    [Fact]
    public void A_second_state_object_removes_itself()
    {
        using var test = TestGame.Bare((scene, _, _) => scene.Add(new CampaignOverlord(GameMode.Lesson, new GameRules())));

        Assert.Equal(GameMode.Story, Assert.Single(test.Scene.FindAll<CampaignOverlord>()).Mode);
    }

    /// <summary>
    /// Neighbours has to join before the boot, or the calls made during it would go unrecorded.
    /// </summary>
    static TestScene StartAt(string time, GameMode mode, string tag = "") => TestGame.Bare(
        (scene, game, _) =>
        {
            scene.Add(new Neighbours());
            game.Clock.GameTime = time.TimeToSecond();
            game.Tags.AddTag(new Tag(tag));
        },
        mode);
}
