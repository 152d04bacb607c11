using Kinra.Game.Core;

namespace Kinra.Game.Shell;

/// <summary>The way out of a scene: it lets go of every pause and quest, and starts at most one load.</summary>
public sealed class AnimAsyncSceneLoader : Component, ISceneLoader
{
    public const int MainMenuIndex = 0;

    public bool Loading { get; private set; }

    public void LoadScene(int index) => Load(index, index.ToText());

    public void LoadScene(string name) => Load(App.IndexOfScene(name), name);

    public void ReloadScene() => LoadScene(Scene.Index);

    public void MenuScene() => LoadScene(MainMenuIndex);

    /// <summary>Opens the scene that many places further on in the list, or back for a negative change.</summary>
    public void AlteredLoadScene(int change) => LoadScene(Scene.Index + change);

    public void PreviousScene() => AlteredLoadScene(-1);

    public void NextScene() => AlteredLoadScene(1);

    void Load(int index, string asked)
    {
        if (Loading)
            return;
        if (!App.HasScene(index))
        {
            Log.Error($"There is no scene \"{asked}\" to load.");
            return;
        }

        Loading = true;
        Scene.Send("ALLPAUSEGAME", false);
        Scene.Send("ALLOWQUEST", false);
        Time.Scale = 1;
        App.LoadScene(index);
    }
}
