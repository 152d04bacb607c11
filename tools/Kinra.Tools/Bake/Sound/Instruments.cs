/*
 * Turns a pitch and a held time into the samples of one note, by adding sines or shaping noise
 * under an envelope. Methods that take both values fit the Instrument delegate and can play
 * melodies; the drums take none and return one fixed sound. Flute, Reed and Brass share Blown and
 * differ only in the levels of their harmonics.
 */
using static Kinra.Tools.Bake.Sound.Synth;

namespace Kinra.Tools.Bake.Sound;

/// <summary>Plays one note that is held for some seconds. The sound may ring on for longer.</summary>
delegate float[] Instrument(double hertz, double held);

static class Instruments
{
    /// <summary>
    /// Ignores the held time, as a struck bar rings for the same 1.2 seconds whatever the note's
    /// length. The overtone at four times the pitch fades first and leaves a knock at the start.
    /// </summary>
    public static float[] Marimba(double hertz, double held) => Render(1.2, time =>
        (Sine(hertz, time) * Decay(time, 0.26)) + (0.3 * Sine(4 * hertz, time) * Decay(time, 0.05)));

    /// <summary>
    /// Also ignores the held time. The partial at 5.4 times the pitch is out of tune with the
    /// others and fades fastest, which gives the metallic strike.
    /// </summary>
    public static float[] Bell(double hertz, double held) => Render(2.6, time =>
        (0.7 * Sine(hertz, time) * Decay(time, 0.55)) + (0.18 * Sine(2 * hertz, time) * Decay(time, 0.3))
        + (0.1 * Sine(5.4 * hertz, time) * Decay(time, 0.07)));

    /// <summary>A plucked string loses its high harmonics first.</summary>
    public static float[] Guitar(double hertz, double held) => Render(held + 0.5, time =>
    {
        // Higher harmonics are both weaker and shorter: the seventh starts at about 0.08 of the
        // first and has a decay value of 0.1 against 0.7.
        var sum = 0.0;
        for (var harmonic = 1; harmonic <= 7; harmonic++)
            sum += Sine(harmonic * hertz, time) * Decay(time, 0.7 / harmonic) / Math.Pow(harmonic, 1.3);
        return 0.6 * sum * Swell(time, 0.003, held, 0.1);
    });

    /// <summary>
    /// One sine shifts the phase of another at the same pitch. The shift starts at 1.3 radians and
    /// fades, so the tone begins bright and mellows towards a pure sine.
    /// </summary>
    public static float[] ElectricPiano(double hertz, double held) => Render(held + 0.7, time =>
        0.7 * Math.Sin((Math.Tau * hertz * time) + (1.3 * Decay(time, 0.25) * Sine(hertz, time)))
        * Decay(time, 1.1) * Swell(time, 0.004, held, 0.14));

    public static float[] Flute(double hertz, double held) => Blown(hertz, held, 0.5, 0.1, 0.04);

    public static float[] Reed(double hertz, double held) => Blown(hertz, held, 0.4, 0.03, 0.16, 0.02, 0.07);

    public static float[] Brass(double hertz, double held) => Blown(hertz, held, 0.33, 0.24, 0.16, 0.1, 0.06, 0.03);

    public static float[] Bass(double hertz, double held) => Render(held + 0.25, time =>
        (Sine(hertz, time) + (0.45 * Sine(2 * hertz, time)) + (0.2 * Sine(3 * hertz, time) * Decay(time, 0.2)))
        * Decay(time, 0.7) * Swell(time, 0.006, held, 0.05));

    /// <summary>Two voices a little out of tune shimmer like a string section.</summary>
    public static float[] Pad(double hertz, double held) => Render(held + 1.6, time =>
        (Sine(hertz * 0.997, time) + (0.7 * Sine(hertz * 1.003, time)) + (0.2 * Sine(hertz * 2, time)))
        * 0.4 * Swell(time, 0.4, held, 0.35));

    public static float[] Kick()
    {
        // The pitch drops towards 52 hertz as the added 90 decays, which makes a thump and not a
        // hum.
        var skin = Glide(time => 52 + (90 * Decay(time, 0.025)), 1);
        return Render(0.35, time => skin(time) * Decay(time, 0.08));
    }

    public static float[] Snare()
    {
        // Noise makes the rattle, and a shorter 190 hertz tone beneath it the drum's body.
        var wires = Noise(900, 6000);
        return Render(0.25, time => (wires() * Decay(time, 0.05)) + (0.3 * Sine(190, time) * Decay(time, 0.03)));
    }

    public static float[] Shaker()
    {
        var seeds = Noise(5000, 11000);
        return Render(0.14, time => seeds() * Swell(time, 0.012, 0.012, 0.025));
    }

    public static float[] Woodblock() => Render(0.12, time =>
        (Sine(880, time) + (0.4 * Sine(2240, time))) * 0.5 * Decay(time, 0.015));

    /// <summary>
    /// Three high tones with no common pitch jingle together, while the 37 hertz sine shakes their
    /// level between 0.4 and 1.
    /// </summary>
    public static float[] SleighBells() => Render(0.4, time =>
        (Sine(5120, time) + Sine(6230, time) + Sine(7390, time)) * (0.7 + (0.3 * Sine(37, time)))
        * 0.1 * Decay(time, 0.08));

    /// <summary>A wind player starts a note straight and lets the vibrato grow.</summary>
    static float[] Blown(double hertz, double held, params double[] harmonics)
    {
        // The vibrato reaches its full 0.5 percent after half a second: at 440 hertz it swings by
        // up to 1.1 hertz at 0.25 seconds and by 2.2 from 0.5 on.
        var tone = Glide(time => hertz * (1 + (0.005 * Math.Min(1, time / 0.5) * Sine(5.2, time))), harmonics);
        return Render(held + 0.3, time => tone(time) * Swell(time, 0.03, held, 0.06));
    }
}
