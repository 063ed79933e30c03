/*
 * Mixes each clip once, from layers whose start times are set against each other so that they
 * answer or join one another.
 */
namespace Content;

// Buttons, popups and rewards.
public static partial class Sounds
{
    public static AudioClip Click { get; } = Effect(0.09f, Quiet, track => track.Bubble(0, 520).Knock(0, 780, 0.4f));

    public static AudioClip PopupOpen { get; } = Effect(0.3f, Quiet, track => track
        .Whoosh(0, 0.16f, (500, 2000), 0.3f).Marimba(0.04f, 0.15f, Pitch.Of("C5")).Marimba(0.1f, 0.2f, Pitch.Of("G5")));

    public static AudioClip Tick { get; } = Effect(0.1f, Quiet - 2, track => track.Knock(0, 1050));

    public static AudioClip Purchase { get; } = Effect(0.8f, Plain, track => track
        .Clank(0, 0.08f, 700, 0.6f).Chime(0.07f, 0.08f, "C6 G6", 0.6f).Sparkle(0.1f, 0.35f));

    /// <summary>
    /// The fourth fanfare note starts at 3 * 0.11 = 0.33, which is where the chime joins.
    /// </summary>
    public static AudioClip Reward { get; } = Effect(1.3f, Plain + 1, track => track
        .Fanfare(0, 0.11f, "G4 C5 E5 G5", 0.55f).Chime(0.33f, 0.05f, "C6 E6 G6", 0.7f, 0.4f).Sparkle(0.35f, 0.6f, 0.15f).Reverb(0.25f));

    public static AudioClip BoxShake { get; } = Effect(0.8f, Quiet + 2, track =>
    {
        // The power of 0.75 crowds the nine knocks towards the end: the first gap is about 0.14
        // and the last about 0.06, while the pitch climbs from 240 to 496.
        for (var i = 0; i < 9; i++)
            track.Knock(0.68f * MathF.Pow(i / 8f, 0.75f), 240 + 32 * i, 0.6f + 0.05f * i);
    });

    public static AudioClip Failure { get; } = Effect(1.1f, Plain - 2, track => track.Fanfare(0, 0.18f, "G4 F#4 F4 E4", 0.5f));

    /// <summary>
    /// The eighth fanfare note starts at 7 * 0.13 = 0.91, and the horns and the thump join it there
    /// for the closing C major chord.
    /// </summary>
    public static AudioClip Victory { get; } = Effect(2.2f, Loud - 1, track => track
        .Fanfare(0, 0.13f, "C5 C5 G4 C5 E5 D5 E5 G5", 0.9f).Horn(0.91f, 0.9f, Pitch.Of("E5"), 0.6f).Horn(0.91f, 0.9f, Pitch.Of("C4"), 0.7f)
        .Thump(0.91f, 0.3f, 90).Sparkle(0.95f, 0.9f, 0.15f).Reverb(0.25f));
}
