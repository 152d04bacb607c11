using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>
/// Offers the player a picture of a moment that content names. The player can switch such offers off; the prompt
/// "DEFAULT" comes all the same.
/// </summary>
public sealed class ScreenShotManager : Component
{
    public const string AllowedKey = "ZKScreenShotAllowed";

    public const string DefaultID = "DEFAULT";

    List<ScreenShotEvent> prompts = [];

    /// <summary>Raised with a prompt that is to be shown, once the frame of its moment has been drawn.</summary>
    public event Action<ScreenShotEvent>? Triggered;

    /// <summary>The switch lives in the preferences, so that the settings screen turns it at once.</summary>
    public bool ScreenShotAllowed => App.Preferences.GetString(AllowedKey, bool.TrueString).StringToBool();

    /// <summary>The prompt last asked for, or null if it was not in the table.</summary>
    public ScreenShotEvent? TempScreenShotEvent { get; private set; }

    public void Initiation()
    {
        prompts = ScreenShotEvent.ReadTable(App.Resources, Log);
        SetScreenShotState(!App.Preferences.Has(AllowedKey) || App.Preferences.GetString(AllowedKey).StringToBool());
    }

    public void SetScreenShotState(bool allowed) => App.Preferences.Set(AllowedKey, allowed ? bool.TrueString : bool.FalseString);

    public ScreenShotEvent? GetScreenShotEvent(string id) =>
        prompts.FirstOrDefault(prompt => prompt.ScreenShotEventID == id.ToID());

    public void TriggerScreenShot(string id)
    {
        if (id != DefaultID && !ScreenShotAllowed)
            return;

        Log.Info("TriggerScreenShot:" + id);
        TempScreenShotEvent = GetScreenShotEvent(id);
        if (TempScreenShotEvent is { } prompt)
            Run(async () =>
            {
                await Wait.NextFrame();
                Triggered?.Invoke(prompt);
            });
    }
}
