/*
 * Drives the tutorial's parts in two settings. The bare tests give WorldTutorialManager a few
 * made-up stages, send it commands or signals, let frames pass with Wait and read its state
 * directly. The others run a whole Session through playtest steps and judge by what is on screen,
 * by what a keyword returns or by the files left behind. Tests that restart the game, or look at
 * its files, give the session a MemoryFileSystem as Data, so the saved year can be read back.
 */
using Kinra.Game.Avatar;
using Kinra.Game.Core;
using Kinra.Game.Story;
using Kinra.Game.Story.Screens;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Story;

public class TutorialTests
{
    /// <summary>Stage n shows "Tip n", sets PLAYED_n half a second in, and is done when "Done n" is tapped.</summary>
    static TestScene Stages(int count, out WorldTutorialManager tutorial)
    {
        // Set by the callback, which runs while TestGame.Bare builds and boots the scene, so it is
        // filled before the line that reads it.
        WorldTutorialManager? made = null;
        var stages = Enumerable.Range(0, count)
            .Select(stage => new TutorialStage(
                $"S{stage}",
                [new TutorialCue(Tip: $"Tip {stage}"), new TutorialCue(0.5f, Commands: $"ATAG:PLAYED_{stage}")],
                [$"Done {stage}"]))
            .ToArray();
        var test = TestGame.Bare((scene, _, _) => made = scene.Add(new WorldTutorialManager(stages, () => { })));
        tutorial = made!;
        return test;
    }

    /// <summary>
    /// The five stages are numbered 0 to 4. TUTN stops at the last, and TUTP goes back no further
    /// than 1, though TUTL can still reach 0. TUTL to 5 or -1 leaves the stage as it was, and so
    /// does TUTR.
    /// </summary>
    [Theory]
    [InlineData("TUTL:4; TUTN", 4)]
    [InlineData("TUTL:1; TUTP", 1)]
    [InlineData("TUTL:3; TUTP; TUTP; TUTP", 1)]
    [InlineData("TUTL:2; TUTL:0", 0)]
    [InlineData("TUTL:2; TUTL:5; TUTL:-1", 2)]
    [InlineData("TUTN; TUTN; TUTR", 2)]
    public void StagesStayWithinTheTutorial(string commands, int stage)
    {
        using var test = Stages(5, out var tutorial);

        test.Scene.SendList(commands);

        Assert.Equal(stage, tutorial.TutorialStageID);
    }

    [Fact]
    public void AStagePlaysItsCuesFromTheStartEachTimeAndCountsOneSignalOnce()
    {
        using var test = Stages(5, out var tutorial);
        test.Scene.SendList("TUTL:1");
        // At 0.2 s the cue due at 0.5 s has not played, so its tag is missing. The next wait
        // brings the stage to 0.7 s, past it.
        test.Wait(0.2);

        Assert.Equal("Tip 1", tutorial.TipText);
        Assert.False(test.Scene.SendList("CTAG:PLAYED_1"));
        test.Wait(0.5);
        Assert.True(test.Scene.SendList("CTAG:PLAYED_1"));

        // The same stage is signalled twice before a frame runs. Only one move may come of it, to
        // stage 2 and not 3.
        tutorial.TutorialCheck(1);
        tutorial.TutorialCheck(1);
        test.Wait(0.1);
        Assert.Equal((2, "Tip 2"), (tutorial.TutorialStageID, tutorial.TipText));
        // Stage 2 is only 0.1 s old here. Its tag would be set already if cue times ran on from
        // the stage before.
        Assert.False(test.Scene.SendList("CTAG:PLAYED_2"));
    }

    [Fact]
    public void OnlyTheCurrentStagesControlMovesItOn()
    {
        using var test = Stages(3, out var tutorial);

        // From stage 0, "Done 1" comes too early and is ignored, the first "Done 0" moves on to 1,
        // the second is then out of date, and "Elsewhere" belongs to no stage.
        foreach (var tapped in new[] { "Done 1", "Done 0", "Done 0", "Elsewhere" })
            tutorial.ControlTapped(tapped);

        Assert.Equal(1, tutorial.TutorialStageID);
    }

    [Fact]
    public void AStageThatWaitsForAStateMovesOnOnceItHoldsWhenEverItCameAbout()
    {
        using var test = TestGame.Bare((scene, _, _) => scene.Add(new WorldTutorialManager(
            [new("Walk", []), new("Save", [], DoneWhen: "CTAG:SAVED; CTAG:HOME"), new("Bed", []), new("End", [])],
            () => { })));
        var tutorial = test.Scene.Get<WorldTutorialManager>();

        // SAVED is set while stage 0 is current, which has no DoneWhen, so nothing moves. Once
        // TUTN brings stage 1, the tag still counts, but HOME is missing. With both set the stage
        // moves to 2 and rests there, as "Bed" has no condition either.
        test.Scene.SendList("ATAG:SAVED");
        test.Wait(0.1);
        Assert.Equal(0, tutorial.TutorialStageID);

        test.Scene.SendList("TUTN");
        test.Wait(0.1);
        Assert.Equal(1, tutorial.TutorialStageID);

        test.Scene.SendList("ATAG:HOME");
        test.Wait(0.1);
        Assert.Equal(2, tutorial.TutorialStageID);
    }

