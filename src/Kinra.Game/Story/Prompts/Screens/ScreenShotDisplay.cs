using System.Globalization;
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>
/// Shows a prompt of the screenshot table with a square picture of the moment, taken once the answer that asked for it
/// has left the screen. The player may keep the picture in the data folder.
/// </summary>
public sealed class ScreenShotDisplay(ScreenShotManager manager) : Component
{
    public const string Folder = "Screenshots";

    const float PreviewSize = 380;

    /// <summary>The longest that a prompt waits for a closing dialog to leave the picture.</summary>
    const float ClearingSeconds = 1.5f;

    SKImage? picture;
    SKImage? previous;
    View view = null!;

    public string Message { get; private set; } = "";

    public Picture? Preview { get; private set; }

    /// <summary>The part of the picture that the preview shows.</summary>
    public SKRectI ScreenShotSize { get; private set; } = SKRectI.Create(0, 0, 800, 800);

    public string SavedAs { get; private set; } = "";

    /// <summary>Whether the last try to keep the picture failed.</summary>
    public bool KeepFailed { get; private set; }

    /// <summary>Whether the player may ask for a picture of the moment. A prompt on screen holds it back.</summary>
    public bool TriggerPressable { get; private set; } = true;

    /// <summary>Whether there is a last prompt to look at again; only once one has been shown.</summary>
    public bool ShowButtonShown { get; private set; }

    /// <summary>The picture of the last prompt, as a scene supplies it or as it was taken.</summary>
    public SKImage? CurrentScreenShot
    {
        get => picture;
        set => (previous, picture) = (picture, value);
    }

    public void DisplayScreenShot(ScreenShotEvent prompt)
    {
        Log.Info("DisplayScreenShot: " + prompt.ScreenShotEventID);
        if (picture is null)
            return;

        Message = prompt.ScreenShotOnScreenMessage;
        ScreenShotSize = ScreenShotCrop.Square(picture.Width, picture.Height);
        var square = picture.Subset(ScreenShotSize);
        Preview = square is null ? null : Picture.FromImage(square);
        (SavedAs, KeepFailed) = ("", false);
        ShowButtonShown = true;
        SetScreenShotButton(false);
        view.Show();
    }

    /// <summary>The player's own picture of the moment, which comes whether or not the story's prompts are on.</summary>
    public void TriggerScreenShot() => manager.TriggerScreenShot(ScreenShotManager.DefaultID);

    public void HideScreenShotShowButton() => ShowButtonShown = false;

    public void SetScreenShotButton(bool pressable) => TriggerPressable = pressable;

    public void UpdateSizeAndScale()
    {
        Log.Info($"UpdateSizeAndScale, Size: {ScreenShotSize}, Pivot: (0.5, 0.5)");
        if (manager.TempScreenShotEvent is { } prompt)
            DisplayScreenShot(prompt);
    }

    /// <summary>Writes the picture into the data folder under the prompt's caption.</summary>
    public void ShareScreenShot()
    {
        if (manager.TempScreenShotEvent is not { } prompt || picture is null)
            return;

        Log.Info("ShareCurrenScreenShot:" + prompt.ScreenShotEventID);
        var stamp = App.Clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        try
        {
            SavedAs = App.Files.WriteNew(Folder, $"{FileNameOf(prompt.ScreenShotSharingCaption)}-{stamp}", ".png", png.AsSpan());
            KeepFailed = false;
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            Log.Warn($"The picture cannot be written: {failure.Message}");
            (SavedAs, KeepFailed) = ("", true);
        }
    }

    public void ToggleScreenShotViewPause(bool paused) => Scene.Send("SCREENSHOTPAUSEGAME", paused);

    protected override void OnCreate()
    {
        manager.Triggered += prompt => Run(() => TakeAndShow(prompt));
        view = Scene.Canvas.Add(
            Modal("ScreenShot", Layer.Prompt,
                    Dialog(() => "Say cheese!",
                        Stack(Image(() => Preview).Cover()).Size(PreviewSize).Clip(Theme.CardRadius)
                            .Fill(Theme.CreamLip, Theme.CardRadius).Center(),
                        Prose(() => Message).Centered(),
                        Caption(() => $"Kept in your {Folder} folder as {SavedAs}").Centered().VisibleWhen(() => SavedAs != ""),
                        Caption("The picture could not be kept. The disk may be full or read-only.").Centered()
                            .VisibleWhen(() => KeepFailed),
                        Row(
                            Button("Close", () => view.Hide(), "Back").Tone(Tone.White).Grow(),
                            Button("Keep picture", ShareScreenShot, "KeepPicture").Tone(Tone.Mint).Grow()
                                .EnabledWhen(() => SavedAs == ""))).MaxWidth(560))
                .Transition(Transition.Pop)
                .OnEscape(() => view.Hide()));
        view.Showing += () => ToggleScreenShotViewPause(true);
        view.Hiding += () =>
        {
            ToggleScreenShotViewPause(false);
            SetScreenShotButton(true);
        };
    }

    protected override void OnDestroy()
    {
        picture?.Dispose();
        previous?.Dispose();
    }

    static string FileNameOf(string caption)
    {
        var name = new string([.. caption.Select(letter => char.IsLetterOrDigit(letter) ? letter : ' ')]);
        return string.Join('-', name.Split(' ', StringSplitOptions.RemoveEmptyEntries)) is { Length: > 0 } joined
            ? joined
            : "Kinra";
    }

    async Task TakeAndShow(ScreenShotEvent prompt)
    {
        // The answer that asked for the picture is still fading out, and is no part of the moment; nor is an earlier prompt.
        view.Hide(instant: true);
        var until = Time.RealElapsed + ClearingSeconds;
        await Wait.Until(() => !Scene.Canvas.HasModalView || Time.RealElapsed >= until);
        await Wait.Real(Theme.TransitionSeconds);
        previous?.Dispose();
        CurrentScreenShot = Scene.Canvas.Capture();
        DisplayScreenShot(prompt);
    }
}
