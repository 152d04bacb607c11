using Kinra.Game.Core;

namespace Kinra.Game.Money;

/// <summary>A boost as the player is told of it, at one moment.</summary>
public sealed class BoostNotice(int magnitude, string name, float secondsLeft)
{
    public int Magnitude => magnitude;

    public string Amount => (magnitude < 0 ? "" : "+") + magnitude.ToText();

    public string Name => name;

    public bool HasEnded => secondsLeft <= 0;

    public string TimeLeft => secondsLeft switch
    {
        > GameCalendar.SecondInHour => TimeText.TimeSecondToWeekHour(secondsLeft),
        > 0 => "<1H",
        _ => "0",
    };
}
