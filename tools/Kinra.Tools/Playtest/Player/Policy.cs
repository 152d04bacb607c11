using Kinra.Game.Core;

namespace Kinra.Tools.Playtest.Player;

/// <summary>How the player answers: for the most literacy, the least, or at random.</summary>
enum Policy
{
    Careful,
    Careless,
    Random,
}

/// <summary>What an option would do, as far as the choice of an answer cares.</summary>
readonly record struct OptionWeight(int Index, int Literacy, bool Costs, bool Saves)
{
    public static OptionWeight Of(int index, IEnumerable<EventMessage> consequences)
    {
        var (literacy, costs, saves) = (0, false, false);
        foreach (var command in consequences)
        {
            switch (command.EventType.ToID())
            {
                case "AFL" or "ADDFINLIT":
                    literacy += command.EventValue.ToID().StringToInt();
                    break;
                case "SPRICE" or "SETPRICE" or "TRIGGERFINANCING" or "BUYCAR":
                    costs = true;
                    break;
                case "CHECKINGTOSAVING":
                    saves = true;
                    break;
            }
        }
        return new OptionWeight(index, literacy, costs, saves);
    }

    /// <summary>Greater is better for the careful player, and worse for the careless one.</summary>
    public int Merit => Literacy * 4 + (Saves ? 2 : 0) - (Costs ? 1 : 0);
}
