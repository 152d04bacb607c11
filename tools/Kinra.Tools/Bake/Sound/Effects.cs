/*
 * Builds each sound effect from synthesised parts, with no recorded samples. An entry in All makes
 * a Track of a fixed length in seconds, mixes notes or rendered sounds into it at given times, and
 * often adds reverb. The private methods render single sounds as sample arrays, while Fanfare and
 * Applause build whole tracks. Pitched notes come from Instruments, and the oscillators, noise and
 * envelopes from Synth.
 */
using static Kinra.Tools.Bake.Sound.Instruments;
using static Kinra.Tools.Bake.Sound.Synth;

namespace Kinra.Tools.Bake.Sound;

/// <summary>The game's sound effects, by file name.</summary>
static class Effects
{
    /// <summary>
    /// The values are functions, so nothing is rendered until a caller invokes one, and each call
    /// builds a new Track.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Track>> All { get; } = new Dictionary<string, Func<Track>>
    {
        ["empty"] = () => new Track(0.2),
        ["fbk_good1"] = () => new Track(1.2).Play(Bell, "C6 E6 G6 C7", 0.07).Reverb(0.4),
        ["fbk_bad1"] = () => new Track(0.9).Play(Marimba, "E4 Eb4 C4", 0.13).Reverb(0.3),
        ["cashier"] = () => Strokes(1.1, Snare(), 0, 0.05).Play(Bell, "B6 E7", 0.08, at: 0.09, gain: 1.4),
        ["parameter_click"] = () => new Track(0.35).Play(Marimba, "E6 B6", 0.045),
        ["location_select"] = () => new Track(0.2).Add(0, Pop()),
        ["sleeping"] = () => new Track(3.4).Play(Bell, "G5 E5 G5 E5 D5 C5", 0.33)
            .Add(0, Pad(Pitch("C4"), 2), 0.4).Reverb(0.7),
        ["car_basic_in1"] = () => new Track(1.7).Add(0, Engine()),
        ["school_bell"] = () => Strokes(1.8, Gong(1150), Every(0.055, times: 20)).Reverb(0.5),
        ["pencil"] = () => Strokes(1.1, Rustle(0.11, 2500, 7000), 0, 0.13, 0.24, 0.45, 0.56, 0.7, 0.82),
        ["dishes"] = () => Strokes(1.2, Gong(2100), 0, 0.42, 0.5)
            .Add(0.17, Gong(2780)).Add(0.68, Gong(1730)).Reverb(0.4),
        ["door_chime"] = () => new Track(1.6).Play(Bell, "E6 C6", 0.28).Reverb(0.4),
        ["message"] = () => Strokes(0.9, Buzz(), 0, 0.22).Play(Marimba, "A5 E6", 0.11),
        ["bus_bell"] = () => new Track(1.3).Play(Bell, "A5 A5", 0.22).Reverb(0.3),
        ["bike_bell"] = () => Strokes(1, Gong(2640), 0, 0.04, 0.08, 0.3, 0.34, 0.38),
        ["quack"] = () => Strokes(0.7, Quack(), 0, 0.26),
        ["fanfare"] = Fanfare,
        ["uh_oh"] = () => new Track(1.4).Play(Brass, "D4 C#4", 0.26).Add(0.52, Slide()).Reverb(0.3),
        ["applause"] = Applause,
        ["thunder"] = () => new Track(3).Add(0, Thunder()).Reverb(0.8),
        ["snip"] = () => Strokes(0.6, Rustle(0.07, 4000, 12000), 0, 0.24)
            .Add(0.06, Woodblock(), 0.3).Add(0.3, Woodblock(), 0.3),
        ["page"] = () => new Track(0.5).Add(0, Rustle(0.25, 900, 4500)).Add(0.22, Rustle(0.08, 400, 2500)),
    };

    /// <summary>
    /// Renders the sound once and mixes that same array in at each time, so all strokes are alike.
    /// </summary>
    static Track Strokes(double seconds, float[] sound, params double[] times) =>
        times.Aggregate(new Track(seconds), (track, time) => track.Add(time, sound));

    /// <summary>
    /// Counts from zero: the school bell's 20 strokes start at 0 to 1.045, and the last 0.7-second
    /// gong ends at 1.745, just inside its 1.8-second track.
    /// </summary>
    static double[] Every(double seconds, int times) => [.. Enumerable.Range(0, times).Select(index => index * seconds)];

