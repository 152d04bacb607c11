/*
 * Checks how a skin is chosen, kept over a restart and put on the phone. `CurrentSkin` holds the
 * name that was asked for, while `Worn` is the skin found under it, or null. Two tests play
 * commands in a started game, and the last calls a `SkinDisplayManager` with skins of its own.
 */
using Kinra.Game.Core.Screens;
using Kinra.Game.Phone;
using Kinra.Tools.Playtest;
using SkiaSharp;

namespace Kinra.Tests.Phone;

public class SkinTests
{
    static SkinDisplayManager Skins(Session game) => game.Scene.Get<SkinDisplayManager>();

    [Fact]
    public void A_skin_survives_a_restart_and_dresses_the_phone()
    {
        using var game = TestGame.Start();
        Assert.Equal("Default", Skins(game).Worn?.ID);

        // The wait gives the save time to finish before the restart reads it.
        game.Play("""
            do CHANGESKIN:MINT; SAVEGAME
            wait 3
            restart
            scene ROD01_MainGame
            tap Phone
            """);

        // The chosen name stays in the command's capitals while the skin found has the table's
        // "Mint", so the match ignores case.
        Assert.Equal(("MINT", "Mint"), (Skins(game).CurrentSkin, Skins(game).Worn?.ID));
        Assert.Equal(SKColor.Parse(Skins(game).Worn!.Case), game.Scene.Handset.Case);
    }

    [Fact]
    public void An_unknown_skin_takes_every_skin_off_and_is_kept_as_chosen()
    {
        using var game = TestGame.Start();

        game.Play("do CHANGESKIN:GOLDPHONE; SAVEGAME\nwait 3\nrestart\nscene ROD01_MainGame");

        Assert.Equal("GOLDPHONE", Skins(game).CurrentSkin);
        Assert.Null(Skins(game).Worn);
        Assert.DoesNotContain(Skins(game).PhoneSkins, Skins(game).IsWorn);
    }

    [Fact]
    public void Skins_of_one_name_in_any_case_are_worn_together()
    {
        var test = TestGame.Bare((scene, _, _) => scene.Add(new SkinDisplayManager(
            [new("GoldPhone", "Gold", "#FFC53D", []), new("goldphone", "Gold too", "#FFC53D", []), new("Mint", "Mint", "#5FD9B5", [])],
            "Mint")));
        using var _ = test;
        var skins = test.Scene.Get<SkinDisplayManager>();

        skins.ChangeSkin("GOLDPHONE");

        // `IsWorn` is asked of each skin, so two IDs that differ only in case both count as worn.
        Assert.Equal([true, true, false], skins.PhoneSkins.Select(skins.IsWorn));
    }
}
