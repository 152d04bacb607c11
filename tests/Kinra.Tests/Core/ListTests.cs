/*
 * Checks the helpers that copy records and find components in a scene. Clone is tried on a
 * campaign with a list and a nested profile, and on types that it has to refuse. The lookups work
 * on Probe components, of which one is disabled and one sits on an inactive object; these must be
 * passed over although FindAll still counts them.
 */
using Kinra.Game.Core;
using Kinra.Game.Story;

namespace Kinra.Tests.Core;

public class ListTests
{
    [Fact]
    public void A_clone_shares_no_list_and_no_record_with_its_source()
    {
        var source = new CampaignContainer("1") { ActiveTags = [new("MOOD", "5")], Protagonist = new() { Name = "Ana" } };

        var copy = Assert.IsType<CampaignContainer>(Lists.Clone(source));
        // The three changes touch a record in the list, the list itself and the nested profile, so
        // a copy that shared any of them would show in the source.
        copy.ActiveTags[0].TagValue = "9";
        copy.ActiveTags.Add(new("LATE"));
        copy.Protagonist!.Name = "Bo";

        Assert.Equal("1", copy.CampaignID);
        Assert.Equal(("MOOD", "5"), (Assert.Single(source.ActiveTags).TagName, source.ActiveTags[0].TagValue));
        Assert.Equal("Ana", source.Protagonist.Name);
        Assert.Null(Lists.Clone<CampaignContainer>(null));
    }

    [Fact]
    public void Only_a_type_that_says_how_it_is_saved_can_be_cloned_even_when_absent()
    {
        // The null string has no value to inspect, so its refusal must rest on the type argument;
        // a null campaign above is cloned to null instead.
        foreach (var clone in new Action[] { () => Lists.Clone(new object()), () => Lists.Clone<string>(null) })
        {
            var refused = Assert.Throws<ArgumentException>(clone);
            Assert.Equal("source", refused.ParamName);
            // ArgumentException adds the parameter's name to its message, so only the start can be
            // compared.
            Assert.StartsWith("The type must be serializable.", refused.Message);
        }
    }

    [Fact]
    public void Only_active_components_are_found_and_a_filled_slot_is_kept()
    {
        using var test = new TestScene();
        var scene = test.Scene;
        var (disabled, hidden, first, second) = (new Probe { Enabled = false }, new Probe(), new Probe(), new Probe());
        scene.Add(disabled);
        // This probe stays enabled and is inactive only through its object, the second way to be
        // passed over.
        scene.CreateObject("Hidden").Add(hidden).Object.Active = false;
        scene.Add(first);
        scene.Add(second);

        var all = scene.GetAllInstance<Probe>();
        Assert.Equal([first, second], all);
        // Emptying the result must leave the scene as it is, so the caller gets a list of its own.
        all.Clear();
        Assert.Equal(4, scene.FindAll<Probe>().Count);

        Probe? empty = null, filled = hidden;
        scene.AutoFill(ref empty);
        // The slot holds the hidden probe and keeps it: a filled slot is not exchanged for an
        // active component.
        scene.AutoFill(ref filled);
        Assert.Same(first, empty);
        Assert.Same(hidden, filled);

        CharacterProfile? none = null;
        scene.AutoFill(ref none);
        Assert.Empty(scene.GetAllInstance<CharacterProfile>());
        Assert.Null(none);
    }

    sealed class Probe : Component;
}
