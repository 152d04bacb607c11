using Kinra.Game.Core;
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Town;

/// <summary>The keywords of the player's ways through the town.</summary>
static class PlayerCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("TP|TELEPORT", Takes.Location, "Puts the player in front of a place."),
        Command("SETNEWDESTINATION", Takes.Location, "Sends the player into an unlocked place, as a tap does."),
        Command("FORCEDESTINATION", Takes.Location,
            "Sends the player into an unlocked place, and ignores taps on the way."),
        Command("CHECKRANDOMDESTINATION|FORCERANDOMDESTINATION", Takes.Nothing, "Sends an idle player to some shop."),
        Command("SETNEWWAYPOINT", Takes.Point, "Sends the player to a point of the town."),
        Command("EXITCURRENTBUILDING", Takes.Nothing, "Puts the player out of the place that they are in."),
        Command("HIDECHARACTER", Takes.Boolean, "Hides or shows the player."),
        Command("LOCKCHARACTER|LOCKCHARACTERMOVEMENT", Takes.Boolean, "Stops the player from moving, or lets them."),
        Command("LOCKCHARACTERCONTROL|LOCKALLCONTROL", Takes.Boolean, "Ignores taps on the town, or heeds them."),
        Command("LOCKCHARACTERTRIGGER", Takes.Boolean,
            "Keeps the player from entering places and meeting people, or lets them."),

        Command("SETWALKSPEED", Takes.Real, "Sets the player's walking speed."),
        Command("SETCARSPEED", Takes.Real, "Sets the player's driving speed."),
        Command("SWITCHTOWALK", Takes.Nothing, "Shows the player on foot."),
        Command("SWITCHTOBIKE", Takes.Nothing, "Shows the player on a bike."),
        Command("SWITCHTOBOARD", Takes.Nothing, "Shows the player on a skateboard."),
        Command("SWITCHTOSCOOT", Takes.Nothing, "Shows the player on a scooter."),
        Command("SWITCHTOCAR", Takes.Nothing, "Raises UGT_DRIVECARQUEST."),
        Command("UNLOCKTRANSPORT", Takes.Transport, "Unlocks a way of getting about, and selects it."),
        Command("LOCKTRANSPORT", Takes.Transport, "Locks a way of getting about, and selects the first."),
        Command("FORCETRANSPORT", Takes.Transport, "Selects a way of getting about; for an unknown one, the first.")
            .MayBeEmpty(),
        Command("UNLOCKTRANSPORTSYSTEM", Takes.Boolean, "Switches the choice of transport on or off."),
        Command("LOCKTRANSPORTBUTTON", Takes.Boolean, "Locks or unlocks the transport button."),

        Command("BUYCAR", Takes.Item, "Gives the player a car. An ID that ends in -W comes with a warranty."),
        Command("SELLCAR", Takes.Nothing, "Sells the car for what it is still worth."),
        Command("PAINTCAR", Takes.CarColor, "Paints the car."),
        Command("CARBOOL", Takes.Boolean, "Sets whether the player counts as owning a car."),
    ];
}
