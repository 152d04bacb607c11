using Kinra.Game.Core;

namespace Kinra.Game.Content;

/// <summary>
/// Plays the scene's cut scenes, one at a time. The game stands still and urgent quests wait meanwhile.
/// </summary>
public sealed class CutSceneDB(IReadOnlyList<CutSceneContainer> cutScenes) : Component
{
    public const string File = "scenes/cut-scenes.json";

    Action? afterwards;

    public CutSceneContainer? Playing { get; private set; }

    public int SlideIndex { get; private set; }

    public CutSceneSlide? Slide => Playing?.Slides[SlideIndex];

    /// <param name="then">What waits for the end, such as a quest's dialog. An unknown cut scene ends at once.</param>
    public void LoadCutScene(string id, Action? then = null)
    {
        afterwards += then;
        Playing = cutScenes.FirstOrDefault(entry => entry.CutSceneID.SoftEqual(id) && entry.Slides is [_, ..]);
        if (Playing is null)
        {
            Log.Warn($"There is no cut scene \"{id}\".");
            End();
            return;
        }

        Hold(true);
        Show(0);
    }

    public void Next()
    {
        if (SlideIndex + 1 < Playing?.Slides.Count)
            Show(SlideIndex + 1);
        else if (Playing is not null)
            End();
    }

    void Show(int slide)
    {
        SlideIndex = slide;
        if (Slide is { Sound: not "" and var sound })
            Scene.Send("PLAYBGM", sound);
    }

    void End()
    {
        var consequences = Playing?.Consequences;
        Playing = null;
        Scene.TrySendList(consequences.StringToEventMessageList());

        // The consequences may have started the next cut scene.
        if (Playing is not null)
            return;

        (var waiting, afterwards) = (afterwards, null);
        Hold(false);
        waiting?.Invoke();
    }

    void Hold(bool held)
    {
        Scene.Send("CUTSCENEPAUSEGAME", held);
        if (Scene.Find<CampaignOverlord>() is { TutorialMode: false } overlord)
            overlord.Gates.ToggleCutScene(held);
    }
}