    /// <summary>
    /// "030" passes, so the amount is not compared with "30" as text. An empty amount just keeps
    /// the button locked.
    /// </summary>
    [Theory]
    [InlineData("30", true)]
    [InlineData("030", true)]
    [InlineData("031", false)]
    [InlineData("30.5", false)]
    [InlineData("", false)]
    public void OnlyThirtyUnlocksTheSavingButton(string amount, bool unlocked)
    {
        using var test = Stages(1, out var tutorial);

        tutorial.TutorialSavingLock(amount);

        Assert.Equal(unlocked, tutorial.SavingButtonEnabled);
    }

    [Fact]
    public void TheTutorialsBankMovesOnlyThirtyToSaving()
    {
        using var game = TestGame.Start("ROD01_Tutorial");

        // The typed digits add up to one amount: 3, then 0, make 30. At 3 the Move button shows
        // without a sum, and only at 30 does it carry one and move the money.
        game.Play("""
            do OPENBANK:BANKPLAN-01
            tap Phone
            tap Bank
            tap Transfer
            tap Amount
            type 3
            see Move
            unseen Move $3.00
            type 0
            tap Move $30.00
            expect GSAVE = 30.00
            """);
    }

    [Fact]
    public void TheEleventhPressSkipsToTheSavedFirstMorning()
    {
        var data = new MemoryFileSystem();
        using var game = new Session(new PlaytestOptions { Data = data });
        game.Play("scene ROD01_Tutorial");
        // Both are fetched while the tutorial's scene is loaded, and the checks of HasEnded before
        // and after the last press read this same manager.
        var (skipper, tutorial) = (game.Scene.Get<TutorialSkipper>(), game.Scene.Get<WorldTutorialManager>());

        for (var press = 0; press < 10; press++)
            skipper.CameraFollowOnClick();
        game.Wait(0.5);
        Assert.False(tutorial.HasEnded);

        skipper.CameraFollowOnClick();
        game.Wait(0.5);
        Assert.True(tutorial.HasEnded);
        game.Play("see Week 1");

        const string Campaign = "USERS/DEFAULTUSER/1";
        Assert.True(data.FileExists($"{Campaign}/S1/overlord.dat"));
        Assert.True(data.FileExists($"{Campaign}/RUNNINGSAVEGAME/TutEnd.dat"));
        game.Play("expect GETWEEK = 1");
    }

    [Fact]
    public void TappingStartSeniorYearWhileTheSkipsSavesRunLosesNoWeek()
    {
        var data = new MemoryFileSystem();
        using var game = new Session(new PlaytestOptions { Data = data });
        game.Play("scene ROD01_Tutorial");
        game.Scene.Get<TutorialSkipper>().SkipTutorial();

        // The taps follow the skip with no wait between, so they can meet its saves under way.
        // Neither may start the year a second time or push the week past 1.
        game.Play("tap Start senior year\ntap Start senior year\nsee Week 1\nexpect GETWEEK = 1");
        // The wait gives the saves time to end. After the restart the week has to come from the
        // files in data, so this checks the saved year and not just the running one.
        game.Play("wait 3\nrestart\nscene ROD01_MainGame\nexpect GETWEEK = 1");
    }

    [Fact]
    public void TheTutorialsMirrorLeavesTheStartingOutfitInTheWardrobeOfTheSavedYear()
    {
        using var game = new Session(new PlaytestOptions { Data = new MemoryFileSystem() });
        game.Play("scene ROD01_Tutorial\ntap Done");
        game.Scene.Get<TutorialSkipper>().SkipTutorial();
        game.Play("see Week 1\nwait 3\nrestart\nscene ROD01_MainGame\ndo TRIGGEROUTFIT");

        var clothes = game.Scene.Get<CharacterPortraitManager>().Catalogue[FeatureType.Clothes].UnlockedItems;
        // Assert.Subset takes the expected part first: these three must be in the wardrobe, and
        // further clothes beside them do no harm.
        Assert.Subset(new HashSet<string> { "_default_clothes", "tee_coral", "stripes_red" }, clothes.Select(item => item.ResourceID).ToHashSet());
    }

    [Fact]
    public void ATipIsFoundInAnyCaseAndAnswersItsCommandsEachTimeItShows()
    {
        // The first ID has blanks around it and mixed case, the second is the same ID in capitals,
        // and the third is empty. The first of the two equal IDs wins, and the row without one
        // does no harm.
        var tables = new MemoryFileSystem();
        tables.Replace("TutorialTipsDatabase.csv", """
            Note,ID,Wording
            , Money_Tip ,"You have $[GMONEY], which is plenty."
            ,MONEY_TIP,Never shown
            ,,No ID
            """);
        using var game = new Session(new PlaytestOptions { Tables = tables });
        var tips = game.Play("scene ROD01_MainGame\ndo FMONEY:20").Scene.Get<DynamicTutorialManager>();

        game.Play("do SHOWTUTTIP:money_tip\nsee You have $20.00, which is plenty.");
        // An unknown tip leaves the one on screen alone. It still says $20.00 though the player
        // now has 35, because the wording is filled in when a tip is shown. Showing it again gives
        // $35.00.
        game.Play("do FMONEY:35; SHOWTUTTIP:NOSUCHTIP\nsee You have $20.00");
        game.Play("do SHOWTUTTIP:MONEY_TIP\nsee You have $35.00");
        game.Play("do HIDETUTTIP\nwait 0.5\nunseen You have");
        Assert.False(tips.IsShown);
    }
}
