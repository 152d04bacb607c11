/*
 * Checks the rank bands of KinraManager and the icons and floating texts that announce a change of
 * a value. The rank tests use a bare scene holding only what they add to it, with the bands read
 * from the game's resources. The effect tests call the band lookup directly or play a script in a
 * full game.
 */
using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Tests.Support;

namespace Kinra.Tests.Money;

public class RankAndEffectTests
{
    /// <summary>
    /// The percentage is the place within the band: rank 2 runs from 5 to 20, so a value of 2 gives
    /// (2 - 5) / 15 = -20%. A missing or negative stored rank counts as 1, and 99 as the last rank,
    /// 31.
    /// </summary>
    [Theory]
    [InlineData("", 3, 1, 60, false)]
    [InlineData("1", 5, 1, 100, true)]
    [InlineData("2", 2, 2, -20, false)]
    [InlineData("24", 1165, 24, 200, true)]
    [InlineData("-4", 0, 1, 0, false)]
    [InlineData("99", 1900, 31, 200, false)]
    public void TheStoredRankGivesTheBand(string stored, int kinra, int rank, float percent, bool canLevelUp)
    {
        using var test = TestGame.Bare((scene, game, _) =>
            scene.Add(new KinraManager(game, KinraContainer.ReadAll(scene.App.Resources))));
        var ranks = test.Scene.Get<KinraManager>();
        // The tag and the value must be set before Initiation, which takes the rank from them.
        test.Scene.SendList($"SETTAGVALUE:KinraRank,{stored}; FZK:{kinra}");

        ranks.Initiation();
        Assert.Equal(
            (rank, percent, canLevelUp), (ranks.CurrentKinraRank, ranks.GetKinraDisplayValue(), ranks.CanLevelUp));

        // LevelUp does not ask CanLevelUp: rows where that is false move up a rank too. Only the
        // last rank holds it back.
        ranks.LevelUp();
        Assert.Equal(Math.Min(rank + 1, 31).ToText(), test.Scene.Send("GETTAGVALUE", "KinraRank"));
    }

    [Fact]
    public void AKinraValueFindsTheLevelThatHoldsIt()
    {
        using var test = TestGame.Bare((scene, game, _) =>
            scene.Add(new KinraManager(game, KinraContainer.ReadAll(scene.App.Resources))));
        var ranks = test.Scene.Get<KinraManager>();

        // A band excludes its lower end and includes its upper one, so 5 is still level 1 and 6 is
        // level 2. Values outside the table, 0 and 1801, give 0.
        Assert.Equal([0, 1, 2, 2, 31, 0], new[] { 0, 5, 6, 20, 1800, 1801 }.Select(ranks.GetKinraRankViaKinra));
        Assert.Equal(new KinraContainer(2, 5, 20), ranks.GetKinraContainerViaKinra(6));
        Assert.Null(ranks.GetKinraContainerViaKinra(0));

        // Past the table, each rank asks five more than the one before.
        Assert.Equal([5, 1800, 155], new[] { 1, 31, 32 }.Select(ranks.GetKinraRankUpRequirement));
    }

    /// <summary>
    /// A band's limit is exclusive: -50 is not below -50, so it falls to the next band, and 0 is
    /// below neither and gets no icon.
    /// </summary>
    [Theory]
    [InlineData(-60, "large")]
    [InlineData(-50, "small")]
    [InlineData(0, null)]
    public void AChangeTakesTheFirstBandAboveIt(float change, string? icon) => Assert.Equal(
        icon,
        new ParameterSpecialEffect("Money", [new(-50, ["large"]), new(0, ["small"])])
            .IconsFor(change).SingleOrDefault());

    [Fact]
    public void ChangesFloatUpTogetherAndGo() => MoneyGame.Start("FMONEY:100; FZK:4", width: 540).Play("""
        do UMONEY:-12.5; ADEBT:100; AFL:7; APM:-9; AZK:-3
        see $-12.5
        see +$100
        see +7
        see -9
        audit
        wait 3
        unseen $-12.5
        """).Dispose();

    /// <summary>
    /// Closing the phone must bring the floating texts back, which the last change proves.
    /// </summary>
    [Fact]
    public void ChangesDoNotFloatOverThePhoneWhoseBankShowsThem() => MoneyGame.Start("FMONEY:100").Play("""
        tap Phone
        do UMONEY:-12.5
        wait 0.3
        unseen $-12.5
        tap ClosePhone
        do UMONEY:-1
        see $-1
        """).Dispose();
}
