using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>Shows a tip by its ID in the tip bar, which stays until content hides it.</summary>
public sealed class DynamicTutorialManager : Component
{
    List<TutorialItem> tips = [];

    public bool IsShown { get; private set; }

    /// <summary>The tip on screen, its commands answered as it was shown.</summary>
    public string Text { get; private set; } = "";

    public void Initiate() => tips = TutorialItem.Table.Load(App);

    /// <summary>The first tip of that ID, in any case. An unknown ID changes nothing.</summary>
    public void TriggerTutorial(string id)
    {
        if (tips.Find(tip => string.Equals(tip.TutorialItemID, id, StringComparison.OrdinalIgnoreCase)) is { } tip)
            DisplayTutorial(tip.TutorialWording);
    }

    public void DisplayTutorial(string text) => (Text, IsShown) = (Scene.UpdateTextContent(text), true);

    public void HideTutorialBar() => IsShown = false;
}
