using System.Numerics;
using Kinra.Game.Avatar;
using Kinra.Game.Core;
using Kinra.Game.Save;
using Kinra.Game.Story;

namespace Kinra.Game.Town;

/// <summary>Keeps the streets as busy as the hour asks, and brings the story's people into town.</summary>
/// <param name="passersBy">Those who are somebody new each time that they top up the population.</param>
/// <param name="cast">Those who keep who they are.</param>
public sealed class PedestrianManager(
    Curve density, IReadOnlyList<Pedestrian> passersBy, IReadOnlyList<Pedestrian> cast)
    : Component, ISavable, IPedestrianPopulation, IQuestProviders
{
    public const string FileName = "pedestrian.dat";

    /// <summary>Real seconds between two passers-by of a top-up.</summary>
    const float SpawnInterval = 0.05f;

    /// <summary>Nobody vanishes nearer to the player than this, unless the story says so.</summary>
    const float OutOfSight = 22;

    float gateCoolDown;
    bool isGateOpen = true;

    /// <summary>Real seconds, not counting a quest's, before a second meeting can follow a first.</summary>
    public float PedestrianTriggerDelay { get; set; } = 5;

    public IReadOnlyList<Pedestrian> Everybody { get; } = [.. passersBy, .. cast];

    public int PassersByInTown => passersBy.Count(pedestrian => pedestrian.IsInTown);

    CharacterProfile? IQuestProviders.LastTapped => Player.CurrentNpc?.CharacterProfile;

    CampaignOverlord Game => Scene.Get<CampaignOverlord>();

    PlayerController Player => Scene.Get<PlayerController>();

    LocationManager Locations => Scene.Get<LocationManager>();

    List<CharacterProfile> Profiles => [.. Everybody.Select(pedestrian => pedestrian.CharacterProfile)];

    int TargetPopulation =>
        (int)(density.Evaluate(GameCalendar.TimePortionInDay(Game.Clock.Now)) * passersBy.Count);

    public void Initiation()
    {
        if (!Game.TutorialMode)
            Scene.Find<SaveLoadManager>()?.Load(FileName, this);
        Scene.Find<CharacterPortraitManager>()?.ChangeMumSkinColor();
        CheckPedestrian();
    }

    /// <summary>Tops the population up. A surplus is left to go home by itself.</summary>
    public void CheckPedestrian()
    {
        if (TargetPopulation - PassersByInTown is > 0 and var missing)
            Run(() => TopUp(missing));
    }

    /// <summary>
    /// Brings somebody into town as who they are: one of the cast near the player, a passer-by anywhere.
    /// </summary>
    public void SpawnPedestrian(string id)
    {
        if (Named(cast, id, inTown: false) is { } member)
            SpawnNearPlayer(member);
        else if (Named(passersBy, id, inTown: false) is { } passerBy)
            SpawnAnywhere(passerBy);
    }

    public void DespawnPedestrian(string id)
    {
        Named(cast, id, inTown: true)?.NpcDespawn();
        Named(passersBy, id, inTown: true)?.NpcDespawn();
    }

    public void DespawnNpc(Pedestrian pedestrian) => pedestrian.HideCharacter(true);

    public void DespawnAll()
    {
        foreach (var pedestrian in Everybody)
            DespawnNpc(pedestrian);
    }

    /// <summary>Sends that many passers-by home, whoever they are.</summary>
    public void LoopDespawnNpc(int count)
    {
        for (var i = 0; i < count; i++)
            RandomPasserBy(inTown: true)?.NpcDespawn();
    }

    /// <summary>At the end of a walk a passer-by goes home if the streets are fuller than the hour asks.</summary>
    public void ReachedWaypoint(Pedestrian pedestrian)
    {
        if (PassersByInTown > TargetPopulation && Vector3.Distance(pedestrian.Position, Player.Position) > OutOfSight)
            DespawnNpc(pedestrian);
        else
            pedestrian.ForceRandomDestination();
    }

    /// <summary>The player meets somebody, unless he has only just met somebody else.</summary>
    public void PdtTrigger(Pedestrian pedestrian)
    {
        if (!isGateOpen)
            return;

        Player.CurrentNpc = pedestrian;
        if (pedestrian.TriggerTag is not { } tag)
            return;

        isGateOpen = false;
        Scene.Send("ATAG", tag);
    }

    public Pedestrian? GetCharacterController(string id) =>
        Named(Everybody, id, inTown: false) ?? Named(Everybody, id, inTown: true);

    /// <summary>Any passer-by, for choice one who is not to be seen in the street at the same time.</summary>
    public Pedestrian? GetRandomCharacterController() => RandomPasserBy(inTown: false) ?? RandomPasserBy(inTown: true);

    /// <summary>Reads "CHARACTER,PORTRAIT".</summary>
    public void SetPedestrianPortrait(string text)
    {
        if (text.ToID().SplitStringComma() is not [var id, [_, ..] portrait, ..])
            return;

        if (GetCharacterController(id) is { } character)
            character.CharacterProfile.SetPortrait(portrait);
        else
            Log.Warn($"ChangePedestrianID, please add character id with comma before portrait id, "
                + $"Character NOT found: {text}.");
    }

    /// <summary>Reads "CHARACTER,PORTRAIT", and keeps the features that the portrait does not name.</summary>
    public void ChangePedestrianPortrait(string text)
    {
        if (text.ToID().SplitStringComma() is [var id, var portrait, ..])
            GetCharacterController(id)?.CharacterProfile.ChangePortrait(portrait.ToLowerInvariant());
    }

    public void OnWrite(SaveWriter writer) =>
        writer.WriteProperty("AllCharacterProfiles", Profiles, CharacterProfile.Serializer);

    /// <summary>Identities are matched by ID, so a save outlives a change to the cast.</summary>
    public void OnRead(SaveReader reader)
    {
        foreach (var saved in reader.ReadProperty("AllCharacterProfiles", [], CharacterProfile.Serializer))
        {
            if (GetCharacterController(saved.CharacterID)?.CharacterProfile is { } profile)
                (profile.Name, profile.PortraitID, profile.Traits) = (saved.Name, saved.PortraitID, saved.Traits);
        }
    }

    CharacterProfile? IQuestProviders.Find(string characterID) => Introduce(GetCharacterController(characterID));

    CharacterProfile? IQuestProviders.Random() => Introduce(GetRandomCharacterController());

    protected override void OnFixedUpdate()
    {
        if (isGateOpen || !Game.Gates.LoadQuestAllowed)
            return;

        isGateOpen = gateCoolDown >= PedestrianTriggerDelay;
        gateCoolDown = isGateOpen ? 0 : gateCoolDown + Time.RealDelta;
    }

    /// <summary>Somebody who has never been in town may still lack a name or a face.</summary>
    static CharacterProfile? Introduce(Pedestrian? pedestrian)
    {
        pedestrian?.CharacterProfile.UpdateName();
        return pedestrian?.CharacterProfile;
    }

    static Pedestrian? Named(IEnumerable<Pedestrian> people, string id, bool inTown) =>
        people.FirstOrDefault(pedestrian => pedestrian.IsInTown == inTown && pedestrian.CharacterID.SoftEqual(id));

    Pedestrian? RandomPasserBy(bool inTown) =>
        passersBy.Where(pedestrian => pedestrian.IsInTown == inTown)
            .GetRandomItemFromList(1, App.Random).FirstOrDefault();

    async Task TopUp(int count)
    {
        for (; count > 0; count--)
        {
            await Wait.Real(SpawnInterval);
            if (RandomPasserBy(inTown: false) is not { } newcomer)
                continue;

            newcomer.CharacterProfile.Name = newcomer.CharacterProfile.PortraitID = "";
            SpawnAnywhere(newcomer);
        }
    }

    void SpawnAnywhere(Pedestrian passerBy)
    {
        if (Locations.RandomizePedestrianWayPoint() is not { } origin)
            return;

        Spawn(passerBy, origin);
        passerBy.ForceRandomDestination();
    }

    void SpawnNearPlayer(Pedestrian member)
    {
        if (Locations.ClosestWayPoint(Player.Position) is { } origin)
            Spawn(member, origin);
    }

    void Spawn(Pedestrian pedestrian, SceneObject origin)
    {
        // Every answered quest sends off whoever was met last; an earlier meeting must not end this visit.
        if (Player.CurrentNpc == pedestrian)
            Player.CurrentNpc = null;
        pedestrian.Appear(origin);
    }
}
