/*
 * Covers a competition before it starts and the score it shows while it runs. The first test joins
 * a room with no start time on the room server, then moves the room's times and watches the game
 * follow. The others need no server: Competition builds a bare scene whose Effects only records
 * requests for coins and particles, so a test can look at the score before any star has landed.
 */
using System.Text.Json.Nodes;
using Kinra.Engine.Platform.Headless;
using Kinra.Game.Core;
using Kinra.Game.Online;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Online;

public sealed class WaitingRoomTests
{
    const string Code = "CODE-A";

    [NeedsProgram("node")]
    public void ARoomThatTheTeacherStartsLateLetsThePlayerInAfterAShortShowAndItsTimesMayMove()
    {
        // A null start leaves the room without a beginning, so the waiting room may show no
        // countdown yet.
        using var server = new RoomServer(new JsonObject { ["startsInSeconds"] = null }, Code);
        using var player = new Session(new PlaytestOptions { Settings = [$"CompetitionUrl={server.Address}"] });
        player.Play($"scene Login\ntap Code\ntype {Code}\ntap Confirm");
        Assert.True(RoomServer.Joined(player));
        player.Play("see Your teacher has not started the room yet.\nwait 2\nunseen It begins in");

        // The room began ten seconds ago by the game's clock, so the player has missed the start.
        var start = player.App.Clock.GetUtcNow().AddSeconds(-10).ToUnixTimeMilliseconds();
        server.MoveTimes(new JsonObject { ["startTime"] = start, ["endTime"] = start + 60_000 });
        var manager = player.Scene.Get<CompetitionManager>();
        Assert.True(RoomServer.Slowly(player, () => manager.CompetitionLateJoinMode));
        var shown = player.Seconds;
        player.Play("see The room has begun. You join in");

        Assert.True(player.WaitUntil(() => manager.Stage == CompetitionStage.Running));
        // The notice of the late start stays for three seconds before play begins.
        Assert.InRange(player.Seconds - shown, 2.9, 3.1);
        // The end is 60 seconds after a start 10 seconds past, so 50 were left at the move, less
        // the notice and the time the news took.
        Assert.InRange(manager.CompetitionTimer, 40, 50);

        // A moved end takes effect in the running countdown.
        server.MoveTimes(new JsonObject { ["startTime"] = start, ["endTime"] = start + 30_000 });
        // The new end leaves at most 30 - 10 = 20 seconds, well below the 40 or more seen above.
        Assert.True(RoomServer.Slowly(player, () => manager.CompetitionTimer < 25));
        Assert.InRange(manager.CompetitionTimer, 5, 25);
    }

    [Theory]
    [InlineData(0, 0, 0, "")]
    [InlineData(7, 7, 0, "5 StarCoin")]
    [InlineData(-3, -3, -3, "Star Drop Particle")]
    public void AScoreRiseShowsAsItsStarsLandAndAFallAtOnce(int change, int score, int shown, string asked)
    {
        // A rise of 7 sets the score to 7 at once but asks for 5 coins and leaves the shown score
        // at 0. A fall of 3 shows at once with a particle, and a change of 0 asks for nothing.
        var effects = new Effects();
        using var test = Competition(effects);
        var manager = test.Scene.Get<CompetitionManager>();

        test.Scene.Send("ASCORE", change.ToText());

        Assert.Equal((score, shown, asked), (manager.CompetitionScore, manager.ShownScore, string.Join(", ", effects.Calls)));
        // Does what landing stars would bring about, since the recorded coins never land.
        manager.UpdateScore();
        Assert.Equal(score, manager.ShownScore);
    }

    [Fact]
    public void StarsThatHaveNotLandedWhenTheTimeIsUpShowInTheFinalScore()
    {
        var effects = new Effects();
        using var test = Competition(effects);
        var manager = test.Scene.Get<CompetitionManager>();
        test.Scene.Send("ASCORE", "4");

        // Four points are still on their way here, and ending the game must bring the shown score
        // up to them without a call to UpdateScore.
        manager.StartEndGameTimer();

        Assert.Equal((4, 4), (manager.CompetitionScore, manager.ShownScore));
    }

    /// <summary>A competition's game with no server, whose coins and particles are only written down.</summary>
    static TestScene Competition(Effects effects) =>
        TestGame.Bare(
            (scene, game, _) =>
            {
                scene.Add(effects);
                scene.Add(new CompetitionManager(game));
            },
            GameMode.Competition);

    /// <summary>
    /// Keeps the requests in call order, coins as count and spawner, such as "5 StarCoin".
    /// </summary>
    sealed class Effects : Component, ICoinSpawners, IParticleEffects
    {
        public List<string> Calls { get; } = [];

        public bool Spawn(string spawnerID, int count)
        {
            Calls.Add($"{count.ToText()} {spawnerID}");
            // Reports the coins as spawned although none will land, which keeps the shown score
            // behind until something else updates it.
            return true;
        }

        public void EnableParticle(string effect) => Calls.Add(effect);
    }
}
