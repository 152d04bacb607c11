/*
 * Keeps the background music as written scores and not as sound: each Tune sets a tempo, chords, a
 * melody and the patterns of its accompaniment in plain text. The instruments are handed over as
 * methods from Instruments, to be called for single notes. Leads, backing take those with a pitch
 * and a held time, while the drums take those without parameters, so the two kinds cannot be
 * swapped. The tunes are created once, when the class is first used, and every reader shares them.
 */
using static Kinra.Tools.Bake.Sound.Instruments;

namespace Kinra.Tools.Bake.Sound;

/// <summary>The game's music, by file name.</summary>
static class Songbook
{
    /// <summary>
    /// In each tune, the melody has as many bars as there are chords: 16, or 8 in pm_low_loop.
    /// Every bar has 8 steps, except in winter_loop, where 6 steps give the three beats of a waltz
    /// at two steps each. The backing, bass and drum patterns are one bar long and have the same
    /// number of steps. Keep these counts equal when editing: a new chord needs a new melody bar.
    /// Bars are parted by a "|" within a row but only by the line break between rows, so joining
    /// two rows needs a "|" added.
    /// </summary>
    public static IReadOnlyDictionary<string, Tune> Tunes { get; } = new Dictionary<string, Tune>
    {
        // A stroll to school through the leaves.
        ["autumn_loop"] = new()
        {
            BeatsPerMinute = 98,
            Swing = 0.22,
            Chords = "G Em C D | G Em Am D | C D Bm Em | C Am D7 G",
            Melody = """
                B4 - D5 - G5 - - F#5 | E5 - B4 - - - G4 A4 | C5 - E5 - G5 - E5 C5 | D5 - - - A4 - . .
                B4 - D5 - G5 - A5 B5 | G5 - E5 - - - D5 B4 | C5 - E5 - A4 - B4 C5 | A4 - - - - - . .
                E5 - E5 F#5 G5 - E5 - | F#5 - F#5 G5 A5 - F#5 - | B5 - A5 - F#5 - D5 - | E5 - - - G5 - - -
                E5 - G5 E5 C5 - D5 E5 | C5 - E5 C5 A4 - B4 C5 | D5 - F#5 - A5 - F#5 - | G5 - - - . . G4 A4
                """,
            Leads = [Marimba, Reed],
            Backing = (Guitar, "1 3 x - 1 3 x -"),
            BassPattern = "1 - - . 3 - - .",
            Drums = [(Shaker, "o . x o o . x o")],
        },

        // A waltz for a music box on a window sill.
        ["winter_loop"] = new()
        {
            BeatsPerMinute = 108,
            Chords = "F Am Bb F | Gm F G7 C | Dm Am Bb F | Gm C7 F C7",
            Melody = """
                A5 - - - C6 - | E5 - - - A5 - | F5 - G5 - Bb5 - | A5 - - - - -
                Bb5 - - A5 G5 - | A5 - F5 - C5 - | D5 - F5 - B5 - | C6 - - - . .
                D6 - - C6 A5 - | C6 - - A5 E5 - | F5 - Bb5 - D6 - | C6 - - - A5 -
                Bb5 - G5 - D5 - | E5 - G5 - Bb5 - | A5 - - G5 F5 - | G5 - - - C5 -
                """,
            Leads = [Bell, Flute, Bell],
            Backing = (ElectricPiano, ". . x . x ."),
            BassPattern = "1 - - - - .",
            Drums = [(SleighBells, "x . o . o .")],
        },

        // Skipping, with the windows open.
        ["spring_loop"] = new()
        {
            BeatsPerMinute = 122,
            Swing = 0.3,
            Chords = "D G D A | D G A7 D | Bm F#m G D | Em A D A7",
            Melody = """
                D5 . F#5 A5 . F#5 A5 - | B5 . G5 D5 . G5 B5 - | A5 F#5 D5 F#5 A5 - D6 - | C#6 - A5 - E5 - . .
                D5 . F#5 A5 . F#5 A5 - | B5 . D6 B5 . G5 B5 - | A5 G5 E5 C#5 E5 - G5 - | F#5 - D5 - . . . .
                F#5 - - D5 B4 - D5 F#5 | A5 - - F#5 C#5 - . . | G5 - - B5 D6 - B5 G5 | A5 - - - F#5 - . .
                G5 F#5 E5 . B5 . G5 . | E5 F#5 G5 . C#6 . A5 . | D6 - A5 F#5 D5 - F#5 - | E5 - - - . . A4 C#5
                """,
            Leads = [Flute, Marimba],
            Backing = (Guitar, ". . x . . x x ."),
            BassPattern = "1 . . . 3 . . 2",
            Drums = [(Woodblock, ". . o . . . o ."), (Shaker, "x o x o x o x o"), (Kick, "o . . . o . . .")],
        },

        // A bossa nova in a hammock.
        ["summer_loop"] = new()
        {
            BeatsPerMinute = 104,
            Chords = "Cmaj7 Am7 Dm7 G7 | Em7 A7 Dm7 G7 | Fmaj7 Fm7 Em7 Am7 | Dm7 G7 Cmaj7 G7",
            Melody = """
                E5 - - G5 - - B5 - | A5 - - G5 - E5 - - | F5 - - E5 - - C5 - | D5 - - - - - . .
                G5 - - B5 - - D6 - | C#6 - - A5 - G5 - - | F5 - - A5 - - E5 - | D5 - - - . . E5 G5
                A5 - - - C6 - A5 - | Ab5 - - - C6 - Ab5 - | G5 - - E5 - - D5 - | C5 - - E5 - - . .
                F5 - E5 D5 - A5 - - | G5 - F5 D5 - B4 - - | C5 - - - - - - - | . . . . . B4 C5 D5
                """,
            Leads = [ElectricPiano, Flute],
            Backing = (Guitar, "x - . x - . x -"),
            BassPattern = "1 - - 3 3 - - 1",
            Drums = [(Shaker, "x o o x x o o x"), (Woodblock, "o . . o . . o .")],
        },

        // Rain on the window: sad, but it leans towards the major.
        ["pm_low_loop"] = new()
        {
            BeatsPerMinute = 68,
            Chords = "Am Fmaj7 C G | Dm Am Fmaj7 Em7",
            Melody = """
                E5 - - - C5 - B4 - | A4 - - - - - C5 - | G4 - - - E5 - - D5 | D5 - - - - - . .
                F5 - - - E5 - D5 - | C5 - - - E5 - - - | A4 - C5 - E5 - C5 - | B4 - - - - - . .
                """,
            Leads = [ElectricPiano, Reed],
            Backing = (Guitar, "1 - 3 - 5 - 3 -"),
            BassPattern = "1 - - - - - - .",
        },

        // Everybody is on the dance floor.
        ["friends_event_loop"] = new()
        {
            BeatsPerMinute = 126,
            Chords = "A E F#m D | A E D E | F#m D A E | Bm D E E7",
            Melody = """
                C#5 . C#5 E5 . C#5 A4 . | B4 . B4 E5 . G#5 - . | A5 . F#5 C#5 . F#5 A5 . | F#5 - E5 D5 - . . .
                C#5 . C#5 E5 . A5 - . | G#5 . E5 B4 . E5 G#5 . | F#5 . A5 F#5 . D5 F#5 . | E5 - - - . . . .
                A5 - - G#5 - - F#5 - | A5 - - F#5 - - D5 - | E5 - - C#5 - - E5 A5 | G#5 - - - E5 - . .
                D5 D5 . F#5 . B5 - . | D5 D5 . F#5 . A5 - . | B4 . E5 . G#5 . B5 . | B5 - G#5 E5 D5 - B4 .
                """,
            Leads = [Brass, Marimba],
            Backing = (ElectricPiano, ". x . x . x . x"),
            BassPattern = "1 . 4 1 . 1 4 .",
            Drums = [(Kick, "x . x . x . x ."), (Snare, ". . x . . . x ."), (Shaker, "o x o x o x o x")],
        },
    };
}
