/*
 * Defines the effects and loops of the world as static clips, each holding a recipe that runs when
 * its clip is rendered. Effect then fades the last moments and brings the result to the given
 * decibels, while Loop skips the fade because notes that run past its end come in again at the
 * start. Levels inside a recipe therefore only balance its layers against each other. The
 * property's name seeds the track's one random stream, so renaming a clip, or changing an earlier
 * noisy step, alters the random detail that follows. Reverb goes last in a recipe because it only
 * echoes what is already written.
 */
namespace Content;

// The things that stand in the rooms.
public static partial class Sounds
{
    /// <summary>
    /// The horn enters at 3 * 0.085 = 0.255 s, together with the chime's last note, so a new gap
    /// means a new start for the horn. Loudness is negative, so Plain + 1 is -20 dB and louder than
    /// Plain.
    /// </summary>
    public static AudioClip Checkpoint { get; } = Effect(1.1f, Plain + 1, track => track
        .Chime(0, 0.085f, "C5 E5 G5 C6", 0.7f).Horn(0.255f, 0.45f, Pitch.Of("E5"), 0.4f).Sparkle(0.3f, 0.5f, 0.15f).Reverb(0.25f));

    /// <summary>
    /// The wobble bends the pitch by 16% either way, 17 times a second, on top of the climb from
    /// 170 to 460 Hz.
    /// </summary>
    public static AudioClip Spring { get; } = Effect(0.5f, Plain, track => track
        .Thump(0, 0.08f, 140, 0.6f).Tone(0, 0.48f, (170, 400, 460), 1, Wave.Triangle, new Envelope(0.004f, 1.8f), wobble: (17, 0.16f)));

    /// <summary>A crate or a plank giving way.</summary>
    public static AudioClip Break { get; } = Effect(0.5f, Plain - 2, track => track
        .Thump(0, 0.15f, 130).Hiss(0, 0.14f, (2400, 900), 0.8f).Rubble(0.01f, 0.36f, 9, 400, 0.7f));

    /// <summary>A gate or a wall coming down.</summary>
    public static AudioClip Crash { get; } = Effect(1.1f, Loud, track => track
        .Blast(0, 0.8f, 0.7f).Rubble(0, 0.9f, 18, 260, 0.7f).Clank(0.03f, 0.4f, 210, 0.3f).Reverb(0.2f));

    public static AudioClip Collapse { get; } = Effect(0.6f, Plain - 2, track => track
        .Hiss(0, 0.55f, (400, 120), 0.6f, Envelope.Soft).Rubble(0, 0.45f, 8, 280));

    /// <summary>
    /// Scatter passes times that already include its own start, so they go to Clank as they are.
    /// The last of the 13 shards starts before 0.5 s and has died away by 0.66 s, inside the clip's
    /// 0.7 s.
    /// </summary>
    public static AudioClip GlassBreak { get; } = Effect(0.7f, Plain - 2, track => track
        .Hiss(0, 0.16f, (4200, 2500), 0.9f).Knock(0, 500, 0.6f)
        .Scatter(0, 0.5f, 13, (at, level) => track.Clank(at, 0.16f, track.Between(1500, 3200), level * 0.45f)));

    public static AudioClip Vanish { get; } = Effect(0.45f, Quiet + 2, track => track
        .Tone(0, 0.4f, (900, 200), 0.7f, Wave.Sine, Envelope.Soft, wobble: (24, 0.08f)).Whoosh(0, 0.3f, (2500, 600), 0.4f));

    public static AudioClip DoorOpen { get; } = Effect(0.6f, Plain - 2, track => track
        .Clank(0, 0.06f, 820, 0.5f).Knock(0.05f, 260).Tone(0.1f, 0.4f, (150, 260, 210), 0.3f, Wave.Saw, Envelope.Swell, 1500, (33, 0.1f)));

    public static AudioClip DoorLocked { get; } = Effect(0.3f, Plain - 2, track => track
        .Knock(0, 170).Clank(0.01f, 0.07f, 640, 0.4f).Knock(0.12f, 150).Clank(0.13f, 0.1f, 590, 0.4f));

    /// <summary>
    /// The third chime note starts at 0.2 + 2 * 0.08 = 0.36 s and rings until 0.78 s, so there is
    /// hardly any room for a longer ring before the clip ends.
    /// </summary>
    public static AudioClip Unlock { get; } = Effect(0.8f, Plain, track => track
        .Clank(0, 0.06f, 1100, 0.6f).Clank(0.09f, 0.14f, 620).Chime(0.2f, 0.08f, "E5 G5 C6", 0.42f, 0.7f));

    public static AudioClip ChestOpen { get; } = Effect(0.9f, Plain, track => track
        .Knock(0, 210).Tone(0.03f, 0.28f, (120, 240), 0.3f, Wave.Saw, Envelope.Swell, 1300, (29, 0.1f))
        .Chime(0.22f, 0.055f, "C5 D5 E5 G5 A5 C6", 0.38f, 0.55f));

