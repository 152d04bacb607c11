/*
 * Runs a playtest script against a session from top to bottom and stops at the first failing step.
 * Play cuts the text into lines and hands each to PlayStep, which looks its first word up in the
 * Steps table and passes the rest on as a single string. A step fails by throwing PlaytestFailure,
 * which Play rethrows with the line, the screen and the end of the log added.
 */
using System.Globalization;

namespace Kinra.Tools.Playtest;

/// <summary>Plays a script: one step a line, each a word and what follows it.</summary>
static class Script
{
    const int LogLinesShown = 15;

    static readonly Dictionary<string, Action<Session, string>> Steps = new()
    {
        ["scene"] = SceneSteps.Load,
        ["do"] = CommandSteps.Do,
        ["ask"] = CommandSteps.Ask,
        ["expect"] = CommandSteps.Expect,
        ["wait"] = (session, seconds) => session.Wait(Number(seconds)),
        ["tap"] = InterfaceSteps.Tap,
        ["type"] = InterfaceSteps.Type,
        ["key"] = InterfaceSteps.Press,
        ["see"] = InterfaceSteps.See,
        ["unseen"] = InterfaceSteps.Unseen,
        ["texts"] = (session, _) => session.PrintTexts(),
        ["shot"] = InterfaceSteps.Shot,
        ["audit"] = (session, _) => session.Audit(),
        ["restart"] = (session, _) => session.Restart(),
        ["play"] = Player.PlayStep.Play,
        ["monkey"] = Monkey.Play,
    };

    public static void Play(Session session, string script)
    {
        // Lines are numbered before blanks and # comments are skipped, so index + 1 matches the
        // script as written.
        foreach (var (index, line) in script.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..])
                continue;

            try
            {
                PlayStep(session, line);
            }
            catch (PlaytestFailure failure)
            {
                throw new PlaytestFailure($"Line {index + 1}: {line}\n{failure.Message}\n{Describe(session)}");
            }
        }
    }

    /// <summary>
    /// The invariant culture makes "0.5" read alike on every machine. Infinity parses as a double
    /// but is refused, since a wait for it would never end.
    /// </summary>
    public static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw new PlaytestFailure($"\"{text}\" is not a number.");

    static void PlayStep(Session session, string line)
    {
        // Only the first gap splits, so "wait 0.5" gives "wait" and "0.5", while later spaces stay
        // inside the argument.
        var words = line.Split([' ', '\t'], 2, StringSplitOptions.TrimEntries);
        var step = Steps.GetValueOrDefault(words[0]) ?? throw new PlaytestFailure($"There is no step \"{words[0]}\".");
        step(session, words.ElementAtOrDefault(1) ?? "");
    }

    static string Describe(Session session) =>
        $"On screen:\n  {string.Join("\n  ", session.Describe())}\n"
        + $"The log ends:\n  {string.Join("\n  ", session.App.Host.Log.Recent.TakeLast(LogLinesShown))}";
}
