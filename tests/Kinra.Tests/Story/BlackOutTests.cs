/*
 * Runs black-out events by command in a bare scene that holds just the event manager and a small
 * top bar. Each event's commands leave tags behind, and the tags show which event ran and how far
 * it came.
 */
using Kinra.Game.Core;
using Kinra.Game.Story;

namespace Kinra.Tests.Story;

public class BlackOutTests
{
    /// <summary>
    /// The third value lists the tags SLEPT, AFTER, FIRST and SECOND in that order, so "1,,," means
    /// that Sleep stopped at its false CTAG. Of two events whose IDs differ in case the first one
    /// runs, and an unknown ID still answers TRUE.
    /// </summary>
    [Theory]
    [InlineData("BLK", "sleep", "1,,,", true)]
    [InlineData("SLEEPSTART", "", "1,,,", true)]
    [InlineData("BLACKOUTEVENT", "twice", ",,1,", false)]
    [InlineData("BLK", "NOSUCH", ",,,", false)]
    public void ABlackOutIsFoundInAnyCaseAndStopsAtAFalseCommand(string keyword, string id, string ran, bool saving)
    {
        var topBar = new TopBar();
        using var test = TestGame.Bare((scene, _, _) =>
        {
            scene.Add(topBar);
            scene.Add(new BlackOutEventManager(
            [
                new("Sleep", "UTAG:SLEPT,1,1; CTAG:NEVER; UTAG:AFTER,1,1"),
                new("Twice", "UTAG:FIRST,1,1"),
                new("TWICE", "UTAG:SECOND,1,1"),
            ]));
        });

        var answer = test.Scene.Send(keyword, id);

        string[] tags = ["SLEPT", "AFTER", "FIRST", "SECOND"];
        Assert.Equal(
            ("TRUE", ran, saving),
            (answer, string.Join(",", tags.Select(tag => test.Scene.Send("GETTAGVALUE", tag))), topBar.IsSaving));
    }

    /// <summary>
    /// Remembers whether the saving mark was asked for; the other members do nothing here.
    /// </summary>
    sealed class TopBar : Component, IStoryTopBar
    {
        public bool IsSaving { get; private set; }

        public string CurrencySign => "";

        public void SetLevelUpEnabled(bool enabled)
        {
        }

        public void ShowSavingMark() => IsSaving = true;
    }
}