    public static AudioClip ButtonPress { get; } = Effect(0.4f, Plain, track => track
        .Thump(0, 0.1f, 170).Knock(0, 480, 0.6f).Pluck(0.07f, 0.1f, Pitch.Of("G4"), 0.4f).Pluck(0.15f, 0.22f, Pitch.Of("D5"), 0.4f));

    /// <summary>
    /// Each click takes its pitch from its time, climbing from about 700 to at most 960 Hz, and
    /// ignores Scatter's fading level so that the ratchet stays even. The clicks start before 0.22
    /// s, which leaves the stop at 0.25 s to land on its own.
    /// </summary>
    public static AudioClip Lever { get; } = Effect(0.5f, Plain, track => track
        .Scatter(0, 0.22f, 5, (at, _) => track.Clank(at, 0.04f, 700 + at * 1200, 0.4f)).Thump(0.25f, 0.2f, 120).Clank(0.25f, 0.22f, 330, 0.6f));

    public static AudioClip Switch { get; } = Effect(0.3f, Plain - 2, track => track.Knock(0, 330).Bell(0.04f, 0.25f, Pitch.Of("A5"), 0.6f));

    /// <summary>A gate or a bridge moving out of, or into, the way.</summary>
    public static AudioClip GateOpen { get; } = Effect(0.85f, Plain - 2, track => Machinery(track, (70, 110, 120)));

    /// <summary>
    /// The motor slides down where GateOpen's slides up; the rest of the recipe is shared.
    /// </summary>
    public static AudioClip GateClose { get; } = Effect(0.85f, Plain - 2, track => Machinery(track, (120, 100, 65)));

    public static AudioClip Lift { get; } = Effect(1.2f, Quiet, track => track
        .Clank(0, 0.2f, 240, 0.6f).Tone(0.05f, 1.1f, (70, 130, 140), 0.7f, Wave.Saw, Envelope.Swell, 600, (14, 0.03f)));

    /// <summary>
    /// Two horns about a major third apart sound together, first short and then long. The second
    /// blast ends at 1.13 s, leaving the echoes some 0.27 s.
    /// </summary>
    public static AudioClip ShipHorn { get; } = Effect(1.4f, Plain, track => track
        .Horn(0, 0.25f, 147).Horn(0, 0.25f, 185).Horn(0.33f, 0.8f, 147).Horn(0.33f, 0.8f, 185).Reverb(0.3f));

    public static AudioClip ScanTick { get; } = Effect(0.1f, Quiet, track => track.Tone(0, 0.09f, (880, 990), 1, Wave.Triangle, Envelope.Soft));

    public static AudioClip ScanDone { get; } = Effect(0.6f, Plain, track => track.Chime(0, 0.09f, "G5 B5 D6", 0.4f));

    public static AudioClip Alarm { get; } = Effect(1.5f, Plain - 1, track =>
    {
        // Each whoop lasts 0.44 s of its 0.46 s slot, so a short gap parts them. The last one ends
        // at 2 * 0.46 + 0.44 = 1.36 s.
        for (var i = 0; i < 3; i++)
            track.Tone(i * 0.46f, 0.44f, (480, 760, 560), 1, Wave.Square, Envelope.Held, 1500);
        // Outside the loop, so that all three whoops are echoed once; inside it, the first would
        // go through the room three times.
        track.Reverb(0.2f);
    });

    public static AudioClip Portal { get; } = Effect(1.4f, Plain, track => track
        .Whoosh(0, 1, (250, 3500), 0.5f).Chime(0, 0.07f, "C4 G4 C5 D5 G5 C6 D6 G6", 0.6f, 0.6f).Reverb(0.4f));

    /// <summary>A body going into water: the slap, the plunge and its gulp, then spray and drops falling back.</summary>
    public static AudioClip Splash { get; } = Effect(0.9f, Loud, track => track
        .Hiss(0, 0.06f, (3400, 1500), 0.6f, new Envelope(0.001f, 3), focus: 0.5f)
        .Hiss(0, 0.4f, (900, 260), 0.9f, new Envelope(0.004f, 2.2f), focus: 0.7f).Tone(0.01f, 0.2f, (190, 85), 0.3f)
        .Hiss(0.03f, 0.65f, (1900, 2600, 1000), 0.7f, new Envelope(0.03f, 2.5f), focus: 0.6f)
        .Scatter(0.12f, 0.7f, 16, (at, level) => track.Hiss(at, 0.03f, track.Between(2800, 6000), level * 0.4f, focus: 2))
        .Scatter(0.16f, 0.6f, 9, (at, level) => track.Bubble(at, track.Between(550, 1400), level * 0.45f)));

    /// <summary>Something meets molten metal or a flame.</summary>
    public static AudioClip Sizzle { get; } = Effect(0.8f, Plain - 2, track => track
        .Thump(0, 0.2f, 110, 0.7f).Hiss(0, 0.78f, (2200, 4200), 0.6f, new Envelope(0.02f, 2))
        .Scatter(0, 0.6f, 6, (at, level) => track.Bubble(at, track.Between(130, 300), level * 0.5f)));

    public static AudioClip Flame { get; } = Effect(0.9f, Quiet + 1, track => track
        .Hiss(0, 0.9f, (180, 620, 300), 1, new Envelope(0.09f, 1)).Hiss(0, 0.6f, 2400, 0.15f, Envelope.Swell));