    /// <summary>Struck metal or china, whose overtones are out of tune with each other.</summary>
    static float[] Gong(double hertz) => Render(0.7, time =>
        (Sine(hertz, time) + (0.5 * Sine(1.51 * hertz, time)) + (0.3 * Sine(2.76 * hertz, time))) * Decay(time, 0.12));

    static float[] Rustle(double seconds, double lowest, double highest)
    {
        // The generator is made once, outside the lambda, and asked for one value per sample. The
        // sine runs through half a cycle over the whole length, so the noise starts and ends at
        // zero without a click.
        var noise = Noise(lowest, highest);
        return Render(seconds, time => noise() * Sine(0.5 / seconds, time));
    }

    static float[] Pop()
    {
        // The pitch climbs from 420 to 744 hertz within the 0.09 seconds.
        var bubble = Glide(time => 420 + (3600 * time), 1);
        return Render(0.09, time => bubble(time) * Decay(time, 0.025));
    }

    static float[] Buzz()
    {
        var motor = Glide(_ => 165, 0.3, 0.1, 0.15);
        return Render(0.15, motor);
    }

    static float[] Quack()
    {
        // The pitch falls from 290 to 206 hertz over the 0.2 seconds.
        var beak = Glide(time => 290 - (420 * time), 0.2, 0.3, 0.8, 1, 0.7, 0.3, 0.4, 0.3);
        return Render(0.2, time => beak(time) * Swell(time, 0.015, 0.12, 0.03));
    }

    static float[] Slide()
    {
        // Sinks to about 0.835 of C4 by the end, with a wobble of 1.5 percent of C4 six times a
        // second.
        var trombone = Glide(time => Pitch("C4") * (1 - (0.22 * time) + (0.015 * Sine(6, time))), 0.33, 0.24, 0.16, 0.1);
        return Render(0.75, time => trombone(time) * Swell(time, 0.03, 0.5, 0.08));
    }

    /// <summary>The starter coughs, the engine catches and revs, and it settles.</summary>
    static float[] Engine()
    {
        // Both the pitch and the loudness switch here. The absolute 4 hertz sine makes four coughs
        // in this half second and is back at zero when it ends; a value that is no multiple of
        // 0.125 would cut a cough short.
        const double Catches = 0.5;
        static double Revs(double time) => time < Catches ? 38 : 48 + (70 * Swell(time - Catches, 0.2, 0.25, 0.3));
        var pistons = Glide(Revs, 1, 0.8, 0.7, 0.5, 0.4, 0.3);
        var exhaust = Noise(80, 900);
        return Render(1.6, time => (pistons(time) + exhaust())
            * (time < Catches ? Math.Abs(Sine(4, time)) * 0.6 : Swell(time - Catches, 0.02, 0.6, 0.2)));
    }

    static float[] Thunder()
    {
        // The crack dies away quickly over a longer rumble, whose loudness the two slow sines vary
        // by a factor between 0.6 and 1.4.
        var (crack, rumble) = (Noise(200, 2500), Noise(30, 220));
        return Render(2.8, time => (0.5 * crack() * Decay(time, 0.15))
            + (rumble() * Swell(time, 0.08, 0.5, 0.7) * (1 + (0.4 * Sine(3.1, time) * Sine(4.7, time)))));
    }

    static Track Fanfare()
    {
        var track = new Track(1.8).Play(Brass, "G4 C5 E5 G5", 0.12);
        // All three notes start at 0.5 and so form a chord. Brass rings for 0.3 beyond the 0.7
        // held, which ends it at 1.5 of the track's 1.8 seconds. The result of Add is dropped, so
        // this relies on Add changing the track itself.
        foreach (var note in "E5 G5 C6".Split(' '))
            track.Add(0.5, Brass(Pitch(note), 0.7), 0.6);
        return track.Reverb(0.5);
    }

    static Track Applause()
    {
        // The fixed seed repeats the same claps on every bake. Adding or reordering draws from
        // crowd changes all that follow.
        var (track, crowd) = (new Track(2.4), new Random(1));
        for (var clap = 0; clap < 220; clap++)
        {
            var (at, hands) = (2.1 * crowd.NextDouble(), Noise(crowd.Next(600, 1400), crowd.Next(2000, 4000)));
            var sound = Render(0.06, time => hands() * Decay(time, 0.009));
            // Claps are spread evenly over 2.1 seconds, so it is this gain, taken from the clap's
            // start time, that makes the applause grow and fade. The pan stays between -0.8 and
            // 0.8.
            track.Add(at, sound, Swell(at, 0.2, 1.1, 0.45), pan: (crowd.NextDouble() * 1.6) - 0.8);
        }
        return track.Reverb(0.6);
    }
}
