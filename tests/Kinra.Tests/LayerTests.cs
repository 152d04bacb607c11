using Kinra.Game.Core;
using NetArchTest.Rules;

namespace Kinra.Tests;

// The game's folders are layered: each may use only those before it in this list, and Scenes, which wires the
// game together, may use them all. A folder that needs something later declares a small interface or sends a
// command instead. The projects' references already keep the engine free of the game and the game free of the
// desktop program, so only the order inside the game needs a test.
public sealed class LayerTests
{
    static readonly string[] Layers = ["Core", "Content", "Save", "Avatar", "Story", "Money", "Town", "Phone", "Shell", "Online"];

    public static TheoryData<string> Folders => new(Layers);

    [Theory]
    [MemberData(nameof(Folders))]
    public void AFolderUsesOnlyTheFoldersBeforeIt(string folder)
    {
        var later = Layers
            .SkipWhile(name => name != folder)
            .Skip(1)
            .Append("Scenes")
            .Select(name => "Kinra.Game." + name)
            .ToArray();

        var result = Types.InAssembly(typeof(TagStore).Assembly)
            .That().ResideInNamespace("Kinra.Game." + folder)
            .ShouldNot().HaveDependencyOnAny(later)
            .GetResult();

        Assert.True(result.IsSuccessful,
            $"{folder} reaches a later folder from: {string.Join(", ", result.FailingTypeNames ?? [])}");
    }

    [Fact]
    public void EveryTypeOfTheGameLivesInALayer()
    {
        var known = Layers.Append("Scenes").Select(name => "Kinra.Game." + name).ToArray();
        var strays = typeof(TagStore).Assembly.GetTypes()
            .Where(type => type.Namespace is { } space && space.StartsWith("Kinra.", StringComparison.Ordinal))
            .Where(type => !known.Any(layer => type.Namespace == layer || type.Namespace!.StartsWith(layer + ".", StringComparison.Ordinal)))
            .Select(type => type.FullName)
            .ToArray();

        Assert.Empty(strays);
    }
}
