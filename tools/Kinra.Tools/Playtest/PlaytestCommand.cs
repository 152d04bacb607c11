/*
 * Builds the playtest command and runs it: Run reads the whole script, opens a Session from the
 * options and hands both to Script.Play. The exit code is 0 when the script holds, and 1 for a
 * missing script, a PlaytestFailure or a CannotStartException, whose message goes to standard
 * error. Without a data folder the run gets a temporary one, deleted at the end.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Kinra.Desktop;
using SkiaSharp;

namespace Kinra.Tools.Playtest;

static class PlaytestCommand
{
    /// <summary>
    /// Values are looked up by these symbol objects, so Create and the readers must share the same
    /// instances.
    /// </summary>
    static readonly Argument<string> ScriptFile = new("script") { Description = "A file, or - for standard input." };
    static readonly Option<string> Data = new("--data") { Description = "The data folder. Default: a temporary one." };
    /// <summary>
    /// A folder that does not exist is refused while the command line is parsed, before Run starts.
    /// </summary>
    static readonly Option<DirectoryInfo> Content =
        new Option<DirectoryInfo>("--content") { Description = "Tables laid over the game's own." }.AcceptExistingOnly();
    static readonly Option<string[]> Set = new("--set") { Description = "One setting, as NAME=VALUE." };
    static readonly Option<int> Seed = new("--seed") { Description = "The random seed.", DefaultValueFactory = _ => 1 };
    static readonly Option<SKSizeI?> Size = new("--size") { Description = "WxH in pixels.", CustomParser = ParseSize };
    static readonly Option<bool> Window = new("--window") { Description = "Use the real window, renderer and audio." };
    static readonly Option<bool> RealTime = new("--realtime") { Description = "Follow the machine's clock." };
    static readonly Option<bool> Newcomer =
        new("--newcomer") { Description = "Tap only what is in sight in the town, without looking round for it." };

    public static Command Create()
    {
        var command = new Command("playtest", "Play a script against the real game.")
        {
            ScriptFile, Data, Content, Set, Seed, Size, Window, RealTime, Newcomer,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>Reads options as they are written on the command line, all but the data folder.</summary>
    public static PlaytestOptions ReadOptions(ParseResult given) => new()
    {
        Tables = given.GetValue(Content) is { } tables ? new DiskFileSystem(tables.FullName) : null,
        Settings = given.GetValue(Set) ?? [],
        Seed = given.GetValue(Seed),
        Size = given.GetValue(Size) ?? new SKSizeI(720, 960),
        Window = given.GetValue(Window),
        RealTime = given.GetValue(RealTime),
        Newcomer = given.GetValue(Newcomer),
    };

    static int Run(ParseResult given)
    {
        var file = given.GetRequiredValue(ScriptFile);
        if (file != "-" && !File.Exists(file))
        {
            Console.Error.WriteLine($"There is no script \"{file}\".");
            return 1;
        }

        // Standard input is read to its end before the session opens, so a script cannot be fed
        // step by step. Reading comes before the temporary folder is made, so a failed read leaves
        // none behind.
        var script = file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file);
        var temporary = given.GetValue(Data) is null ? Directory.CreateTempSubdirectory("kinra-") : null;
        try
        {
            // ReadOptions leaves the data folder and both writers at their defaults, and they are
            // filled in here. The session is disposed on leaving the try block, before the finally
            // block deletes the folder it worked in.
            using var session = new Session(ReadOptions(given) with
            {
                Data = new DiskFileSystem(temporary?.FullName ?? given.GetRequiredValue(Data)),
                Output = Console.Out,
                Log = Console.Error,
            });
            Script.Play(session, script);
            return 0;
        }
        catch (Exception failure) when (failure is PlaytestFailure or CannotStartException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            temporary?.Delete(recursive: true);
        }
    }

    static SKSizeI? ParseSize(ArgumentResult given)
    {
        // Both parts must be whole numbers above zero: 720x960 and 720X960 pass, while 720, 720x
        // and 0x960 do not.
        if (given.Tokens[0].Value.Split('x', 'X') is [var w, var h]
            && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0)
        {
            return new SKSizeI(width, height);
        }
        // The error marks the option as invalid, so the null below is not mistaken for an omitted
        // size, which ReadOptions replaces with 720x960.
        given.AddError("A size is written like 720x960.");
        return null;
    }
}
