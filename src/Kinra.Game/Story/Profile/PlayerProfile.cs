using Kinra.Game.Avatar;
using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>One of the free texts: its label, and its text with placeholders.</summary>
public sealed class StatText(string label, string text)
{
    public string Label { get; } = label;

    public string Text { get; set; } = text;
}

/// <summary>What shows that the player banks with a bank: its logo, name and terms.</summary>
public sealed record BankTerm(string ImageID, string Name, string Terms);

public sealed record ProfileSettings(
    IReadOnlyList<PlayerProfile.Replacement> ReplacementStat,
    IReadOnlyList<StatText> StatDisplayTextBox,
    IReadOnlyList<PlayerProfile.BankTermDisplayText> BankTermDisplayTextList,
    float KinraMax = 500,
    bool ShowsLevel = true,
    bool ShowsPortrait = true)
{
    public const string Path = "scenes/profile.json";
}

/// <summary>
/// Where the player stands: mood, Kinra, literacy and level, the portrait, free texts filled from commands, and the
/// badge of the player's bank. Nothing changes until it is refreshed.
/// </summary>
public sealed class PlayerProfile(ProfileSettings settings) : Component
{
    const string BankTag = "Bank_Yes";

    /// <summary>A placeholder of the free texts, and the command whose answer fills it.</summary>
    public sealed record Replacement(string TextToReplace, string SystemCommand, string SystemCommandValue = "")
    {
        /// <summary>The command's last answer.</summary>
        public string CurrentStat { get; set; } = "";
    }

    /// <param name="BankName">The bank's ID. An empty one stands for no bank at all.</param>
    public sealed record BankTermDisplayText(string BankName, BankTerm? BankTerm)
    {
        public bool IsShown { get; set; }
    }

    readonly List<string> replacementText = [];

    public string FinLitDisplay { get; private set; } = "";

    /// <summary>Null when the panel shows no level.</summary>
    public string? KinraLevelDisplay { get; private set; }

    public float PMoodDisplay { get; private set; }

    public float KinraDisplay { get; private set; }

    public float KinraMax => settings.KinraMax;

    /// <summary>Null when the panel shows no portrait.</summary>
    public string? PortraitContainer { get; private set; }

    public IReadOnlyList<Replacement> ReplacementStat => settings.ReplacementStat;

    public IReadOnlyList<StatText> StatDisplayTextBox => settings.StatDisplayTextBox;

    public IReadOnlyList<BankTermDisplayText> BankTermDisplayTextList => settings.BankTermDisplayTextList;

    /// <summary>Raised after each refresh.</summary>
    public event Action? Updated;

    CampaignOverlord Game => Scene.Get<CampaignOverlord>();

    public void UpdateAllDisplay()
    {
        // The first refresh keeps the templates, so that a text keeps its placeholders once it has been filled.
        if (replacementText.Count == 0)
            replacementText.AddRange(StatDisplayTextBox.Select(field => field.Text));

        PMoodDisplay = Game.Stats.PMood;
        KinraDisplay = Game.Stats.Kinra;
        FinLitDisplay = Game.Stats.FinLit.ToText();
        if (settings.ShowsLevel)
            KinraLevelDisplay = "Level " + (Scene.Find<IKinraRank>()?.CurrentKinraRank ?? 0).ToText();

        var portraitID = Scene.Find<CharacterPortraitManager>()?.GetPlayerPortraitID();
        if (settings.ShowsPortrait)
            PortraitContainer = portraitID;

        UpdateCustomStatDisplay();
        UpdateBankTerm();
        Updated?.Invoke();
    }

    public void UpdateAllReplacementStat()
    {
        foreach (var replacement in ReplacementStat)
        {
            var answer = Scene.Send(replacement.SystemCommand, replacement.SystemCommandValue);
            replacement.CurrentStat = answer == "" ? "0" : answer;
        }
    }

    public void UpdateCustomStatDisplay()
    {
        UpdateAllReplacementStat();
        for (var i = 0; i < StatDisplayTextBox.Count && i < replacementText.Count; i++)
            StatDisplayTextBox[i].Text = Replace(replacementText[i]);
    }

    /// <summary>Shows the badge of the player's bank alone.</summary>
    public void UpdateBankTerm()
    {
        var bank = Scene.Send("GetTagValue", BankTag);
        foreach (var badge in BankTermDisplayTextList)
        {
            if (badge.BankTerm is not null)
                badge.IsShown = bank == badge.BankName.ToUpperInvariant();
        }
    }

    /// <summary>Fills the placeholders of a text with the answers last kept, without asking again.</summary>
    public void ReplaceStatContent(StatText field) => field.Text = Replace(field.Text);

    public void ProfilePauseGame(bool state) => Scene.Send("ProfilePauseGame", state);

    string Replace(string template) => ReplacementStat
        .Where(replacement => replacement.TextToReplace != "")
        .Aggregate(template, (text, replacement) =>
            text.Replace(replacement.TextToReplace, replacement.CurrentStat, StringComparison.Ordinal));
}
