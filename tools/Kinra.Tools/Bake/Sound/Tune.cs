using static Kinra.Tools.Bake.Sound.Synth;

namespace Kinra.Tools.Bake.Sound;

/// <summary>
/// A music loop, written in eighth notes. In the melody and the patterns, "-" holds a note, "." is a rest and "|"
/// ends a bar. The tune is played once by each lead instrument.
/// </summary>
sealed record Tune
{
    /// <summary>The seconds from one string of a chord to the next.</summary>
    const double Strum = 0.012;

    public required double BeatsPerMinute { get; init; }

    /// <summary>How late the off-beat eighths come, as a share of an eighth.</summary>
    public double Swing { get; init; }

    /// <summary>One for each bar: "G", "Em", "D7", "Am7" or "Cmaj7".</summary>
    public required string Chords { get; init; }

    public required string Melody { get; init; }

    public required Instrument[] Leads { get; init; }

    /// <summary>One bar, in which "x" is the whole chord and a digit counts its notes upwards from the root.</summary>
    public required (Instrument Instrument, string Pattern) Backing { get; init; }

    /// <inheritdoc cref="Backing"/>
    public required string BassPattern { get; init; }

    /// <summary>One bar each, in which "x" is a stroke and "o" a soft one.</summary>
    public (Func<float[]> Drum, string Pattern)[] Drums { get; init; } = [];

    double Eighth => 30 / BeatsPerMinute;

    public Track Record()
    {
        var chords = Words(Chords);
        var melody = Words(Melody);
        var barLength = Words(BassPattern).Length;
        if (melody.Length != chords.Length * barLength)
            throw new FormatException($"The melody does not fill the bars of {Chords}.");

        var track = new Track(Leads.Length * melody.Length * Eighth, loops: true);
        foreach (var (verse, lead) in Leads.Index())
        {
            var start = verse * melody.Length;
            foreach (var (step, note, held) in Notes(Melody))
                track.Add(TimeOf(start + step), lead(Pitch(note), held), step % 2 == 0 ? 0.9 : 0.75, pan: 0.1);
            foreach (var (bar, chord) in chords.Index())
                Accompany(track, start + (bar * barLength), barLength, chord, padGain: verse == 0 ? 0.07 : 0.14);
        }
        return track.Reverb(0.5);
    }

    static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The chord's notes upwards from its root, on into the next octave.</summary>
    static double[] Voice(string chord, int octave)
    {
        var rootLength = chord is [_, '#' or 'b', ..] ? 2 : 1;
        int[] intervals = chord[rootLength..] switch
        {
            "" => [0, 4, 7, 12, 16],
            "m" => [0, 3, 7, 12, 15],
            "7" => [0, 4, 7, 10, 16],
            "m7" => [0, 3, 7, 10, 15],
            "maj7" => [0, 4, 7, 11, 16],
            _ => throw new FormatException($"\"{chord}\" is not a chord."),
        };
        return [.. intervals.Select(interval => Transpose(Pitch(chord[..rootLength] + octave), interval))];
    }

    void Accompany(Track track, int start, int barLength, string chord, double padGain)
    {
        var (high, low) = (Voice(chord, octave: 3), Voice(chord, octave: 2));
        foreach (var (step, note, held) in Notes(Backing.Pattern))
        {
            double[] strings = note == "x" ? high[1..4] : [high[note[0] - '1']];
            var gain = 0.5 / Math.Sqrt(strings.Length);
            foreach (var (index, hertz) in strings.Index())
                track.Add(TimeOf(start + step) + (index * Strum), Backing.Instrument(hertz, held), gain, pan: -0.4);
        }
        foreach (var (step, note, held) in Notes(BassPattern))
            track.Add(TimeOf(start + step), Instruments.Bass(low[note[0] - '1'], held), 0.45);
        foreach (var hertz in high[1..4])
            track.Add(TimeOf(start), Instruments.Pad(hertz, barLength * Eighth), padGain, pan: 0.45);
        foreach (var (drum, pattern) in Drums)
        {
            foreach (var (step, stroke, _) in Notes(pattern))
                track.Add(TimeOf(start + step), drum(), stroke == "x" ? 0.55 : 0.25, pan: 0.15);
        }
    }

    IEnumerable<(int Step, string Note, double Held)> Notes(string line)
    {
        var words = Words(line);
        return words.Index().Where(word => word.Item is not ("-" or ".")).Select(word =>
            (word.Index, word.Item, (words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count() + 0.85) * Eighth));
    }

    double TimeOf(int step) => (step + (step % 2 * Swing)) * Eighth;
}
