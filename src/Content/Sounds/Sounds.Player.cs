/*
 * Mixes the player's clips from timed layers. Recipes run through Takes multiply frequencies by
 * the pitch they are given, so that repeated moves can vary while their timing stays the same. The
 * properties are set up once, while Voice and DeathCry are methods that run their recipe for the
 * pitch asked for, and both size the throat through ThroatOf. Die is DeathCry at a pitch of 1.
 */
namespace Content;

// What the player's character does and carries.
public static partial class Sounds
{
    /// <summary>
    /// The hiss starts 0.008 after the thump, so the foot lands just before its scuff is heard.
    /// </summary>
    public static IReadOnlyList<AudioClip> Steps { get; } = Takes(4, 0.1f, Faint + 2, (track, pitch) => track
        .Thump(0, 0.08f, 150 * pitch).Hiss(0.008f, 0.07f, (1500 * pitch, 800), 0.3f));

    public static IReadOnlyList<AudioClip> Jumps { get; } = Takes(3, 0.2f, Quiet + 2, (track, pitch) => track
        .Tone(0, 0.18f, (250 * pitch, 470 * pitch, 620 * pitch), 1, Wave.Triangle, Envelope.Soft)
        .Whoosh(0, 0.14f, (700, 1800), 0.15f));

    public static AudioClip SuperJump { get; } = Effect(0.5f, Plain, track => track
        .Tone(0, 0.35f, (300, 1200), 1, Wave.Triangle, Envelope.Soft, wobble: (22, 0.04f)).Sparkle(0.1f, 0.25f));

    public static IReadOnlyList<AudioClip> Landings { get; } = Takes(2, 0.16f, Quiet, (track, pitch) => track
        .Thump(0, 0.14f, 120 * pitch).Hiss(0, 0.13f, (1100 * pitch, 400), 0.35f));

    /// <summary>
    /// Deeper and longer than Landings, with a thump of 90 against 120 and 0.28 against 0.14, and
    /// rubble on top.
    /// </summary>
    public static IReadOnlyList<AudioClip> HardLandings { get; } = Takes(2, 0.34f, Plain, (track, pitch) => track
        .Thump(0, 0.28f, 90 * pitch).Hiss(0, 0.3f, (900 * pitch, 200), 0.5f).Rubble(0.04f, 0.18f, 3, 420, 0.2f));

    public static IReadOnlyList<AudioClip> Climbs { get; } = Takes(2, 0.3f, Quiet, (track, pitch) => track
        .Knock(0, 230 * pitch, 0.6f).Say(0.04f, 0.14f, (280 * pitch, 380 * pitch), Vowel.Ah, Vowel.Oo, 0.9f, level: 0.5f)
        .Whoosh(0.08f, 0.2f, (600, 1500), 0.2f));

    /// <summary>
    /// Each whoosh starts before the last has ended, at 0.12 and 0.25 against ends of 0.2 and 0.32,
    /// so they join into one sweep, with peaks that climb from 1500 to 1900 and 2200.
    /// </summary>
    public static AudioClip Spin { get; } = Effect(0.48f, Quiet + 2, track => track
        .Whoosh(0, 0.2f, (400, 1500, 700)).Whoosh(0.12f, 0.2f, (500, 1900, 800)).Whoosh(0.25f, 0.22f, (600, 2200, 600), 0.7f));

    public static AudioClip Glide { get; } = Effect(0.6f, Quiet, track => track
        .Thump(0, 0.1f, 180, 0.7f).Hiss(0, 0.08f, 1200, 0.6f).Hiss(0.02f, 0.56f, (1300, 500), 0.5f, new Envelope(0.08f, 1.5f), focus: 2));

    public static AudioClip Slide { get; } = Effect(0.8f, Quiet, track => track
        .Tone(0, 0.75f, (900, 1000, 380), 0.6f, Wave.Sine, Envelope.Held, wobble: (7, 0.02f)).Whoosh(0, 0.8f, (1500, 600), 0.5f));

    public static AudioClip Hurt { get; } = Effect(0.3f, Loud - 2, track => track
        .Thump(0, 0.16f, 130).Say(0.02f, 0.25f, (460, 420, 270), Vowel.Ah, Vowel.Oo, 0.85f));

    public static AudioClip Die { get; } = DeathCry(1);

