using Kinra.Engine.Ui;
using Kinra.Game.Core;

namespace Kinra.Game.Shell;

/// <param name="Views">The names of the group's views. Those that a scene lacks are skipped.</param>
public sealed record UiElement(string ID, IReadOnlyList<string> Views)
{
    public const string Path = "scenes/ui-groups";
}

/// <summary>Lets content take parts of the interface away, and give them back.</summary>
public sealed class UiManager(IReadOnlyList<UiElement> groups) : Component
{
    public void EnableUI(string id) => Switch(id, on: true);

    public void DisableUI(string id) => Switch(id, on: false);

    void Switch(string id, bool on)
    {
        foreach (var name in groups.FirstOrDefault(group => group.ID.SoftEqual(id))?.Views ?? [])
            Scene.Canvas.FindView(name)?.IsSuppressed = !on;
    }
}
