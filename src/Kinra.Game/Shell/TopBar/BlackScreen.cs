using Kinra.Game.Core;
using Kinra.Game.Save;

namespace Kinra.Game.Shell;

/// <summary>Covers the town while time is skipped, and holds quests back. It stays up for as long as a save runs.</summary>
public sealed class BlackScreen(CampaignOverlord game) : Component
{
    const float UsualSeconds = 2;

    public bool IsOn { get; private set; }

    public string Caption { get; private set; } = "";

    public bool ShowsSavingMark { get; set; }

    public void BlackOut(string caption)
    {
        Caption = caption.UnderscoresToBlanks();
        IsOn = true;
        game.Gates.ToggleBlackScreen(true);
        HideAfter(UsualSeconds);
    }

    public void BlackOutHide(string delay) => HideAfter(delay == "" ? UsualSeconds : delay.StringToFloat());

    void HideAfter(float seconds) => Run(async () =>
    {
        await Wait.Real(seconds);
        if (!IsOn || Scene.Find<SaveLoadManager>() is { Saving: true })
            return;

        IsOn = ShowsSavingMark = false;
        game.Gates.ToggleBlackScreen(false);
    });
}
