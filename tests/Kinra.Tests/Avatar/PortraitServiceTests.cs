/*
 * Checks which portrait items the player owns, which ones passers-by may wear, and how both come
 * through a reset, a save and a restart. Tests of commands alone use the bare scene of Looks.
 * Those that involve the save start a whole session and play a script, in which a wait follows
 * SAVEGAME before the file is read or the game restarted.
 */
using Kinra.Game.Avatar;
using Kinra.Game.Save;
using Kinra.Game.Town;
using Kinra.Tools.Playtest;
using static Kinra.Game.Avatar.FeatureType;

namespace Kinra.Tests.Avatar;

public class PortraitServiceTests
{
    [Fact]
    public void ANewPlayerHasTheFirstHairAndOutfitAndPassersByKeepOffWhatTheStorySells()
    {
        using var looks = new Looks();
        var first = looks.PlayerPortrait;

        Assert.Equal(
            ["hair_1", "hair_brown1", "_default_clothes", "_empty_accessory1", "_empty_bag", "_empty_shoe"],
            new[] { Hair, HairColor, Clothes, Accessory1, Bag, Shoes }
                .Select(type => looks.Catalogue.ItemOf(first, type)!.ResourceID));
        Assert.Equal(first, looks.Portraits.GetPlayerPortraitID());
        Assert.Equal(["hair_1", "hair_2"], looks.Unlocked(Hair));
        Assert.Equal(
            ["hair_brown1", "hair_black1", "hair_grey1", "hair_blonde1", "hair_red1"], looks.Unlocked(HairColor));
        Assert.Equal(["_default_clothes", "tee_coral", "stripes_red"], looks.Unlocked(Clothes));

        // Allowing passers-by an item is separate from unlocking it for the player: hair_17 is
        // allowed here though the player has only the first two styles.
        var hair = looks.AllowedRandomly("RanGenHairStyle");
        Assert.Contains("hair_17", hair);
        Assert.DoesNotContain("hair_18", hair);
        Assert.DoesNotContain("dress_1a", looks.AllowedRandomly("RanGenClothes"));
    }

    [Fact]
    public void ListsForPassersByAcceptAnyCaseAndBlanks()
    {
        using var looks = new Looks();

        // One list may mix sets: hair_18 ends up in the hair tag and dress_1a in the clothes tag.
        // An ID that no item has is passed over and doesn't stop the rest.
        looks.Do("UNLOCKRANGENLIST:Hair_18 , DRESS_1A; LOCKRANGENLIST:hair_3,nobody_has_this");

        Assert.Contains("hair_18", looks.AllowedRandomly("RanGenHairStyle"));
        Assert.DoesNotContain("hair_3", looks.AllowedRandomly("RanGenHairStyle"));
        Assert.Contains("dress_1a", looks.AllowedRandomly("RanGenClothes"));
    }

    [Fact]
    public void ResettingLocksWhatWasBoughtAndTheNextSaveKeepsIt()
    {
        using var session = TestGame.Start();
        var portraits = session.Scene.Get<CharacterPortraitManager>();
        portraits.Catalogue.Unlock("hoodie_green");

        session.Play("do RESETALLCHARGENSTAT\nwait 1");

        Assert.False(portraits.Catalogue.GetFeatureItem("hoodie_green")!.IsUnlocked);
        // The reset changes the catalogue in memory only. The file appears with the next save,
        // which is why the test looks both before and after it.
        Assert.False(session.App.Files.FileExists(PortraitFileIn(session)));
        session.Play("do SAVEGAME\nwait 3");
        var file = session.App.Files.ReadJson<PortraitFile>(PortraitFileIn(session), session.App.Log)!;
        // The set has a flag of its own, apart from its items. Items maps each item's ID to
        // whether it is unlocked, so the filter leaves the three the player starts with.
        Assert.True(file["clothes"]!.IsUnlocked);
        Assert.Equal(["_default_clothes", "tee_coral", "stripes_red"],
            file["clothes"]!.Items!.Where(item => item.Value).Select(item => item.Key));
    }

