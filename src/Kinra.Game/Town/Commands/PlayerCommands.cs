/*
 * Ties keywords for walking, input locks, rides, transport and cars to calls on PlayerController,
 * TransportManager and CarManager. Unlike most place keywords, many of these convert their text
 * here, with StringToBool, StringToFloat or StringToVector3, before they set a property or call a
 * method; IDs and transport modes go on as text. The entries keep no state, but they meet through
 * the player's: LockInput, ManualControl and the figure's visibility, set by some keywords, decide
 * whether later ones have any effect.
 */
using Kinra.Game.Core;
using Kinra.Game.Town.Art;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Town;

/// <summary>The keywords of the player's ways through the town.</summary>
static class PlayerCommands
{
    /// <summary>
    /// TP reaches locked places too, while SETNEWDESTINATION and FORCEDESTINATION do nothing for
    /// them. FORCEDESTINATION clears LockInput before it sets out, so it works after
    /// LOCKCHARACTERCONTROL, and then leaves the lock on. CHECKRANDOMDESTINATION does nothing while
    /// ManualControl is set, which any explicit walk or teleport does. SETWALKSPEED treats a
    /// negative number as zero: "-2" leaves the player at speed 0. The SWITCHTO keywords for feet,
    /// bike, board and scooter change only the figure's Ride, not the walking speed or the selected
    /// transport; SWITCHTOCAR changes no figure and only sends a tag for the story to answer.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("TP|TELEPORT", Takes.Location, "Puts the player in front of a place.")
            .Does<PlayerController>((player, place) => player.TeleportCharacter(place)),
        Command("SETNEWDESTINATION", Takes.Location, "Sends the player into an unlocked place, as a tap does.")
            .Does<PlayerController>((player, place) => player.PlayerSetNewDestination(place)),
        Command("FORCEDESTINATION", Takes.Location,
            "Sends the player into an unlocked place, and ignores taps on the way.")
            .Does<PlayerController>((player, place) => player.ForcePlayerDestination(place)),
        Command("CHECKRANDOMDESTINATION|FORCERANDOMDESTINATION", Takes.Nothing, "Sends an idle player to some shop.")
            .Does<PlayerController>(player => player.CheckRandomDestination()),
        Command("SETNEWWAYPOINT", Takes.Point, "Sends the player to a point of the town.")
            .Does<PlayerController>(WalkToPoint),
        Command("EXITCURRENTBUILDING", Takes.Nothing, "Puts the player out of the place that they are in.")
            .Does<PlayerController>(player => player.ExitCurrentBuilding()),
        Command("HIDECHARACTER", Takes.Boolean, "Hides or shows the player.")
            .Does<PlayerController>((player, hidden) => player.HideCharacter(hidden.StringToBool())),
        Command("LOCKCHARACTER|LOCKCHARACTERMOVEMENT", Takes.Boolean, "Marks the player as held still; a walk goes on.")
            .Does<PlayerController>((player, locked) => player.LockMovement = locked.StringToBool()),
        Command("LOCKCHARACTERCONTROL|LOCKALLCONTROL", Takes.Boolean, "Ignores taps on the town, or heeds them.")
            .Does<PlayerController>((player, locked) => player.LockInput = locked.StringToBool()),
        Command("LOCKCHARACTERTRIGGER", Takes.Boolean,
            "Keeps the player from entering places and meeting people, or lets them.")
            .Does<PlayerController>((player, locked) => player.LockTrigger = locked.StringToBool()),

        Command("SETWALKSPEED", Takes.Real, "Sets the player's walking speed.")
            .Does<PlayerController>((player, speed) => player.SetWalkingSpeed(speed.StringToFloat())),
        Command("SETCARSPEED", Takes.Real, "Sets the player's driving speed.")
            .Does<PlayerController>((player, speed) => player.CarSpeed = speed.StringToFloat()),
        Command("SWITCHTOWALK", Takes.Nothing, "Shows the player on foot.")
            .Does<PlayerController>(player => player.SwitchTo(Ride.Feet)),
        Command("SWITCHTOBIKE", Takes.Nothing, "Shows the player on a bike.")
            .Does<PlayerController>(player => player.SwitchTo(Ride.Bike)),
        Command("SWITCHTOBOARD", Takes.Nothing, "Shows the player on a skateboard.")
            .Does<PlayerController>(player => player.SwitchTo(Ride.Board)),
        Command("SWITCHTOSCOOT", Takes.Nothing, "Shows the player on a scooter.")
            .Does<PlayerController>(player => player.SwitchTo(Ride.Scooter)),
        Command("SWITCHTOCAR", Takes.Nothing, "Raises UGT_DRIVECARQUEST.")
            .Does<PlayerController>(player => player.SwitchToCar()),
        Command("UNLOCKTRANSPORT", Takes.Transport, "Unlocks a way of getting about, and selects it.")
            .Does<TransportManager>((transport, mode) => transport.UnlockTransport(mode)),
        Command("LOCKTRANSPORT", Takes.Transport, "Locks a way of getting about, and selects the first.")
            .Does<TransportManager>((transport, mode) => transport.LockTransport(mode)),
        Command("FORCETRANSPORT", Takes.Transport, "Selects a way of getting about; for an unknown one, the first.")
            .MayBeEmpty()
            .Does<TransportManager>((transport, mode) => transport.SelectedTransport(mode)),
        Command("UNLOCKTRANSPORTSYSTEM", Takes.Boolean, "Switches the choice of transport on or off.")
            .Does<TransportManager>((transport, on) => transport.SetTransportSystemState(on.StringToBool())),
        Command("LOCKTRANSPORTBUTTON", Takes.Boolean, "Locks or unlocks the transport button.")
            .Does<TransportManager>((transport, locked) => transport.LockTransportButton(locked.StringToBool())),

        Command("BUYCAR", Takes.Item, "Gives the player a car. An ID that ends in -W comes with a warranty.")
            .Does<CarManager>((cars, item) => cars.BuyCar(item)),
        Command("SELLCAR", Takes.Nothing, "Sells the car for what it is still worth.")
            .Does<CarManager>(cars => cars.SellCar()),
        Command("PAINTCAR", Takes.CarColor, "Paints the car.")
            .Does<CarManager>((cars, color) => cars.PaintCar(color)),
        Command("CARBOOL", Takes.Boolean, "Sets whether the player counts as owning a car.")
            .Does<CarManager>((cars, owned) => cars.HasCar = owned.StringToBool()),
    ];

    /// <summary>
    /// Stands apart from the lambdas because its text may not give a point. In that case nothing is
    /// called, so a walk under way and its destination stay as they were.
    /// </summary>
    static void WalkToPoint(PlayerController player, string text)
    {
        // The pattern unwraps the nullable result, which picks the Vector3 overload rather than
        // the one for location IDs. That overload clears Destination, so the player stops at the
        // spot without entering a door, and it is refused while LockInput is set or the player is
        // hidden.
        if (text.StringToVector3() is { } point)
            player.PlayerSetNewDestination(point);
    }
}
