using System.Text.Json;
using Kinra.Game.Core;
using Kinra.Game.Save;
using Kinra.Game.Story;

namespace Kinra.Game.Money;

/// <summary>
/// Keeps the budgeting app's budget and its file. The file belongs to the user, so all of the user's own games share it.
/// </summary>
public sealed class BudgetManager(IReadOnlyList<BudgetCategoryData> defaultCategories) : Component, IBudgetDiary
{
    public const string IconFolder = "pictures/budgeting/categories/";
    public const string DateFormat = "dd/MMM/yyyy";

    const string FallbackIcon = "wallet";

    /// <summary>Game second 0 is midnight of this day.</summary>
    public static readonly DateTime GameEpoch = new(2020, 1, 1);

    /// <summary>A damaged file that could not be set aside is not written over, so that it can still be mended.</summary>
    bool isFileStuck;

    public Budget UserBudget { get; private set; } = new();

    /// <summary>Whether the app runs in the game, whose clock then gives its dates.</summary>
    public bool InGame { get; set; }

    /// <summary>Now, to the second: the game's date in the game, else the device's.</summary>
    public DateTime Now => InGame && Scene.Find<CampaignOverlord>() is { } game
        ? GameDate(game.Clock.Now)
        : App.Clock.GetCurrentDateTime();

    public DateTime Today => Now.Date;

    /// <summary>Two categories may share a name; the report counts them as one.</summary>
    public IReadOnlyList<string> Categories => [.. UserBudget.Categories.Select(category => category.Name).Distinct()];

    /// <summary>Raised when a write has failed, with what the player is to be told.</summary>
    public event Action<string>? SaveFailed;

    /// <summary>
    /// A lesson or a competition keeps a budget of its own in its campaign's folder, which it empties as it starts,
    /// so that it neither sees nor changes the budget of the player's own year.
    /// </summary>
    string FilePath => Scene.Get<SaveLoadManager>().Tree is var tree
        && Scene.Find<CampaignOverlord>() is { Mode: GameMode.Lesson or GameMode.Competition }
            ? $"{tree.CampaignFolder}/{BudgetFile.FileName}"
            : $"{tree.UserFolder}/{BudgetFile.FileName}";

    /// <summary>The day of a game second. A float is precise to a few seconds late in a campaign.</summary>
    public static DateTime GameDate(float seconds) => GameEpoch.AddSeconds(seconds);

    /// <summary>The week that the top bar shows on that day.</summary>
    public static int GameWeek(DateTime day) => (int)Math.Floor((day - GameEpoch).TotalDays / 7);

    /// <summary>The picture of a category's icon; one that has gone from the game gives way to the wallet.</summary>
    public string IconPath(string iconName) =>
        IconFolder + (App.Resources.Find(IconFolder + iconName) is null ? FallbackIcon : iconName);

    public IEnumerable<BudgetExpense> ExpensesOn(DateOnly day) =>
        UserBudget.GetEntriesOfDate(day.ToDateTime(TimeOnly.MinValue))
            .Select(entry => new BudgetExpense(entry.Category.Name, entry.Amount));

    public void Initiation()
    {
        Load();
        Scene.Find<MonthLock>()?.Check();
    }

    public void Load()
    {
        isFileStuck = false;
        if (!App.Files.FileExists(FilePath))
        {
            Log.Info("File does not exsist. Creating new one with initial data");
            Begin();
            return;
        }

        Log.Info("Loading data from file");
        try
        {
            UserBudget = BudgetFile.Read(App.Files.ReadBytes(FilePath), Today);
            UserBudget.CalculateTotalCategoryBudget();
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            // Locked for a moment, or not ours to read: it is left as it lies, and not written over.
            Log.Warn($"{FilePath} cannot be read now: {failure.Message}");
            isFileStuck = true;
            Tell("Budget not read", "Your budget could not be read just now; another program may be using the "
                + "file. It is left as it is, and the budgeting app keeps no changes until you start Kinra again.");
            return;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Warn($"{FilePath} cannot be read: {failure.Message}");
            isFileStuck = !SetAside();
            if (isFileStuck)
                return;

            Tell("Damaged file", "Your budget file was damaged, so your budget starts afresh. The damaged file is "
                + $"kept as {BudgetFile.FileName}.damaged.");
            Begin();
            return;
        }
        InitiateAllDefaultCategories();
    }

    /// <summary>Writes the whole budget, and says whether it could.</summary>
    public bool Save()
    {
        Log.Info("Saving data to file");
        if (isFileStuck)
            return false;

        try
        {
            App.Files.Replace(FilePath, BudgetFile.Write(UserBudget));
            return true;
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            Log.Warn($"{FilePath} cannot be written: {failure.Message}");
            SaveFailed?.Invoke("Your budget could not be saved. Check that the disk has room, and try again.");
            return false;
        }
    }

    /// <summary>Appends a category unless one of exactly that name is there, and saves.</summary>
    public void InitiateCategory(string name, string iconName)
    {
        if (UserBudget.CategoryExists(name))
            return;

        UserBudget.AddCategory(new Category(name, iconName));
        Save();
    }

    void Begin()
    {
        // The game's calendar starts in 2020, and its first year is shown until the player picks other days.
        var year = new DateRange(GameEpoch, GameEpoch.AddYears(1).AddDays(-1));
        var month = InGame ? year : DateRange.MonthOf(Today);
        UserBudget = new Budget { ActivatedDate = month.Start, History = month, Chart = month };
        InitiateAllDefaultCategories();
        Save();
    }

    void InitiateAllDefaultCategories()
    {
        foreach (var category in defaultCategories)
            InitiateCategory(category.CategoryName, category.Icon);
    }

    void Tell(string title, string text) => Scene.Find<SaveLoadManager>()?.Tree.Tell(title, text);

    /// <summary>Keeps a damaged file under another name, so that a new budget can take its place.</summary>
    bool SetAside()
    {
        try
        {
            Log.Warn($"It is kept as {App.Files.SetAside(FilePath)}.");
            return true;
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            Log.Warn($"It cannot be set aside either: {failure.Message}");
            return false;
        }
    }
}
