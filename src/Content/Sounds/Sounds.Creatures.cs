/*
 * Mixes each clip from short layers, such as voices, hisses, thumps and tones, which are placed on
 * one track by start time and length. Layers sound together where their times overlap, so moving
 * one start time changes how the parts answer each other. Reverb is called last, after the layers
 * it is to cover. The properties are set up once, and those made with Takes hold several versions
 * of one recipe, each with its own pitch factor.
 */
namespace Content;

// Enemies, the monster and the boss.
public static partial class Sounds
{
    /// <summary>
    /// Two blasts with a gap from 0.13 to 0.19; the hiss adds breath to the longer one only.
    /// </summary>
    public static AudioClip PoliceWhistle { get; } = Effect(0.6f, Quiet + 1, track => track
        .Tone(0, 0.13f, (1650, 1800), 1, Wave.Sine, Envelope.Held, wobble: (38, 0.04f))
        .Tone(0.19f, 0.38f, (1700, 1850, 1750), 1, Wave.Sine, Envelope.Held, wobble: (38, 0.04f))
        .Hiss(0.19f, 0.36f, 1900, 0.15f, Envelope.Held, focus: 4));

    /// <summary>A gruff "oi!".</summary>
    public static AudioClip PoliceShout { get; } = Effect(0.36f, Plain - 2, track => track
        .Say(0, 0.34f, (150, 215, 165), Vowel.Oh, Vowel.Ee, 1.05f, growl: 0.25f));

    public static AudioClip Punch { get; } = Effect(0.3f, Plain, track => track
        .Whoosh(0, 0.09f, (500, 1600), 0.4f).Thump(0.06f, 0.2f, 125).Hiss(0.06f, 0.07f, 1300, 0.6f));

    public static AudioClip Shot { get; } = Effect(0.22f, Plain - 3, track => track
        .Tone(0, 0.2f, (1100, 330, 190), 1, Wave.Triangle).Hiss(0, 0.05f, 1800, 0.6f).Thump(0, 0.08f, 160, 0.5f));

    public static AudioClip Throw { get; } = Effect(0.5f, Quiet, track => track
        .Whoosh(0, 0.2f, (400, 1500), 0.8f).Tone(0.06f, 0.42f, (600, 1100, 900), 0.35f, Wave.Sine, Envelope.Swell));

    /// <summary>A mischievous "he-he-heh".</summary>
    public static IReadOnlyList<AudioClip> Cackles { get; } = Takes(3, 0.52f, Quiet + 1, (track, pitch) =>
    {
        // Each syllable is lower and longer than the last: at i = 2 it starts at 0.3, lasts 0.19
        // and, at a pitch of 1, falls from 280 to 220, ending at 0.49 of 0.52.
        for (var i = 0; i < 3; i++)
            track.Say(i * 0.15f, 0.11f + 0.04f * i, ((340 - 30 * i) * pitch, (280 - 30 * i) * pitch), Vowel.Ee, Vowel.Eh, growl: 0.2f);
    });

    public static AudioClip Growl { get; } = Effect(0.6f, Quiet + 2, track => track
        .Say(0, 0.58f, (95, 130, 85), Vowel.Oo, Vowel.Ah, 1.2f, growl: 0.8f));

    /// <summary>
    /// The pop comes at 0.34, just before the cry ends at 0.36. The pitch factor changes the cry
    /// alone.
    /// </summary>
    public static IReadOnlyList<AudioClip> EnemyDeaths { get; } = Takes(3, 0.55f, Plain, (track, pitch) => track
        .Say(0, 0.36f, (260 * pitch, 220 * pitch, 100 * pitch), Vowel.Ah, Vowel.Oo, 1.1f, growl: 0.3f)
        .Bubble(0.34f, 300, 0.7f).Hiss(0.34f, 0.2f, (1500, 500), 0.3f));

    public static AudioClip Grab { get; } = Effect(0.5f, Plain, track => track
        .Clank(0, 0.14f, 330, 0.7f).Thump(0, 0.16f, 120).Say(0.08f, 0.38f, (120, 175, 130), Vowel.Ah, Vowel.Ah, 1.2f, growl: 0.5f));

    /// <summary>
    /// C5 and F#5 are six semitones apart, a tritone, which makes the two horns clash.
    /// </summary>
    public static AudioClip Jumpscare { get; } = Effect(0.9f, Loud, track => track
        .Thump(0, 0.3f, 90).Say(0, 0.7f, (170, 260, 150), Vowel.Oo, Vowel.Ah, 1.1f, growl: 0.6f)
        .Horn(0, 0.35f, Pitch.Of("C5"), 0.4f).Horn(0, 0.35f, Pitch.Of("F#5"), 0.4f).Reverb(0.25f));

    public static AudioClip MonsterEat { get; } = Effect(1, Plain, track =>
    {
        // Three bites, 0.24 apart, each closing on "Mm". The last ends at 0.68, which leaves a
        // pause before the gulp at 0.78.
        for (var i = 0; i < 3; i++)
            track.Hiss(i * 0.24f, 0.08f, (1900, 800), 0.5f).Say(i * 0.24f + 0.02f, 0.18f, (150, 115), Vowel.Ah, Vowel.Mm, 1.25f);
        track.Tone(0.78f, 0.18f, (330, 110, 220), 0.8f, Wave.Sine, Envelope.Soft);
    });

    public static AudioClip MonsterHappy { get; } = Effect(1.1f, Plain + 1, track => track
        .Say(0, 0.25f, (130, 170), Vowel.Ee, Vowel.Ah, 1.25f).Say(0.28f, 0.65f, (180, 250, 150), Vowel.Mm, Vowel.Ee, 1.25f, growl: 0.25f)
        .Chime(0.3f, 0.08f, "E5 G5 C6", 0.5f, 0.3f));

    public static AudioClip BossLaugh { get; } = Effect(1.3f, Plain + 1, track =>
    {
        // The fourth laugh is held for 0.42 and ends at 1.08, which leaves 0.22 of the clip for
        // the reverb to die away.
        for (var i = 0; i < 4; i++)
            track.Say(i * 0.22f, i == 3 ? 0.42f : 0.17f, (150 - 11 * i, 115 - 11 * i), Vowel.Ah, Vowel.Oh, 1.25f, growl: 0.4f);
        track.Reverb(0.35f);
    });

    public static AudioClip BossHurt { get; } = Effect(0.5f, Plain, track => track
        .Clank(0, 0.25f, 260, 0.4f).Say(0.02f, 0.42f, (170, 150, 90), Vowel.Oh, Vowel.Oo, 1.25f, growl: 0.5f));

    public static AudioClip BossDeath { get; } = Effect(2, Loud, track => track
        .Say(0, 1.3f, (190, 150, 55), Vowel.Oh, Vowel.Oo, 1.3f, growl: 0.5f).Blast(1.1f, 0.8f, 0.8f).Reverb(0.3f));
}
