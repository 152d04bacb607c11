/*
 * Opens a slot's clip and drives it frame by frame. SetUpVideoClip gets the clip from Open and
 * resets the flags; OnUpdate then calls Prepare, and Advance while IsPlaying is set. A request to
 * play that comes before the clip is ready waits in wantsToPlay, and Prepare honours it once.
 * Where Open gives null, neither of the two runs.
 */
using Kinra.Engine.Platform;

namespace Kinra.Game.Phone;

// Opening a slot, and following the clip from frame to frame.
public sealed partial class VideoManager
{
    /// <summary>Only http and https addresses reach the decoder; any other plays nothing and says why.</summary>
    IVideoClip? Open(MyVideoClip slot)
    {
        if (slot.Type == VideoClipType.BUILT_IN)
        {
            var pictures = App.Resources.Find(slot.Clip + ".webp");
            var sound = App.Resources.Find(slot.Clip + ".ogg");
            if (pictures is null)
            {
                Log.Warn($"The video {slot.Clip} is missing.");
                return null;
            }
            var track = sound is null ? null : new AudioClip(sound.Name, sound.ReadBytes());
            return App.Host.Video.Open(new BuiltInVideo(slot.Clip, pictures.ReadBytes(), track));
        }

        if (WebAddress.TryParse(slot.Url, out var address))
            return App.Host.Video.Open(new WebVideo(address));

        Log.Warn($"The video address \"{slot.Url}\" is no http or https address, so it is not played.");
        return null;
    }

    void Prepare(IVideoClip clip)
    {
        if (clip.Error is { } error && error != reportedError)
        {
            // The loading panel stays: the player sees that nothing comes, and why.
            reportedError = error;
            Log.Warn("VideoManager: " + error);
        }
        // The length may be unknown at opening, so it is asked for again until it is above 0.
        if (float.IsNaN(CurrentVideoClipLength) || CurrentVideoClipLength <= 0)
            AssignLength(clip.Length);
        if (prepared || !clip.IsPrepared)
            return;

        prepared = true;
        Log.Info("Video is Prepared sucessfully");
        Loading = false;
        if (wantsToPlay)
            StartPlaying();
    }

    void StartPlaying()
    {
        ClipPrepared?.Invoke();
        (VideoSliderFollowEnabled, Interrupted, ClickBeganOnVideoSlider, IsPlaying) = (true, false, false, true);
        if (audioSource is null)
            return;
        // Sound already begun only resumes; after StopVideoClip, which clears soundStarted, it
        // begins anew at Position.
        if (soundStarted)
            audioSource.Paused = false;
        else
            player?.PlaySound(audioSource, Position);
        soundStarted = true;
    }

    void Advance(IVideoClip clip, float seconds)
    {
        // Capped at the length, so that the end test below is met: at 199.99 of 200 seconds, a
        // step of 0.03 gives 200. While the length is 0, nothing caps it.
        var next = CurrentVideoClipLength > 0 ? Math.Min(Position + seconds, CurrentVideoClipLength) : Position + seconds;
        var arrived = clip.MoveTo(next);
        // Position holds until the clip has reached the new time, so playback waits instead of
        // skipping ahead.
        if (arrived)
            Position = next;
        if (seeking && arrived)
        {
            Log.Info("Seek operation is completed");
            (seeking, Loading, VideoSliderFollowEnabled) = (false, false, true);
        }
        if (audioSource is not null)
            clip.FeedSound(audioSource, Position);
        if (CurrentVideoClipLength > 0 && Position >= CurrentVideoClipLength)
            IsPlaying = false;
    }

    void AssignLength(double seconds)
    {
        if (double.IsNaN(seconds))
            return;

        CurrentVideoClipLength = (float)seconds;
        TotalTime = TimeToString(CurrentVideoClipLength);
    }

    void SetMuted(bool muted)
    {
        Muted = muted;
        audioSource?.Muted = muted;
    }

    void SetUpRandomClip()
    {
        // Interrupted is read before SetUpVideoClip stops the old clip and sets it; both callers
        // have just cleared it, so the new clip plays.
        if (GetRandomVideoClipIndex() is { } index)
            SetUpVideoClip(index, !Interrupted);
        else
            StopVideoClip();
    }
}
