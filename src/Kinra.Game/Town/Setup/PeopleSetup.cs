/*
 * Builds the player, the walkers and the particle effects in a given scene, with figures from
 * TownModels and paths from Walkways. Passers-by and cast members are made by the same private
 * Add, but differ in their path finder and in how they are drawn and tapped. AddParticles takes
 * the controller that AddPlayer returns, so the player must be added first.
 */
using Kinra.Engine.World;
using Kinra.Game.Core;
using Kinra.Game.Town.Art;
using Kinra.Game.Town.Layout;

namespace Kinra.Game.Town;

/// <summary>Puts the player and the town's people into a scene.</summary>
public static class PeopleSetup
{
    /// <summary>Roomier than the figure, which is small and on the move.</summary>
    const float TapWidth = 1.1f;

    const float TapHeight = 1.9f;

    /// <summary>
    /// The controller and the trail share one agent, so the trail belongs to the path that the
    /// player really walks. The layout must hold a school, or First throws.
    /// </summary>
    public static PlayerController AddPlayer(Scene scene)
    {
        var models = TownModels.Of(scene.App);
        var figure = models.Figure(Looks.Player);
        figure.ShowsWhenHidden = true;
        var marker = scene.CreateObject("Marker").Add(models.Marker()).Object;
        var agent = new NavAgent(Walkways.Of(scene.App).Anywhere);
        var player = scene.CreateObject(PlayerController.ID).Add(new PlayerController(figure, agent, marker));
        player.Object.Add(models.Trail(agent));

        // A lesson opens where the player stands; every other game takes him home first.
        agent.Warp(TownLayout.Of(scene.App).Places.First(place => place.Kind == PlaceKind.School).Exit.Position);
        return player;
    }

    /// <summary>
    /// Passers-by have IDs that count from 1 but looks that count from 0: the first is PasserByID
    /// followed by 1, with look 0. The cast counts from 0 again, so its first member asks for look
    /// 0 as well. Passers-by get the paths off the road, the cast those that lead anywhere. A
    /// setting of zero pedestrians leaves only the cast.
    /// </summary>
    public static PedestrianManager AddPedestrians(Scene scene)
    {
        var settings = scene.App.Resources.ReadJson<PeopleSettings>(PeopleSettings.Path);
        var walkways = Walkways.Of(scene.App);
        Pedestrian[] passersBy =
        [
            .. Enumerable.Range(1, settings.Pedestrians)
                .Select(number => new CastMember(Pedestrian.PasserByID + number.ToText()))
                .Select((nobody, number) => Add(scene, nobody, number, walkways.OffTheRoad)),
        ];
        Pedestrian[] cast = [.. settings.Cast.Select((who, number) => Add(scene, who, number, walkways.Anywhere))];
        return scene.Add(new PedestrianManager(new Curve(settings.Density), passersBy, cast));
    }

    /// <summary>
    /// The three drop effects are told not to loop; the other three keep the setting with which
    /// Particles returns them.
    /// </summary>
    public static ParticleEffectSystem AddParticles(Scene scene, PlayerController player)
    {
        var models = TownModels.Of(scene.App);
        var effects = scene.Add(new ParticleEffectSystem(player.Object));
        effects.Register("Money Drop Particle", Once(Trinket.Coin));
        effects.Register("Kinra Drop Particle", Once(Trinket.Heart));
        effects.Register("Star Drop Particle", Once(Trinket.Star));
        effects.Register("Confetti", models.Particles(Trinket.Confetti));
        effects.Register("Sparks", models.Particles(Trinket.Star));
        effects.Register("Hearts", models.Particles(Trinket.Heart));
        return effects;

        ParticleEffect Once(Trinket trinket)
        {
            var effect = models.Particles(trinket);
            effect.Loops = false;
            return effect;
        }
    }

    static Pedestrian Add(Scene scene, CastMember who, int number, PathFinder paths)
    {
        var body = scene.CreateObject(who.CharacterID);
        var figure = TownModels.Of(scene.App).Figure(Looks.Passerby(number));
        var pedestrian = body.Add(new Pedestrian(who, figure, new NavAgent(paths)));
        // Only cast members can have a routine, since a passer-by's CastMember is made from an ID
        // alone.
        if (who.Routine is { } schedule)
            body.Add(new CharacterRoutine([new RoutineProfile(schedule, tags: [])]));

        // Somebody whom the story has sent must be seen and reached, even behind a house.
        body.Add(Collider.Standing(TapWidth, TapHeight)).IsOnTop = figure.ShowsWhenHidden = !pedestrian.IsPasserBy;
        return pedestrian;
    }
}
