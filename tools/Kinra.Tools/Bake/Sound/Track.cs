using static Kinra.Tools.Bake.Sound.Synth;

namespace Kinra.Tools.Bake.Sound;

/// <summary>A stereo mix. In one that loops, whatever rings past the end goes on at the beginning, so there is no seam.</summary>
sealed class Track(double seconds, bool loops = false)
{
    static readonly double[] EchoSeconds = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619];

    readonly float[][] channels = [new float[(int)(seconds * SampleRate)], new float[(int)(seconds * SampleRate)]];

    int Length => channels[0].Length;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(double at, float[] sound, double gain = 1, double pan = 0)
    {
        var start = (int)(at * SampleRate);
        var (left, right) = (gain * Math.Sqrt((1 - pan) / 2), gain * Math.Sqrt((1 + pan) / 2));
        for (var i = 0; i < sound.Length && (loops || start + i < Length); i++)
        {
            channels[0][(start + i) % Length] += (float)(sound[i] * left);
            channels[1][(start + i) % Length] += (float)(sound[i] * right);
        }
        return this;
    }

    /// <summary>Plays notes, written with blanks between them, one every so many seconds.</summary>
    public Track Play(Instrument instrument, string notes, double step, double at = 0, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(at + (index * step), instrument(Pitch(note), step * 0.9), gain);
        return this;
    }

    /// <summary>Puts the mix in a small room: a few dull echoes that feed themselves, different for each ear.</summary>
    public Track Reverb(double amount)
    {
        foreach (var (ear, samples) in channels.Index())
        {
            var echoes = EchoSeconds.Select(delay => Echo(samples, (int)((delay + (ear * 0.0013)) * SampleRate)));
            foreach (var echo in echoes.ToArray())
            {
                for (var i = 0; i < Length; i++)
                    samples[i] += (float)(echo[i] * amount / EchoSeconds.Length);
            }
        }
        return this;
    }

    /// <summary>The interleaved samples, brought to a loudness in decibels below full scale. Peaks are rounded off.</summary>
    public float[] Master(double decibels)
    {
        var samples = Enumerable.Range(0, Length * 2).Select(i => channels[i % 2][i / 2] * FadeOut(i / 2)).ToArray();
        var powers = samples.Chunk(SampleRate / 10).Select(chunk => chunk.Average(sample => sample * sample)).ToArray();

        // Pauses and tails do not count, as they do not for the ear.
        var audible = powers.Max() / 100;
        var loudness = Math.Sqrt(powers.Where(power => power >= audible).Average());
        var gain = loudness > 0 ? Math.Pow(10, decibels / 20) / loudness : 0;
        return [.. samples.Select(sample => (float)(0.9 * Math.Tanh(sample * gain / 0.9)))];
    }

    float FadeOut(int index) => loops ? 1 : Math.Min(1, (Length - index) / (0.1f * SampleRate));

    /// <summary>A loop is run twice, so that its beginning hears the echo of its end.</summary>
    float[] Echo(float[] dry, int delay)
    {
        var (line, wet, dulled) = (new float[delay], new float[Length], 0f);
        for (var i = 0; i < Length * (loops ? 2 : 1); i++)
        {
            dulled += 0.45f * (line[i % delay] - dulled);
            line[i % delay] = dry[i % Length] + (0.78f * dulled);
            wet[i % Length] = dulled;
        }
        return wet;
    }
}
