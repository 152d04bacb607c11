/*
 * Checks how a character profile completes its identity, keeps its traits within limits and
 * survives a save. The profile gets its ID, name and portrait from Stranger, which sits on the
 * same object, and its trait levels from a TraitDatabase in the scene. The save test sends a
 * Records through SaveFile into a second one and compares the two.
 */
using Kinra.Game.Core;

namespace Kinra.Tests.Core;

public class CharacterProfileTests
{
    [Fact]
    public void Only_what_an_identity_lacks_is_made_up()
    {
        using var test = new TestScene();
        var profile = test.Scene.Add(new Stranger()).Object.Add(new CharacterProfile { PortraitID = "hat" });

        profile.UpdateName();
        profile.Name = "Zuri";
        profile.ChangePortrait("scarf");

        // The preset hat is applied to the generated face, giving face+hat, and ChangePortrait
        // then appends +scarf. The name set by hand outlasts the one that UpdateName made up.
        Assert.Equal(("NPC1", "Zuri", "face+hat+scarf"), (profile.CharacterID, profile.Name, profile.PortraitID));
    }

    [Fact]
    public void A_trait_stays_within_its_catalogues_levels()
    {
        using var test = new TestScene();
        test.Scene.Add(new TraitDatabase([new("KIND", ["", "Kind", "Very kind"], [])]));
        var profile = test.Scene.Add(new CharacterProfile());

        foreach (var (name, change) in ((string, int)[])[("KIND", 1), ("KIND", 1), ("KIND", 1), ("KIND", -2), ("BOLD", 1)])
            profile.UpdateTrait(name, change);

        // KIND ends at level 2, the last of its three entries counted from 0, and BOLD, which the
        // catalogue lacks, leaves no trait.
        Assert.Equal("KINDlvl2", Assert.Single(profile.Traits).TraitToTag());
    }

    [Fact]
    public void The_cores_records_come_back_from_a_save_as_they_were()
    {
        var saved = new Records
        {
            Profile = new() { Name = "Zuri", Money = 1.5f, PMood = 7, Traits = [new("KIND", 2)] },
            Tags = [Tag.Parse("list,a,b")],
            Commands = [new("a tag", "x")],
        };
        // Reading into fresh records shows that the values below come from the bytes and are not
        // left over.
        var read = new Records();
        SaveFile.ReadInto(read, SaveFile.ToBytes(saved));

        Assert.Equal(("Zuri", 1.5f, 7), (read.Profile.Name, read.Profile.Money, read.Profile.PMood));
        Assert.Equal(saved.Profile.Traits, read.Profile.Traits);
        // Only the first comma of "list,a,b" parts name from value; the rest is one value, kept as
        // "A, B".
        Assert.Equal("A, B", Assert.Single(read.Tags).TagValue);
        Assert.Equal(saved.Commands, read.Commands);
    }

    sealed class Records : ISavable
    {
        public CharacterProfile Profile { get; init; } = new();

        public List<Tag> Tags { get; set; } = [];

        public List<EventMessage> Commands { get; set; } = [];

        public void OnWrite(SaveWriter writer)
        {
            writer.WriteProperty("Profile", Profile, CharacterProfile.Serializer);
            writer.WriteProperty("Tags", Tags, Tag.Serializer);
            writer.WriteProperty("Commands", Commands, EventMessage.Serializer);
        }

        /// <summary>
        /// Profile can be set only at construction, so reading fills the existing object, while the
        /// two lists are replaced by what the reader returns. Names and serializers must match
        /// those in OnWrite.
        /// </summary>
        public void OnRead(SaveReader reader)
        {
            reader.ReadIntoProperty("Profile", Profile, CharacterProfile.Serializer);
            Tags = reader.ReadProperty("Tags", Tags, Tag.Serializer);
            Commands = reader.ReadProperty("Commands", Commands, EventMessage.Serializer);
        }
    }

    sealed class Stranger : Component, ICharacter, ICharacterGenerator, IPortraitService
    {
        public string CharacterID => "NPC1";

        public string GetNewName() => "Some Body";

        public string GetNewPortrait() => "face";

        /// <summary>
        /// Joining with a plus lets a test read from the ID which changes were applied, and in what
        /// order.
        /// </summary>
        public string ChangePortrait(string portraitID, string changes) => $"{portraitID}+{changes}";
    }
}
