using Kinra.Engine.Platform;
using Kinra.Game.Core;

namespace Kinra.Game.Phone;

/// <summary>
/// Plays the clip of one slot at a time, with its sound, and keeps the position slider and the time text. Time is
/// real, so a clip plays on while the game is paused, and waits while its pictures are still on the way.
/// </summary>
public sealed partial class VideoManager(IReadOnlyList<MyVideoClip> videoClips) : Component
{
    IVideoClip? player;
    IAudioSource? audioSource;
    bool prepared;
    bool wantsToPlay;
    bool soundStarted;
    bool seeking;
    string? reportedError;

    /// <summary>Raised every frame near the end of a clip, until something interrupts it.</summary>
    public event Action? VideoEndReached;

    /// <summary>Raised when a clip is ready and starts.</summary>
    public event Action? ClipPrepared;

    public IReadOnlyList<MyVideoClip> VideoClips => videoClips;

    public int CurrentClipIndex { get; private set; }

    public float CurrentVideoClipLength { get; private set; }

    public string TotalTime { get; private set; } = "00:00";

    /// <summary>Stopped or paused by the player, or being set up.</summary>
    public bool Interrupted { get; private set; }

    public bool Muted { get; private set; }

    public bool IsLoop { get; private set; }

    public bool Shuffle { get; private set; }

    public bool FullScreen { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Shown while a clip is set up, prepared or sought.</summary>
    public bool Loading { get; private set; }

    /// <summary>Where the clip is, in seconds.</summary>
    public double Position { get; private set; }

    /// <summary>The position slider: it follows the clip unless the player holds it.</summary>
    public float SliderValue { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public bool ClickBeganOnVideoSlider { get; set; }

    public bool VideoSliderFollowEnabled { get; private set; } = true;

    /// <summary>Position and length, as 01:05 / 03:20.</summary>
    public string TimeText { get; private set; } = "00:00 / 00:00";

    /// <summary>Slot number and count, as 2/2.</summary>
    public string VideoClipNumber { get; private set; } = "";

    public IVideoClip? Player => player;

    /// <summary>Why the current clip cannot play, for the player.</summary>
    public string? Error => player?.Error;

    /// <summary>The text of a time: minutes and seconds, each of at least two digits.</summary>
    public static string TimeToString(float seconds)
    {
        var (minutes, rest) = ((int)(seconds / 60), (int)(seconds % 60));
        return $"{Pad(minutes)}:{Pad(rest)}";

        static string Pad(int part) => part <= 9 ? "0" + part.ToText() : part.ToText();
    }

    public void SetUpVideoClip(int index, bool play)
    {
        if (index < 0 || index >= videoClips.Count)
            return;

        Loading = true;
        player?.Dispose();
        player = null;
        StopVideoClip();
        CurrentClipIndex = index;
        var filled = Filled();
        VideoClipNumber = $"{(Array.IndexOf(filled, index) + 1).ToText()}/{filled.Length.ToText()}";
        (player, prepared, wantsToPlay, soundStarted, seeking, reportedError) = (Open(videoClips[index]), false, false, false, false, null);
        (CurrentVideoClipLength, TotalTime) = (0, "00:00");
        AssignLength(player?.Length ?? double.NaN);
        if (play)
            PlayVideoClip();
    }

    public void PlayVideoClip()
    {
        if (prepared)
            StartPlaying();
        else
            wantsToPlay = true;
    }

    public void PauseVideoClip()
    {
        Interrupted = true;
        IsPlaying = false;
        audioSource?.Paused = true;
    }

    public void StopVideoClip()
    {
        PauseVideoClip();
        (Position, SliderValue, soundStarted) = (0, 0, false);
        player?.Seek(0);
        audioSource?.Stop();
    }

    public void PlayVideoClipAtTime(int seconds)
    {
        if (seconds >= CurrentVideoClipLength)
        {
            NextVideoClip();
            return;
        }

        (Loading, Interrupted, VideoSliderFollowEnabled, seeking) = (true, false, false, true);
        Position = seconds;
        player?.Seek(seconds);
        if (audioSource is not null)
            player?.PlaySound(audioSource, seconds);
    }

    public void MuteVideoClip() => SetMuted(true);

    public void UnMuteVideoClip() => SetMuted(false);

    public void ToggleLoop() => IsLoop = !IsLoop;

    public void ToggleShuffle() => Shuffle = !Shuffle;

    public void ToggleFullScreen() => FullScreen = !FullScreen;

    public void NextVideoClip()
    {
        Interrupted = false;
        if (Shuffle)
            SetUpRandomClip();
        else if (Filled().FirstOrDefault(index => index > CurrentClipIndex, -1) is var next and >= 0)
            SetUpVideoClip(next, true);
        else if (IsLoop && Filled() is [var first, ..])
            SetUpVideoClip(first, true);
        else
            StopVideoClip();
    }

    public void PreviousVideoClip()
    {
        Interrupted = false;
        if (Shuffle)
            SetUpRandomClip();
        else if (Filled().LastOrDefault(index => index < CurrentClipIndex, -1) is var previous and >= 0)
            SetUpVideoClip(previous, true);
        else if (IsLoop && Filled() is [.., var last])
            SetUpVideoClip(last, true);
    }

    /// <summary>Any slot but the current one; with none, the player stops.</summary>
    public int? GetRandomVideoClipIndex()
    {
        int[] others = [.. Filled().Where(index => index != CurrentClipIndex)];
        return others is [] ? null : others[App.Random.Next(others.Length)];
    }

    /// <summary>
    /// The slots that hold a clip: the slot for a web address is empty until an address is written into it, and is
    /// neither counted nor stepped to.
    /// </summary>
    int[] Filled() => [.. videoClips.Index()
        .Where(slot => slot.Item.Type == VideoClipType.BUILT_IN ? slot.Item.Clip != "" : slot.Item.Url != "")
        .Select(slot => slot.Index)];

    /// <summary>Puts the clip away, with its sound; the next one starts in the phone.</summary>
    public void Close()
    {
        StopVideoClip();
        player?.Dispose();
        (player, FullScreen) = (null, false);
    }

    protected override void OnCreate() => audioSource = App.Host.Audio.CreateSource();

    protected override void OnDestroy()
    {
        player?.Dispose();
        audioSource?.Dispose();
    }

    protected override void OnUpdate()
    {
        if (player is null)
            return;

        Prepare(player);
        if (IsPlaying)
            Advance(player, Time.RealDelta);

        if (VideoSliderFollowEnabled)
            TimeText = TimeToString((float)Position) + " / " + TotalTime;
        audioSource?.Volume = Volume;
        if (IsPlaying && VideoSliderFollowEnabled && !ClickBeganOnVideoSlider)
            SliderValue = (float)Position;
        if (!Interrupted && !ClickBeganOnVideoSlider && Math.Abs(CurrentVideoClipLength - SliderValue) <= 1)
            VideoEndReached?.Invoke();
    }
}
