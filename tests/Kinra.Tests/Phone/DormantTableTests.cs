/*
 * Checks that the advert cache comes back unchanged from its saved bytes, and that the skin table
 * agrees with the phone's layout.
 */
using Kinra.Game.Phone;

namespace Kinra.Tests.Phone;

/// <summary>The advert and skin tables that no screen shows yet keep their form.</summary>
public class DormantTableTests
{
    [Fact]
    public void The_advert_cache_fills_from_the_table_and_comes_back_from_its_file()
    {
        using var test = TestGame.Bare((scene, _, _) => scene.Add(new AdsCache()));
        var cache = test.Scene.Get<AdsCache>();

        cache.Initiation();
        cache.Replenish();
        // This cache is never initiated or replenished, so whatever it holds came from the bytes.
        var again = new AdsCache();
        SaveFile.ReadInto(again, SaveFile.ToBytes(cache));

        Assert.Equal(8, cache.RunningAdsList.Count);
        Assert.Equal(cache.RunningAdsList.Select(ad => (ad.AdsSender, ad.AdsWording)),
            again.RunningAdsList.Select(ad => (ad.AdsSender, ad.AdsWording)));
        // A comma inside an advert's wording must come through the reading of the table.
        Assert.Contains(",", cache.RunningAdsList[0].AdsWording, StringComparison.Ordinal);
    }

    [Fact]
    public void The_skin_table_names_the_cases_of_the_scene()
    {
        using var test = TestGame.Bare();

        var table = SkinDatabase.Read(test.App.Resources, test.App.Log);

        var scene = test.App.Resources.ReadJson<PhoneLayout>(PhoneLayout.Path);
        // The sequences are compared in order, so the table's rows must follow the order of the
        // layout's skins.
        Assert.Equal(scene.Skins.Select(skin => (skin.ID, skin.Name)), table.Select(skin => (skin.SkinID, skin.SkinName)));
    }
}
