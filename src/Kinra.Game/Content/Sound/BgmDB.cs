using Kinra.Game.Core;

namespace Kinra.Game.Content;

/// <summary>Plays the scene's music and sound effects by their IDs in the sound table.</summary>
public sealed class BgmDB : Component
{
    public const string UsualMusicID = "autumn_loop";

    /// <summary>Stands for whichever music suits the season and the player's mood.</summary>
    public const string Default = "DEFAULT";

    const string MoodBgmID = "pm_low_loop";
    const string TutorialDefaultID = "summer_loop";
    const string CarSoundTag = "CarSoundID";
    const string WalkSoundTag = "WalkSoundID";
    const int MostPendingEffects = 4;
    const float SecondsPerPendingEffect = 0.015f;
    const float EffectVolume = 0.9f;

    readonly Dictionary<string, SoundContainer> sounds = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<SoundContainer, AudioClip?> clips = [];
    string carSoundID = "car_basic_in1";
    string walkSoundID = "empty";
    int pendingEffects;

    public string DefaultID { get; private set; } = UsualMusicID;

    /// <summary>The music that was last asked for.</summary>
    public string CurrentBgmID { get; private set; } = "";

    /// <summary>The music's voice, which the player's music setting mutes.</summary>
    public IAudioSource BgmSource => field ??= App.Host.Audio.CreateSource();

    /// <summary>
    /// One voice for each share of the volume, since changing a voice's would reach what it is playing.
    /// </summary>
    IAudioSource[] EffectSources => field ??= [.. Enumerable.Range(1, MostPendingEffects).Select(CreateEffectSource)];

    public void Initiation()
    {
        sounds.Clear();
        foreach (var sound in SoundContainer.Table.Load(App).Where(sound => !string.IsNullOrEmpty(sound.SoundID)))
            sounds.TryAdd(sound.SoundID, sound);
    }

    /// <summary>Play opens with the default music, unless the boot or the story has chosen some.</summary>
    public void StartMusic()
    {
        if (CurrentBgmID == "")
            PlayBgmList(Default);
    }

    /// <summary>Plays each sound of a comma-separated list; an empty list is the default music.</summary>
    public void PlayBgmList(string ids)
    {
        foreach (var id in (ids is "" or Default ? CurrentDefault() : ids).TrimStringAllQuotation().SplitStringComma())
            PlayBgm(id);
    }

    public void PlayBgm(string id)
    {
        if (!sounds.TryGetValue(id, out var sound))
            return;

        if (!sound.SoundEffect)
            PlayMusic(sound);
        else if (pendingEffects < MostPendingEffects)
            Run(() => PlayEffect(sound));
    }

    public void PauseBgm(bool paused) => BgmSource.Paused = paused;

    /// <summary>Changes the default music, at once if that is what is playing.</summary>
    public void SetDefaultBgm(string id)
    {
        if (id == Default)
            return;
        if (CurrentBgmID.SoftEqual(DefaultID))
            PlayBgm(id);
        DefaultID = id;
    }

    public void InitiateCarSound(string id)
    {
        if (Scene.Send("GETTAGVALUE", CarSoundTag) == "")
            SetCarSound(id);
    }

    public void SetCarSound(string id) => Remember(CarSoundTag, ref carSoundID, id);

    public void SetWalkSound(string id) => Remember(WalkSoundTag, ref walkSoundID, id);

    public void PlayCarSound() => PlayRemembered(CarSoundTag, ref carSoundID);

    public void PlayWalkSound() => PlayRemembered(WalkSoundTag, ref walkSoundID);

    protected override void OnDestroy()
    {
        BgmSource.Dispose();
        foreach (var source in EffectSources)
            source.Dispose();
    }

    string CurrentDefault() => Scene.Find<CampaignOverlord>() switch
    {
        { TutorialMode: true } => TutorialDefaultID,
        { Tags: var tags } when tags.CheckTag("PMoodLow") || tags.CheckTag("KinraLow") => MoodBgmID,
        _ => DefaultID,
    };

    void PlayMusic(SoundContainer music)
    {
        if (CurrentBgmID.SoftEqual(music.SoundID))
            return;

        CurrentBgmID = music.SoundID;
        if (ClipOf(music) is not { } clip)
            return;
        BgmSource.Play(clip, loop: true);
        BgmSource.Paused = false;
    }

    /// <summary>Effects that are asked for together are spread out and share one volume, so they never blare.</summary>
    async Task PlayEffect(SoundContainer effect)
    {
        await Wait.Scaled(SecondsPerPendingEffect * ++pendingEffects);
        var source = EffectSources[--pendingEffects];
        if (ClipOf(effect) is { } clip)
            source.PlayOneShot(clip);
    }

    IAudioSource CreateEffectSource(int sharedBy)
    {
        var source = App.Host.Audio.CreateSource();
        source.Volume = EffectVolume / sharedBy;
        return source;
    }

    AudioClip? ClipOf(SoundContainer sound)
    {
        if (clips.TryGetValue(sound, out var clip))
            return clip;

        var file = App.Resources.Find(sound.ClipPath());
        if (file is null)
            Log.Warn($"BGMDB: the clip {sound.ClipPath()} is missing.");
        return clips[sound] = file is null ? null : new AudioClip(file.Name, file.ReadBytes());
    }

    /// <summary>The choice is kept in a tag, so that it is saved with the game.</summary>
    void Remember(string tag, ref string soundID, string chosen)
    {
        if (chosen != "")
            soundID = chosen;
        Scene.Send("SETTAGVALUE", $"{tag},{soundID}");
    }

    void PlayRemembered(string tag, ref string soundID)
    {
        if (Scene.Send("GETTAGVALUE", tag) is not "" and var remembered)
            soundID = remembered;
        PlayBgm(soundID);
    }
}
