using System.Text.RegularExpressions;

namespace Kinra.Tools.Bake.Sound;

/// <summary>The building blocks of every sound. A wave is a function of time; a sound is its mono samples.</summary>
static partial class Synth
{
    public const int SampleRate = 44100;

    [GeneratedRegex(@"^([A-G])([#b]?)(\d)$")]
    private static partial Regex NoteName { get; }

    /// <summary>The frequency of a note such as "F#4".</summary>
    public static double Pitch(string note)
    {
        if (NoteName.Match(note) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{note}\" is not a note.");

        var accidental = parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var aboveLowestC = "C D EF G A B".IndexOf(parts[1].Value[0]) + accidental + (12 * (parts[3].Value[0] - '0'));
        return Transpose(440, aboveLowestC - 57);
    }

    public static double Transpose(double hertz, int semitones) => hertz * Math.Pow(2, semitones / 12.0);

    /// <summary>Samples a wave, and rounds both ends off so that neither clicks.</summary>
    public static float[] Render(double seconds, Func<double, double> wave)
    {
        var samples = new float[(int)(seconds * SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / SampleRate;
            samples[i] = (float)(wave(time) * Math.Min(1, Math.Min(time / 0.002, (seconds - time) / 0.02)));
        }
        return samples;
    }

    public static double Sine(double hertz, double time) => Math.Sin(Math.Tau * hertz * time);

    /// <summary>Falls to about a third in the given seconds.</summary>
    public static double Decay(double time, double seconds) => Math.Exp(-time / seconds);

    /// <summary>Rises, holds while the note lasts, and dies away.</summary>
    public static double Swell(double time, double rise, double held, double release) =>
        Math.Min(1, time / rise) * Decay(Math.Max(0, time - held), release);

    /// <summary>A tone whose pitch moves, made of the given strengths of its harmonics.</summary>
    public static Func<double, double> Glide(Func<double, double> hertz, params double[] harmonics)
    {
        var cycles = 0.0;
        return time =>
        {
            cycles += hertz(time) / SampleRate;
            var sum = 0.0;
            for (var i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * Sine(i + 1, cycles);
            return sum;
        };
    }

    /// <summary>Noise between two frequencies. It is the same noise at every bake.</summary>
    public static Func<double> Noise(double lowest, double highest)
    {
        var random = new Random((int)(lowest + highest));
        var (keepBelow, dropBelow) = (Smoothing(highest), Smoothing(lowest));
        var (once, twice, rumble) = (0.0, 0.0, 0.0);
        return () =>
        {
            once += keepBelow * ((random.NextDouble() * 2) - 1 - once);
            twice += keepBelow * (once - twice);
            rumble += dropBelow * (twice - rumble);
            return (twice - rumble) / Math.Sqrt(keepBelow);
        };
    }

    static double Smoothing(double hertz) => 1 - Math.Exp(-Math.Tau * hertz / SampleRate);
}