    public static AudioClip Zap { get; } = Effect(0.4f, Plain - 2, track => track
        .Tone(0, 0.36f, (700, 110), 1, Wave.Saw, Envelope.Soft, 2600, (55, 0.35f)).Hiss(0, 0.15f, 3200, 0.4f));

    /// <summary>
    /// The blow lands at 0.05 s, just before the whoosh ends at 0.07 s, so that no silence comes
    /// between them.
    /// </summary>
    public static AudioClip TrapSnap { get; } = Effect(0.35f, Plain, track => track
        .Whoosh(0, 0.07f, (900, 2600), 0.5f).Clank(0.05f, 0.28f, 460).Thump(0.05f, 0.15f, 140));

    public static AudioClip Bonk { get; } = Effect(0.3f, Plain + 1, track => track
        .Tone(0, 0.26f, (520, 250, 210), 1, Wave.Triangle).Knock(0, 380, 0.7f).Thump(0, 0.12f, 130, 0.6f));

    public static AudioClip Whoosh { get; } = Effect(0.45f, Quiet, track => track.Whoosh(0, 0.44f, (350, 1400, 450)));

    public static AudioClip Fuse { get; } = Effect(1, Quiet, track => track
        .Knock(0, 300).Hiss(0.03f, 0.95f, 3800, 0.35f, Envelope.Held, focus: 2)
        .Scatter(0.05f, 0.85f, 14, (at, level) => track.Hiss(at, 0.015f, 2600, level)));

    public static AudioClip Explosion { get; } = Effect(1.1f, Loud, track => track.Blast(0, 1).Rubble(0.15f, 0.6f, 7, 300, 0.12f).Reverb(0.2f));

    public static AudioClip SmallExplosion { get; } = Effect(0.55f, Plain, track => track.Blast(0, 0.5f).Knock(0, 220, 0.5f));

    /// <summary>
    /// The pitch factors of the three takes are 0.93, 1 and 1.07, and only the rising whistle uses
    /// them. Each take has a numbered name and so a seed of its own, which makes the crackle differ
    /// too. The blast starts at 0.45 s, exactly as the whistle ends.
    /// </summary>
    public static IReadOnlyList<AudioClip> Fireworks { get; } = Takes(3, 1.5f, Quiet + 2, (track, pitch) => track
        .Tone(0, 0.45f, (700 * pitch, 1700 * pitch), 0.12f, Wave.Sine, Envelope.Swell, wobble: (19, 0.015f)).Blast(0.45f, 0.5f)
        .Scatter(0.6f, 0.75f, 26, (at, level) => track.Hiss(at, 0.02f, track.Between(1500, 4000), level * 0.6f)).Reverb(0.3f));

    /// <summary>
    /// The second wave starts at 2.2 s and lasts 2.6 s, so its final 0.8 s wrap round to the start
    /// and cover the seam under the first wave.
    /// </summary>
    public static AudioClip SeaLoop { get; } = Loop(4, Faint, track => track
        .Air(300, 0.35f).Hiss(0, 3.4f, (400, 1300, 700), 0.7f, Envelope.Swell, 0.6f).Hiss(2.2f, 2.6f, (350, 900, 500), 0.4f, Envelope.Swell, 0.6f));

    /// <summary>
    /// Air starts its sweep six times in staggered layers, so the narrow band is heard at several
    /// pitches at once over the lower, steady layer.
    /// </summary>
    public static AudioClip WindLoop { get; } = Loop(4, Faint + 2, track => track.Air((380, 720, 420), focus: 5).Air(220, 0.5f));

    /// <summary>
    /// The crackles are spread over the full 3 s, and Scatter does not fade them on a looping
    /// track, so the fire is no weaker towards the seam.
    /// </summary>
    public static AudioClip FireLoop { get; } = Loop(3, Faint + 2, track => track
        .Air(210).Scatter(0, 3, 26, (at, level) => track.Hiss(at, 0.02f, track.Between(1200, 3200), level)));

    public static AudioClip MachineLoop { get; } = Loop(2, Faint, track =>
    {
        track.Air(130, focus: 6);
        // Eight strokes of 0.25 s fill the 2 s exactly, and an even count keeps high and low
        // alternating across the seam. Change the count, the spacing and the clip's length
        // together.
        for (var i = 0; i < 8; i++)
            track.Clank(i * 0.25f, 0.09f, i % 2 == 0 ? 210 : 290, 0.35f);
    });

    /// <summary>
    /// The motor runs from 0.03 to 0.65 s and the closing thump falls at 0.6 s, over its tail. All
    /// of it ends by 0.82 s, so it needs a clip at least that long.
    /// </summary>
    private static void Machinery(Track track, Sweep motor) => track
        .Clank(0, 0.12f, 380, 0.6f).Tone(0.03f, 0.62f, motor, 0.5f, Wave.Saw, Envelope.Held, 700, (21, 0.08f))
        .Scatter(0.05f, 0.5f, 7, (at, _) => track.Knock(at, 520, 0.18f)).Thump(0.6f, 0.22f, 105);
}
