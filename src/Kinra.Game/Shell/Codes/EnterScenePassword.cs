using Kinra.Game.Story;

namespace Kinra.Game.Shell;

/// <summary>Checks the codes that lead into a lesson and out of it. Case does not matter; blanks do.</summary>
public sealed class EnterScenePassword : Component, ILessonChoice
{
    IReadOnlyList<ScenePassword> lessons = [];

    /// <summary>The lesson that was entered last. It outlives the scene.</summary>
    public ScenePassword? CurrentScenePassword
    {
        get => App.Shared<Choice>().Lesson;
        private set => App.Shared<Choice>().Lesson = value;
    }

    public string? CampaignID => CurrentScenePassword?.CampaignID;

    AnimAsyncSceneLoader Loader => Scene.Get<AnimAsyncSceneLoader>();

    /// <summary>Opens the lesson of that code, and answers whether there is one.</summary>
    public bool CheckEntryPassword(string typed)
    {
        CurrentScenePassword = lessons.FirstOrDefault(lesson => Matches(lesson.SceneEntryPassword, typed));
        if (CurrentScenePassword is { } entered)
            Loader.LoadScene(entered.SceneID);
        return Loader.Loading;
    }

    /// <summary>Goes to the main menu if the code is the lesson's, or if no code led here, and answers whether it does.</summary>
    public bool CheckExitPassword(string typed)
    {
        if (CurrentScenePassword is { } lesson && !Matches(lesson.SceneExitPassword, typed))
            return false;

        CurrentScenePassword = null;
        Loader.MenuScene();
        return true;
    }

    protected override void OnStart() => lessons = ScenePassword.Table.Load(App);

    static bool Matches(string code, string typed) => code.Equals(typed, StringComparison.OrdinalIgnoreCase);

    sealed class Choice
    {
        public ScenePassword? Lesson { get; set; }
    }
}
