/*
 * Checks the week count and the policy's name from a script, then hands both to a new Autopilot.
 */
namespace Kinra.Tools.Playtest.Player;

/// <summary>The step "play WEEKS careful|careless|random".</summary>
static class PlayStep
{
    public static void Play(Session session, string value)
    {
        var words = value.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Enum.TryParse also takes numbers, so IsDefined is needed to refuse 7, while 1 passes as
        // Careless.
        if (words is not [var count, var name] || !int.TryParse(count, out var weeks) || weeks < 1
            || !Enum.TryParse<Policy>(name, ignoreCase: true, out var policy) || !Enum.IsDefined(policy))
            throw new PlaytestFailure("It takes a number of weeks and careful, careless or random.");
        new Autopilot(session, policy).Play(weeks);
    }
}
