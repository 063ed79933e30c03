/*
 * Writes the whole piece into a stereo buffer. Render walks the sections of Form in order and lays
 * down each one's melody in one go, then its bass, chords and drums bar by bar. Positions are
 * counted in eighths from the start of the piece, and the Band takes the notes until MixDown fills
 * the buffer. Each strain holds 64 melody steps and eight chord names, which keeps tune and
 * harmony together.
 */
namespace Content;

/// <summary>The music: a skipping tune, a soaring answer and a tiptoe interlude, over bass, off-beat chords and drums.</summary>
/// <remarks>Everything is written in eighths, eight to a bar: "-" holds a note and "." rests.</remarks>
internal static class MainTheme
{
    private const float Loudness = -27;
    private const int Bars = 8;

    private static readonly Strain Skip = new(
        """
        E5 G5 .  E5 C5 .  D5 E5   A5 -  G5 E5 .  C5 A4 .    A4 C5 F5 .  A5 -  G5 F5   E5 D5 .  B4 G4 -  .  .
        E5 G5 .  E5 C5 .  D5 E5   A5 -  C6 A5 .  G5 E5 .    D5 G5 .  F5 D5 B4 .  D5   C5 -  -  .  .  G4 A4 B4
        """,
        "C Am F G C Am G C");

    /// <summary>
    /// The closing G leads to the C that opens Skip, which follows this strain in Form and comes
    /// first again if the piece repeats.
    /// </summary>
    private static readonly Strain Soar = new(
        """
        A5 -  -  G5 F5 -  C5 -    D5 -  G5 -  B5 -  A5 G5   G5 -  -  E5 B4 -  E5 G5   A5 -  -  -  E5 -  .  .
        F5 -  -  E5 D5 -  F5 A5   G5 -  E5 -  B4 -  E5 G5   A5 -  C6 -  A5 -  F5 A5   G5 -  -  -  .  D5 F5 D5
        """,
        "F G Em Am Dm Em F G");

    private static readonly Strain Tiptoe = new(
        """
        A4 .  C5 .  E5 D#5 E5 .   .  .  A5 .  E5 .  C5 .    D5 .  F5 .  A5 G#5 A5 .   .  .  B5 .  G#5 . E5 .
        A4 .  C5 .  E5 D#5 E5 .   .  .  A5 .  F5 .  C5 .    D5 .  F5 .  A5 .  F5 .    G5 .  E5 .  C5 .  .  .
        """,
        "Am Am Dm E Am F Dm C");

    private static readonly Section[] Form =
    [
        new(Skip, Band.Marimba, IsBusy: false),
        new(Skip, Band.Flute, IsBusy: true),
        new(Soar, Band.Flute, IsBusy: true, HasBells: true),
        new(Skip, Band.Marimba, IsBusy: true, HasBells: true),
        new(Tiptoe, Band.Pluck, IsBusy: false),
        new(Soar, Band.Horn, IsBusy: true, HasBells: true),
    ];

    /// <summary>The bass's root, then the three notes of the voicing.</summary>
    private static readonly Dictionary<string, string> Chords = new()
    {
        ["C"] = "C3 G3 C4 E4",
        ["Dm"] = "D2 A3 D4 F4",
        ["Em"] = "E2 G3 B3 E4",
        ["E"] = "E2 G#3 B3 E4",
        ["F"] = "F2 A3 C4 F4",
        ["G"] = "G2 G3 B3 D4",
        ["Am"] = "A2 A3 C4 E4",
    };

    /// <summary>
    /// Six sections of eight bars make 6 * 8 * 8 = 384 eighths; a new entry in Form adds 64.
    /// </summary>
    public static float Seconds => Form.Length * Bars * 8 * Band.Eighth;

    public static void Render(float[] stereo)
    {
        var band = new Band(stereo.Length / 2);
        foreach (var (index, section) in Form.Index())
        {
            PlayMelody(band, index * Bars * 8, section);
            foreach (var (bar, name) in section.Strain.Chords.Split(' ').Index())
            {
                // Bar 3 of section 2, both counted from 0, starts at (16 + 3) * 8 = 152.
                var start = (index * Bars + bar) * 8;
                // A chord name that is missing from Chords throws here.
                PlayHarmony(band, start, [.. Chords[name].Split(' ').Select(Pitch.Of)], section);
                PlayDrums(band, start, section.IsBusy, isLastBar: bar == Bars - 1);
            }
        }
        band.MixDown(stereo);
        Mastering.Level(stereo, Loudness, channels: 2);
    }

    private static void PlayMelody(Band band, int start, Section section)
    {
        // Dropping empty entries lets the scores be lined up with extra spaces and line breaks.
        var steps = section.Strain.Melody.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // Numbering comes before the filter, so rests and holds still count as steps. A note lasts
        // one eighth plus one for each "-" right after it: "G5 - - -" lasts four.
        foreach (var (step, note) in steps.Index().Where(step => step.Item is not ("-" or ".")))
            band.Play(section.Lead, start + step, Pitch.Of(note), 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count());
    }

    private static void PlayHarmony(Band band, int start, float[] chord, Section section)
    {
        // Seven semitones in equal temperament, 2 to the power 7/12.
        const float Fifth = 1.4983f;
        // In a calm section a root above 100 takes the fifth below it: C3, about 131 hertz, goes
        // to about 98 and not 196, which keeps the bass low.
        var (root, voicing) = (chord[0], chord[1..]);
        (int Step, float Interval, int Eighths)[] line = section.IsBusy
            ? [(0, 1, 2), (3, 1, 1), (4, Fifth, 2), (6, 2, 1), (7, Fifth, 1)]
            : [(0, 1, 2), (4, Fifth / (root > 100 ? 2 : 1), 2), (7, 1, 1)];
        foreach (var (step, interval, eighths) in line)
            band.Play(Band.Bass, start + step, root * interval, eighths);

        for (var step = 0; step < 8; step++)
        {
            if (section.IsBusy ? step % 2 == 1 : step % 4 == 2)
            {
                foreach (var hertz in voicing)
                    band.Play(Band.Strum, start + step, hertz);
            }
            // Steps 0, 2, 4 and 6 take voicing notes 0, 1, 2 and 1, up and back, two octaves
            // higher.
            if (section.HasBells && step % 2 == 0)
                band.Play(Band.Bells, start + step, voicing[step == 6 ? 1 : step / 2] * 4);
        }
    }

    private static void PlayDrums(Band band, int start, bool isBusy, bool isLastBar)
    {
        (Band.Player Drum, string Beats)[] pattern =
        [
            (Band.Kick, isBusy ? "x..xx..." : "x...x..."),
            (isBusy ? Band.Snare : Band.Block, isLastBar ? "..x..xxx" : "..x...x."),
            (Band.Shaker, isBusy ? "xxxxxxxx" : ".x.x.x.x"),
        ];
        // In a section's last bar the second drum plays on steps 2, 5, 6 and 7 and not just 2 and
        // 6, a fill into the next section.
        foreach (var (drum, beats) in pattern)
        {
            foreach (var (step, _) in beats.Index().Where(beat => beat.Item == 'x'))
                band.Play(drum, start + step);
        }
    }

    private sealed record Strain(string Melody, string Chords);

    private sealed record Section(Strain Strain, Band.Player Lead, bool IsBusy, bool HasBells = false);
}
