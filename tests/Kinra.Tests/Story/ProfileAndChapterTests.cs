/*
 * Checks the player's profile panel and the chapter card in a running game session. Each test
 * starts a session, drives it with script lines passed to Play, and then reads either the
 * component's own texts or what the scene reports. The profile test calls UpdateAllDisplay after
 * each change of tags and before it compares. The chapter test builds its own card from three
 * rows, and ends with a script against the game's own chapters.
 */
using Kinra.Game.Core;
using Kinra.Game.Story;
using static Kinra.Tests.Story.TestStory;

namespace Kinra.Tests.Story;

public class ProfileAndChapterTests
{
    [Fact]
    public void TheProfileFillsItsTextsFromCommandsAndShowsTheBankChosen()
    {
        using var game = Start();
        var profile = game.Scene.Add(new PlayerProfile(new ProfileSettings(
            [
                new("%HOURS%", "GETTAGVALUE", "HOURS"), new("%NONE%", "GETTAGVALUE", "NOTHING"),
                new("%ODD%", "NOSUCHCOMMAND"),
            ],
            [new StatText("Work", "%HOURS% h, %NONE%"), new StatText("Odd", "%ODD%")],
            [
                new("", new BankTerm("", "No bank", "")), new("bank2", new BankTerm("", "Acorn", "")),
                new("BANK3", null),
            ])));
        game.Play("do RTAG:PLAYERPORTRAITID; SETTAGVALUE:HOURS,4");

        profile.UpdateAllDisplay();
        // The tag NOTHING was not set and still prints as 0, while a placeholder whose command
        // does not exist shows the error text in its place.
        Assert.Equal(
            ["4 h, 0", "[NOSUCHCOMMAND:](Command Not Found)"], profile.StatDisplayTextBox.Select(text => text.Text));
        Assert.Equal([true, false, false], profile.BankTermDisplayTextList.Select(badge => badge.IsShown));
        Assert.Equal("Level 1", profile.KinraLevelDisplay);
        // The script removed this tag, so a value here means that it was set again since.
        Assert.NotEqual("", game.Scene.Send("GETTAGVALUE", "PLAYERPORTRAITID"));

        game.Play("do SETTAGVALUE:HOURS,9; SETTAGVALUE:BANK_YES,BANK2");
        profile.UpdateAllDisplay();
        Assert.Equal("9 h, 0", profile.StatDisplayTextBox[0].Text);
        // BANK2 in the tag finds the badge keyed bank2, so case does not matter, and the badge
        // with the empty key gives way.
        Assert.Equal([false, true, false], profile.BankTermDisplayTextList.Select(badge => badge.IsShown));
    }

    [Fact]
    public void TheProfileOpensFromThePortraitAndStopsTheGame()
    {
        using var game = Start();
        // The $70 equals 14 times 5, the two numbers given to SETWORK.
        game.Play("do SETWORK:DINER,14,5; STARTWORK; CASHOUT\ntap Profile\nsee $70\naudit");
        Assert.True(game.Scene.Get<PauseGameManager>()[PauseFlag.Profile]);

        game.Play("tap CloseProfile");
        Assert.False(game.Scene.Get<PauseGameManager>().GamePaused);
    }

    [Fact]
    public void AChapterCardShowsTheFirstChapterOfExactlyItsID()
    {
        using var game = Start();
        var card = game.Scene.Add(new ChapterDisplay(
            [new("ONE", "First", "a"), new("ONE", "Second", "b"), new("two", "Lower", "c")]));
        var shown = 0;
        card.Filled += () => shown++;

        card.FillChapterScreen("ONE");
        Assert.Equal(("First", "a"), (card.ChapterText, card.SubtitleText));

        // The only similar row is "two" in lower case, so neither call finds a chapter: the old
        // texts stay and Filled is not raised again.
        card.FillChapterScreen("TWO");
        card.FillChapterScreen("NOSUCHCHAPTER");
        Assert.Equal(("First", "a", 1), (card.ChapterText, card.SubtitleText, shown));

        game.Play("expect FILLCHAPTER:WINTER = TRUE\nsee Borrowed money\naudit\ntap Begin\nunseen Borrowed money");
    }
}