    [Fact]
    public void PurchasesAndLocksForPassersByLastOverARestartWhileTheStorysOwnLocksComeBack()
    {
        // The purchase should last, and so should the lock on hair_5, while the unlocking of
        // hair_18 should be undone by the restart. Locking all the bags tests that a set with
        // nothing allowed isn't read back as one with everything allowed.
        using var session = TestGame.Start().Play("""
            do BUYITEM:HOODIE; UNLOCKRANGENLIST:hair_18; LOCKRANGENLIST:hair_5
            do LOCKRANGENLIST:_empty_bag, bag_backpack, bag_satchel, bag_tote; SAVEGAME
            wait 3
            restart
            scene ROD01_MainGame
            """);

        var catalogue = session.Scene.Get<CharacterPortraitManager>().Catalogue;
        Assert.True(catalogue.GetFeatureItem("hoodie_navy")!.IsUnlocked);
        // In order: locked by the script and kept, locked again after the restart, and never
        // touched.
        Assert.Equal((false, false, true), (Allowed("hair_5"), Allowed("hair_18"), Allowed("hair_4")));
        Assert.DoesNotContain(catalogue[Bag].Items, item => item.RanGenAllowed);

        bool Allowed(string id) => catalogue.GetFeatureItem(id)!.RanGenAllowed;
    }

    [Fact]
    public void AnUnreadablePortraitFileIsSetAsideAndTheGameStartsAfresh()
    {
        using var session = TestGame.Start().Play("do BUYITEM:HOODIE; SAVEGAME\nwait 3");
        var path = PortraitFileIn(session);
        // This is well-formed JSON of the wrong shape, an array where an object is expected, so
        // parsing the text succeeds and only the conversion can fail.
        session.App.Files.Replace(path, """["not", "an object"]""");

        session.Play("restart\nscene ROD01_MainGame");

        var catalogue = session.Scene.Get<CharacterPortraitManager>().Catalogue;
        // Falling back to a fresh start means that every set is open but the hoodie bought before
        // is gone.
        Assert.All(catalogue.Sets, set => Assert.True(set.IsUnlocked));
        Assert.False(catalogue.GetFeatureItem("hoodie_navy")!.IsUnlocked);
        // The bad text must survive word for word beside the old path, which leaves that path free
        // for the next save to write a readable file.
        Assert.Equal("""["not", "an object"]""", session.App.Files.ReadText(path + ".damaged"));
        session.Play("do SAVEGAME\nwait 3");
        Assert.NotNull(session.App.Files.ReadJson<PortraitFile>(path, session.App.Log));
    }

    [Fact]
    public void MomHasThePlayersSkinAndHerOwnEverythingElse()
    {
        // The player's face, brow and hair differ from hers, so a mix-up would show: of the four
        // items set here, only skin_coffee may turn up in her portrait. Her ID ends in a slash
        // because it names no shoes.
        using var session = TestGame.Start().Play("""
            do SETTAGVALUE:PlayerPortraitID,face_1/skin_coffee/brow_2/hair_4; SAVEGAME
            wait 3
            restart
            scene ROD01_MainGame
            """);

        var mom = session.Scene.Get<PedestrianManager>().GetCharacterController("CPG1_Parent")!;
        Assert.Equal("face_2/skin_coffee/brow_1/mouth_1/hair_2/hair_black1/cardigan_teal/_empty_hat/glasses_square/"
            + "_empty_accessory3/_empty_bag/", mom.CharacterProfile.PortraitID);
    }

    /// <summary>
    /// Built from the running folder of the session's current scene, so call it once the session
    /// has started.
    /// </summary>
    static string PortraitFileIn(Session session) =>
        $"{session.Scene.Get<SaveLoadManager>().Tree.RunningFolder}/{PortraitFile.Name}";
}
