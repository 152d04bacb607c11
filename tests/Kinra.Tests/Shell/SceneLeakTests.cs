/*
 * Looks for leaks by changing between the game and the menu fifty times and comparing what the
 * process holds before and after. One test measures managed memory and threads without a window,
 * the other counts live textures in a window on a virtual display. Both make four changes before
 * the first measurement, so that what is loaded once and then kept does not count as a leak.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Kinra.Desktop.Rendering;
using Kinra.Tests.Desktop;
using Kinra.Tools.Playtest;
using Xunit.Abstractions;

namespace Kinra.Tests.Shell;

/// <summary>Measures the whole process, so no other test may run beside it.</summary>
[Collection(nameof(SceneLeakTests))]
public sealed class SceneLeakTests(ITestOutputHelper output)
{
    const string TwoChanges = "scene ROD01_MainGame\nscene MainMenu";

    [Fact]
    [Trait("Speed", "Slow")]
    public void FiftySceneChangesLeaveMemoryAndThreadsWhereTheyWere()
    {
        using var game = new Session(new PlaytestOptions { Data = new MemoryFileSystem(), RealTime = true });
        game.Play(Changes(4));
        var (memory, threads) = Measure();

        game.Play(Changes(50));
        var (laterMemory, laterThreads) = Measure();

        output.WriteLine($"managed memory {memory >> 10} KiB, then {laterMemory >> 10} KiB; threads {threads}, then {laterThreads}");
        // Bounded from above alone, since a fall is no leak. The limit is 16 MiB over fifty
        // changes, which leaves room for ordinary variation.
        Assert.InRange(laterMemory - memory, long.MinValue, 16L << 20);
        Assert.InRange(laterThreads - threads, int.MinValue, 4);
    }

    [NeedsProgram("Xvfb")]
    [Trait("Speed", "Slow")]
    public void FiftySceneChangesInTheWindowLeaveTheTexturesWhereTheyWere()
    {
        using var display = new VirtualDisplay();
        // Has to come before the session opens its window. The last argument, 1, replaces a
        // DISPLAY that is already set, and 0 is the answer for success.
        Assert.Equal(0, SetEnvironment("DISPLAY", display.Name, 1));
        using var game = new Session(new PlaytestOptions { Data = new MemoryFileSystem(), Window = true });
        game.Play(Changes(4));
        var textures = Texture.Live;

        game.Play(Changes(50));

        output.WriteLine($"textures {textures}, then {Texture.Live}");
        Assert.Equal(textures, Texture.Live);
    }

    /// <summary>
    /// One repetition makes two changes, so 50 gives 25 repetitions. An odd count would be rounded
    /// down.
    /// </summary>
    static string Changes(int count) => string.Join('\n', Enumerable.Repeat(TwoChanges, count / 2));

    static (long Memory, int Threads) Measure()
    {
        // Objects with finalizers outlive the first collection. Once their finalizers have run,
        // the forced collection in GetTotalMemory can free them, so they are not counted as held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: true), process.Threads.Count);
    }

    /// <summary>The window's library reads the display from the C environment, which .NET's own does not change.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnvironment(string name, string value, int overwrite);
}

/// <summary>
/// Bound to the test class by the shared name; the two must agree for the ban on parallel runs to
/// apply.
/// </summary>
[CollectionDefinition(nameof(SceneLeakTests), DisableParallelization = true)]
public sealed class SceneLeakCollection;
