/*
 * Mixes real clips without a sound device and judges the result by its loudness. Sources made by
 * one mixer play into the same output, and time passes only as Seconds pulls samples, so the order
 * of Play, Seconds and Muted decides what is heard.
 */
using Kinra.Desktop.Audio;

namespace Kinra.Tests.Desktop;

/// <summary>What the speaker is fed: the game's own clips, decoded and added up.</summary>
public class MixerTests
{
    static readonly AudioClip Music = Clip("sounds/bgm/autumn_loop.ogg");
    static readonly AudioClip Bell = Clip("sounds/sfx/bike_bell.ogg");

    readonly Mixer mixer = new(new LogBook());

    [Fact]
    public void MusicLoopsAndAnEffectPlaysOnce()
    {
        using var music = mixer.CreateSource();
        using var effects = mixer.CreateSource();
        music.Play(Music);
        effects.PlayOneShot(Bell);
        var both = Loudness(Seconds(0.5));

        music.Play(Bell, loop: true);
        // Runs on for 5.25 seconds so that the next half second can be heard only if the clip
        // repeats.
        Seconds(5.25);
        var looped = Loudness(Seconds(0.5));
        music.Muted = true;
        // With the looping source muted, silence proves that the effect played once and ended.
        var afterTheEffect = Loudness(Seconds(0.5));

        Assert.InRange(both, 0.01, 1);
        Assert.InRange(looped, 0.001, 1);
        Assert.Equal(0, afterTheEffect);
    }

    [Fact]
    public void ADamagedClipIsSilentAndSilencesNoOther()
    {
        using var broken = mixer.CreateSource();
        using var bell = mixer.CreateSource();
        // The copy leaves the shared clip whole for the other test; only its first 4000 bytes are
        // kept here.
        broken.Play(Music with { Ogg = Music.Ogg[..4000] });
        bell.PlayOneShot(Bell);

        Assert.InRange(Loudness(Seconds(0.5)), 0.001, 1);
    }

    float[] Seconds(double seconds)
    {
        var samples = new float[(int)(seconds * Mixer.Rate) * Mixer.Channels];
        // Pulls the sound in small blocks, as playback would; the last may be shorter than 960
        // samples.
        for (var piece = 0; piece < samples.Length; piece += 960)
            mixer.Mix(samples.AsSpan(piece, Math.Min(960, samples.Length - piece)));
        return samples;
    }

    /// <summary>
    /// The root of the mean square: silence gives 0 and a constant full level gives 1.
    /// </summary>
    static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    static AudioClip Clip(string path) => new(path, Repository.Content.Get(path).ReadBytes());
}
