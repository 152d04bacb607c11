/*
 * Sends commands to the scene and checks or prints their answers. Exceptions thrown while sending
 * become a PlaytestFailure through Guard, and Do then runs a frame, which Ask and Expect do not.
 */
using Kinra.Game.Core;

namespace Kinra.Tools.Playtest;

/// <summary>The steps that speak the game's command language.</summary>
static class CommandSteps
{
    public static void Do(Session session, string commands)
    {
        Guard(() => session.Scene.SendList(commands));
        session.Frame();
    }

    public static void Ask(Session session, string command) => session.Options.Output.WriteLine(session.Answer(command));

    public static void Expect(Session session, string line)
    {
        // Only the first equals sign splits, so "A = b=c" expects "b=c".
        if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var command, var expected])
            throw new PlaytestFailure("An expectation is written KEYWORD[:VALUE] = TEXT.");

        var answer = session.Answer(command);
        if (answer != expected)
            throw new PlaytestFailure($"The answer is \"{answer}\", not \"{expected}\".");
    }

    /// <summary>Runs one command, whose value may hold colons, and gives its answer.</summary>
    public static string Answer(this Session session, string command)
    {
        // "A:B:C" sends A with the value "B:C"; without a colon the value is empty.
        var parts = command.Split(':', 2);
        return Guard(() => session.Scene.Send(parts[0], parts.ElementAtOrDefault(1) ?? ""));
    }

    static T Guard<T>(Func<T> send)
    {
        try
        {
            return send();
        }
        catch (Exception failure)
        {
            // Formatting the whole exception keeps its type and stack trace in the message.
            throw new PlaytestFailure($"The game did not handle a failure: {failure}");
        }
    }
}
