/*
 * Builds a bare test scene with the town's wiring and lays a handful of small tables over the real
 * scene content. Tests give commands through Do, events through Post and Tap, and let time pass
 * with Wait or Await. Do and Post each run one frame, so their effects can be read right after the
 * call. The properties look the objects up in the scene each time, and Dispose ends the scene.
 */
using System.Numerics;
using Kinra.Engine.Ui;
using Kinra.Engine.World;
using Kinra.Game.Core;
using Kinra.Game.Scenes;
using Kinra.Game.Town;

namespace Kinra.Tests.Town;

/// <summary>
/// The real streets and buildings with a few made-up people and hours, and no story to answer its tags.
/// </summary>
sealed class TestTown : IDisposable
{
    /// <summary>
    /// The tests rely on details here: HOME leads into BANK1, CAFE's stamps are out of order and
    /// written in two ways, GYM and CINEMA start locked, and COURT counts steps. Change a value
    /// only together with the tests that count on it.
    /// </summary>
    static readonly Dictionary<string, string> Files = new()
    {
        ["locations.json"] = """
            { "Unlocked": ["HOME", "CAFE", "BANK1", "BUSSTOP1"],
              "Locations": [
                { "ID": "HOME", "Consequences": "ENTERLOCATION:BANK1" },
                { "ID": "BANK1", "Consequences": "UTAG:VISITS,1,1" },
                { "ID": "CAFE", "Consequences": "UTAG:SLOT,NONE", "Routines": [
                  { "TimeStamp": "18:00", "Consequences": "UTAG:SLOT,EVENING" },
                  { "TimeStamp": "0800", "Consequences": "UTAG:SLOT,MORNING" },
                  { "TimeStamp": "1200", "Consequences": "UTAG:SLOT,NOON" } ] } ] }
            """,
        ["people.json"] = """
            { "Density": [{ "Time": 0.5, "Value": 0.5 }, { "Time": 0.6, "Value": 1 }, { "Time": 0.9, "Value": 0 }],
              "Pedestrians": 7,
              "Cast": [
                { "CharacterID": "Zuri", "TriggerTag": "UGT_ZURI", "Chases": true },
                { "CharacterID": "THEO", "TriggerTag": "UGT_THEO" },
                { "CharacterID": "CAT", "TriggerTag": "NA" } ] }
            """,
        ["unlocks.json"] = """
            [ { "LocationID": "GYM", "LocationName": "Gym", "Icon": "", "Conditions": "CHECKLOCATIONINACTIVE:GYM" },
              { "LocationID": "CINEMA", "LocationName": "Cinema", "Icon": "",
                "Conditions": "CHECKLOCATIONINACTIVE:CINEMA", "Actions": "NOSUCHTHING; UNLOCKLOCATION:CINEMA" } ]
            """,
        ["cars.json"] = """{ "Colors": ["RED"], "Cars": { "CAR01": "red" } }""",
        ["sights.json"] = """
            [ { "ID": "COURT", "Enter": "UTAG:STEPS,1,1", "Exit": "ATAG:LEFT", "DoubleTap": "ATAG:TWICE" } ]
            """,
    };

    readonly TestScene test;

    public TestTown()
    {
        var scenes = new MemoryFileSystem();
        foreach (var (name, json) in Files)
            scenes.Replace(name, json);

        // The tables take the place of files of the same name under "scenes". Everything else is
        // read from the repository's real content.
        test = TestGame.Bare(TownWiring.Add, host: new Host(Repository.Content.Overlay("scenes", scenes)));
        // The tags start at 0 so that a test can tell "never happened" from a count, as when it
        // expects VISITS to be "0".
        Do("SETTAGVALUE:VISITS,0; SETTAGVALUE:SLOT,0; SETTAGVALUE:STEPS,0; SETTIMESCALE:0");
    }

    public Scene Scene => test.Scene;

    public CampaignOverlord Game => Scene.Get<CampaignOverlord>();

    public PlayerController Player => Scene.Get<PlayerController>();

    public PedestrianManager People => Scene.Get<PedestrianManager>();

    public Camera Camera => Scene.Get<Camera>();

    public LocationContainer Place(string id) => Scene.Get<LocationManager>().ReturnDefaultLocation(id)!;

    /// <summary>
    /// An unknown ID is not reported here: a null passes through and fails where the caller uses
    /// it.
    /// </summary>
    public Pedestrian Person(string id) => People.GetCharacterController(id)!;

    public string Tag(string name) => Scene.Send("GETTAGVALUE", name);

    public bool Has(string tag) => Game.Tags.CheckTag(tag);

    public void Do(string commands)
    {
        Scene.SendList(commands);
        test.Frame();
    }

    public void Wait(double seconds) => test.Wait(seconds);

    /// <summary>
    /// Looks at the condition before the first frame, so one that holds already costs no time. With
    /// 2 seconds it runs up to 120 frames, looks once more after the last and only then fails.
    /// </summary>
    public void Await(Func<bool> condition, int seconds = 30)
    {
        for (var frames = seconds * 60; !condition(); frames--)
        {
            Assert.True(frames > 0, "It did not happen in time.");
            test.Frame();
        }
    }

    public void Post(params InputEvent[] inputs)
    {
        // All the events are queued before the frame, so they arrive in order and within the same
        // frame.
        foreach (var input in inputs)
            test.App.Post(input);
        test.Frame();
    }

    public void Tap(Vector2 screen) =>
        Post(new PointerEvent(PointerPhase.Down, screen), new PointerEvent(PointerPhase.Up, screen));

    /// <summary>
    /// The point is projected with the camera as it stands now, so a test that moves the camera
    /// must let it settle first.
    /// </summary>
    public void TapGround(Vector3 point) => Tap(Camera.WorldToScreen(point));

    public void Tap(string id)
    {
        var targets = Scene.Get<IWorldTargets>();
        // A target may not be there to tap at once, for instance a person who was only just
        // spawned, so this waits until it has a place on the screen.
        Await(() => targets.Locate(id) is not null);
        Tap(targets.Locate(id)!.Value);
    }

    public void Dispose() => test.Dispose();
}
