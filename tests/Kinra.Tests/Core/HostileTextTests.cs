/*
 * Fuzzes the interpreter with CsCheck, sending random keywords and values through several entry
 * points with a frame after each round. Nothing is asserted: a test fails when something throws or
 * never returns. The core test keeps one scene for all its samples, so state builds up from one to
 * the next, while the whole-game test starts a session for each.
 */
using CsCheck;
using Kinra.Game.Core;
using Kinra.Game.Scenes;

namespace Kinra.Tests.Core;

/// <summary>No text, as a list, in brackets or as any keyword's value, makes the interpreter throw or hang.</summary>
public class HostileTextTests
{
    static readonly string[] Names = [.. Vocabulary.All.Keywords.SelectMany(keyword => keyword.Names)];

    /// <summary>
    /// Mixes separators, a lone surrogate, a letter whose lower case depends on the culture, the
    /// limits of int and very large or small floats with words of the language. The comma is there
    /// three times to be drawn more often.
    /// </summary>
    static readonly string[] Pieces =
    [
        "", ",", ",", ",", "\"", ":", ";", "[", "]", "{", "-", ".", "..", "/", "_", " ", "\n", "\0", "\ud800", "İ", "0", "1",
        "2", "4", "-1", "0.005", "0900", "2147483647", "-2147483648", "9E27", "3E38", "-3E38", "1E-40", "NaN", "NA", "W",
        "D", "H", "TRUE", "N", "UGT_", "HOME", "SLEEP", "CAR", "MINUTE",
    ];

    static readonly Gen<string> Value = Gen.Frequency(
        (9, Gen.OneOf(Pieces).Array[0, 6].Select(string.Concat)),
        (1, Gen.String));

    static readonly Gen<(string Name, string Value)[]> Commands = Gen.Select(Gen.OneOf(Names), Value).Array[1, 40];

    [Fact]
    public void In_the_core()
    {
        using var test = TestGame.Bare();
        Commands.Sample(commands => Run(commands, () => test.Scene, test.Frame), iter: 1000, threads: 1);
    }

    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData("ROD01_MainGame")]
    [InlineData("ROD01_Tutorial")]
    public void In_the_whole_game(string scene) => Commands.Sample(
        commands =>
        {
            using var session = TestGame.Start(scene);
            Run(commands, () => session.Scene, session.Frame);
            // Lets delayed effects of the commands run, so that they can fail within the sample
            // too.
            session.Wait(4);
        },
        iter: 100,
        threads: 1,
        print: commands => string.Join('\n', commands));

    /// <summary>
    /// The scene is fetched again for each call, since a command may have replaced it.
    /// </summary>
    static void Run((string Name, string Value)[] commands, Func<Scene> scene, Action frame)
    {
        foreach (var (name, value) in commands)
        {
            scene().Send(name, value);
            scene().SendList(value);
            scene().SendList($"{name}:{value}");
            scene().UpdateTextContent($"{value}[{name}:{value}]");
            frame();
        }
    }
}
