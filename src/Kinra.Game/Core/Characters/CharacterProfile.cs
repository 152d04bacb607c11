namespace Kinra.Game.Core;

/// <summary>
/// Who a character is. The stats mean something only for the player. A profile that is in no scene, such as one read
/// from a save, holds its values but can make up no identity.
/// </summary>
public sealed class CharacterProfile : Component
{
    public static readonly RecordSerializer<CharacterProfile> Serializer =
        new RecordSerializer<CharacterProfile>(() => new())
            .Property("CharacterID", profile => profile.CharacterID)
            .Property("Name", profile => profile.Name)
            .Property("PortraitID", profile => profile.PortraitID)
            .Property("PMood", profile => profile.PMood)
            .Property("FinLit", profile => profile.FinLit)
            .Property("Debt", profile => profile.Debt)
            .Property("Money", profile => profile.Money)
            .Property("Income", profile => profile.Income)
            .List("Traits", profile => profile.Traits, Trait.Serializer);

    Scene? home;

    public string CharacterID { get; set; } = "";

    public string Name { get; set; } = "";

    /// <summary>Lower-case item IDs, one for each feature set, joined by "/".</summary>
    public string PortraitID { get; set; } = "";

    public int PMood { get; set; }

    public int FinLit { get; set; }

    public float Debt { get; set; }

    public float Money { get; set; }

    public float Income { get; set; }

    public List<Trait> Traits { get; set; } = [];

    ICharacterGenerator? Generator => home?.Find<ICharacterGenerator>();

    /// <summary>Fills in whatever the identity lacks.</summary>
    public void UpdateName()
    {
        if (CharacterID == "" && home is not null && Object.Find<ICharacter>() is { } controller)
            CharacterID = controller.CharacterID;
        if (Name == "")
            GetNewName();
        if (PortraitID == "")
            GetNewPortrait();
        else
            UpdatePortrait();
    }

    public void GetNewName() => Name = Generator?.GetNewName() ?? Name;

    public void GetNewPortrait() => PortraitID = Generator?.GetNewPortrait() ?? PortraitID;

    /// <summary>Completes a partial portrait with random items.</summary>
    public void UpdatePortrait() => PortraitID = Merge(Generator?.GetNewPortrait() ?? "", PortraitID);

    public void SetPortrait(string portraitID) => PortraitID = portraitID.ToLowerInvariant();

    /// <summary>Takes the items that the given ID names and keeps the others.</summary>
    public void ChangePortrait(string portraitID) => PortraitID = Merge(PortraitID, portraitID);

    /// <summary>Raises or lowers a trait, unless that leads to a level below 1 or one that the catalogue lacks.</summary>
    public void UpdateTrait(string name, int change)
    {
        var index = Traits.FindIndex(trait => trait.Name == name);
        var level = (index < 0 ? 0 : Traits[index].Level) + change;
        if (home?.Find<TraitDatabase>()?.Find(name) is not { } entry || level < 1 || level >= entry.DisplayedName.Length)
            return;

        if (index < 0)
            Traits.Add(new Trait(name, level));
        else
            Traits[index] = new Trait(name, level);
    }

    protected override void OnCreate() => home = Scene;

    string Merge(string portraitID, string changes) =>
        home?.Find<IPortraitService>()?.ChangePortrait(portraitID, changes) ?? PortraitID;
}