    /// <summary>
    /// The five notes start 0.07 apart, the last at 0.38, so the sparkle from 0.35 takes over from
    /// them.
    /// </summary>
    public static AudioClip Revive { get; } = Effect(1, Plain, track => track
        .Whoosh(0, 0.45f, (400, 3000), 0.3f).Chime(0.1f, 0.07f, "G4 C5 E5 G5 C6", 0.5f).Sparkle(0.35f, 0.4f).Reverb(0.3f));

    public static AudioClip Collect { get; } = Effect(0.5f, Plain, track => track.Bubble(0, 380).Chime(0.05f, 0.065f, "G5 C6 E6", 0.3f, 0.8f));

    public static AudioClip Coin { get; } = Effect(0.36f, Quiet + 2, track => track
        .Bell(0, 0.1f, Pitch.Of("G5"), 0.8f).Bell(0.05f, 0.3f, Pitch.Of("E6")));

    /// <summary>
    /// The fourth note starts at 0.22 + 3 * 0.06 = 0.4, just as the rising tone ends.
    /// </summary>
    public static AudioClip Booster { get; } = Effect(0.8f, Plain, track => track
        .Tone(0, 0.4f, (200, 800), 0.5f, Wave.Saw, Envelope.Swell, (500, 3200), (18, 0.04f)).Chime(0.22f, 0.06f, "C5 G5 C6 G6").Reverb(0.2f));

    /// <summary>
    /// The notes fall where those of Booster rise, so the two are heard as a pair.
    /// </summary>
    public static AudioClip BoosterEnd { get; } = Effect(0.5f, Quiet, track => track
        .Chime(0, 0.08f, "G5 E5 C5", 0.3f).Whoosh(0, 0.35f, (2000, 400), 0.2f));

    /// <summary>
    /// The pitch climbs an octave, and the repeated 440 then holds it there.
    /// </summary>
    public static AudioClip Shield { get; } = Effect(0.6f, Plain, track => track
        .Tone(0, 0.55f, (220, 440, 440), 1, Wave.Triangle, Envelope.Soft, wobble: (12, 0.03f)).Clank(0.05f, 0.5f, 880, 0.35f));

    public static AudioClip Jetpack { get; } = Effect(0.7f, Plain - 2, track => track
        .Thump(0, 0.15f, 110).Hiss(0, 0.7f, (250, 900, 600), 0.8f, new Envelope(0.08f, 1.2f)));

    /// <summary>
    /// Made with Loop from steady air alone: a layer with its own start or end would be heard again
    /// at every turn.
    /// </summary>
    public static AudioClip JetpackLoop { get; } = Loop(1.5f, Faint + 2, track => track.Air(330, focus: 1.5f).Air(1400, 0.3f));

    public static AudioClip RocketLaunch { get; } = Effect(0.6f, Plain, track => track
        .Thump(0, 0.18f, 130).Hiss(0.01f, 0.58f, (500, 1900, 2400), 0.7f, new Envelope(0.03f, 2), focus: 2));

    /// <summary>A cheerful "woo-hoo". A pitch of 1 is a child's; 0.5 is a giant's and 1.5 a mouse's.</summary>
    public static AudioClip Voice(float pitch) => Effect(0.5f, Quiet, track => track
        .Say(0, 0.16f, (300 * pitch, 420 * pitch), Vowel.Oo, Vowel.Oh, ThroatOf(pitch))
        .Say(0.19f, 0.28f, (480 * pitch, 540 * pitch, 400 * pitch), Vowel.Oh, Vowel.Oo, ThroatOf(pitch)));

    /// <summary>A falling "wa-aah", pitched like <see cref="Voice"/>.</summary>
    public static AudioClip DeathCry(float pitch) => Effect(0.85f, Plain + 1, track => track
        .Thump(0, 0.2f, 110, 0.8f)
        .Say(0.02f, 0.65f, (480 * pitch, 400 * pitch, 170 * pitch), Vowel.Ah, Vowel.Oo, ThroatOf(pitch))
        .Bubble(0.7f, 240, 0.5f));

    /// <summary>
    /// A deeper voice gets a larger throat, but by less than in proportion: a pitch of 1 gives
    /// 0.88, 0.5 about 1.12 and 1.5 about 0.76. The pitch has to be above zero, as zero would make
    /// the divisor zero.
    /// </summary>
    private static float ThroatOf(float pitch) => 0.88f / MathF.Pow(pitch, 0.35f);
}
