/*
 * Composes each burst effect from one or more layers of ParticleStyle, made by the private helpers
 * at the end of the class and adjusted with with expressions. A helper's count becomes Burst, the
 * number thrown per play; the continuous effects pass 0 and set a Rate instead. Spread is in
 * degrees away from the direction of emission, so 0 is a straight jet and values near 90 make a
 * level ring. Positive Gravity pulls down and negative lifts. Changing a helper changes the
 * effects built on it, streams included, wherever they do not override the value.
 */
using static Engine.ParticleShape;

namespace Content;

/// <summary>The game's particle effects. These are bursts, thrown once each time they are played.</summary>
public static partial class Effects
{
    /// <summary>
    /// Worked out on each read rather than stored, like the two colours below, so the effects can
    /// use it whatever order the static properties are initialised in.
    /// </summary>
    private static Color Dusty => Color.Hex(0xF6EFE2, 0.85f);

    /// <summary>
    /// Shared by the smoke layers of Explosion and MoltenSplash and by the Smoke stream, so a
    /// change of tint here shows in them all.
    /// </summary>
    private static Color Sooty => Color.Hex(0x5B5668, 0.8f);

    private static Color Foam => Color.Hex(0xE6FAFF, 0.95f);

    /// <summary>A ring of dust at the feet.</summary>
    public static ParticleEffect Landing { get; } = new(
        Puffs(10, Dusty) with { Spread = (78, 88), Speed = (3, 4.5f), Drag = 6, Size = (0.25f, 0.4f), Life = (0.3f, 0.45f) });

    /// <summary>Something appears or vanishes.</summary>
    public static ParticleEffect Poof { get; } = new(Puffs(12, Color.White), Glints(6, Palette.Lamplight));

    /// <summary>A coin or an item is picked up.</summary>
    public static ParticleEffect Sparkle { get; } =
        new(Flash(1.2f, Palette.Gold), Glints(9, Palette.Gold, Color.White, Palette.Lamplight));

    /// <summary>
    /// The glints are thrown faster than usual and within 60 degrees, so that they go up with the
    /// paper instead of staying around the emitter.
    /// </summary>
    public static ParticleEffect Confetti { get; } = new(
        Paper(70),
        Glints(10, Color.White, Palette.Gold) with { Spread = (0, 60), Speed = (5, 10) });

    /// <summary>
    /// MoltenSplash recolours Styles[0], so the droplets must stay the first layer, and this
    /// property must stay above that one, since static initialisers run in written order. Without
    /// drag the droplets fly in true arcs: one thrown straight up at 9 rises about 2 metres and is
    /// back after 2 × 9 / 20 = 0.9 seconds, just as the longest life ends. The two waves get
    /// different lives, so they widen at different rates instead of lying on top of each other.
    /// </summary>
    public static ParticleEffect Splash { get; } = new(
        Puffs(22, Foam, Palette.Glass) with
        {
            Spread = (5, 28),
            Speed = (4, 9),
            Drag = 0,
            Gravity = 20,
            Size = (0.2f, 0.5f),
            Growth = 0.3f,
            Life = (0.6f, 0.9f),
        },
        Puffs(10, Foam) with { Spread = (70, 85) },
        Wave(4.5f, Foam) with { Burst = 2, Life = (0.6f, 1.2f), Glow = 0 });

    /// <summary>Something falls into molten metal.</summary>
    public static ParticleEffect MoltenSplash { get; } = new(
        Splash.Styles[0] with { Colors = [Palette.Ember, Palette.Lamplight], EndColor = Palette.Danger, Glow = 0.3f },
        Puffs(8, Sooty) with { Spread = (0, 50), Gravity = -4, Life = (0.8f, 1.2f) });

    /// <summary>A blast about three metres in radius.</summary>
    public static ParticleEffect Explosion { get; } = new(
        Puffs(10, Sooty) with { Speed = (3, 7), Gravity = -4, Size = (0.9f, 1.4f), Life = (0.8f, 1.3f) },
        Puffs(14, Palette.Lamplight, Palette.Ember) with
        {
            EndColor = Palette.Danger,
            Speed = (4, 11),
            Size = (0.8f, 1.3f),
            Life = (0.35f, 0.6f),
            Glow = 0.25f,
        },
        Flash(5, Palette.Lamplight),
        Wave(7, Palette.Lamplight),
        Streaks(18, Palette.Ember, Palette.Lamplight) with { Speed = (9, 17) });

    /// <summary>Splinters of wood; tint it for stone or iron.</summary>
    public static ParticleEffect Debris { get; } = new(Chips(16, Palette.Wood, Palette.DarkWood, Palette.Sand));

    /// <summary>
    /// Starts across a wide, flat area and at lower speeds than ordinary chips, so the pane seems
    /// to drop apart rather than to be blasted from one point.
    /// </summary>
    public static ParticleEffect Shards { get; } = new(
        Chips(24, Palette.Glass, Color.White) with { Area = new(1.6f, 0, 1.6f), Speed = (1, 4) },
        Glints(6, Color.White));

    /// <summary>
    /// The flash is gone after 0.18 seconds, while the stars last 0.4 to 0.7 and carry the hit.
    /// Their Glow is 0 in place of the 0.3 of Glints.
    /// </summary>
    public static ParticleEffect HitStars { get; } = new(
        Flash(1.4f, Color.White),
        Glints(7, Palette.Usable, Color.White) with { Shape = Star, Glow = 0, Spin = 400, Speed = (4, 6.5f), Size = (0.3f, 0.45f) });

    /// <summary>Metal strikes metal.</summary>
    public static ParticleEffect Sparks { get; } = new(Streaks(14, Palette.Ember, Palette.Lamplight));

    /// <summary>A shot leaves a barrel along +z.</summary>
    public static ParticleEffect Muzzle { get; } = new(
        Flash(1, Palette.Lamplight),
        Puffs(5, Dusty) with { Direction = Vector3.Forward, Spread = (0, 25), Size = (0.15f, 0.3f) });

    /// <summary>A level ring that races outwards, for a spring, a pad or a stomp.</summary>
    public static ParticleEffect Shockwave { get; } =
        new(Wave(4, Palette.Motion), Glints(8, Palette.Motion, Color.White) with { Spread = (0, 50) });

    public static ParticleEffect Hearts { get; } = new(Rising(7, Heart, Palette.Pink, Palette.Red));

    public static ParticleEffect Heal { get; } = new(Rising(9, Plus, Palette.Checkpoint, Palette.Mint));

    /// <summary>One shell, bursting where the emitter is.</summary>
    public static ParticleEffect Firework { get; } = new(
        Flash(5, Color.White),
        Streaks(70, Palette.Pink, Palette.Gold, Palette.Purple) with
        {
            Speed = (13, 15),
            Drag = 2.2f,
            Gravity = 2.5f,
            Life = (1, 1.5f),
            Size = (0.18f, 0.26f),
            Growth = 0.6f,
            Stretch = 0.12f,
            Glow = 0.15f,
        },
        Glints(20, Color.White) with { Speed = (4, 12), Drag = 2.2f, Life = (0.8f, 1.6f), Size = (0.5f, 0.9f) });

    /// <summary>
    /// High drag stops the cloud soon after it is thrown, and the slight lift then lets it float.
    /// No Spread is set, so effects that need a ring or a jet give their own.
    /// </summary>
    private static ParticleStyle Puffs(int count, params Color[] colors) => new()
    {
        Burst = count,
        Colors = colors,
        Speed = (2, 4.5f),
        Drag = 5,
        Gravity = -1,
        Size = (0.4f, 0.7f),
        Growth = 1.8f,
        Life = (0.4f, 0.65f),
    };

    /// <summary>
    /// The shape is written out in full because plain Sparkle means this class's effect of that
    /// name here, not the particle shape.
    /// </summary>
    private static ParticleStyle Glints(int count, params Color[] colors) => new()
    {
        Burst = count,
        Colors = colors,
        Shape = ParticleShape.Sparkle,
        Speed = (2.5f, 5),
        Drag = 4,
        Size = (0.25f, 0.5f),
        Life = (0.4f, 0.7f),
        Glow = 0.3f,
    };

    /// <summary>
    /// The strong Gravity bends the sparks down into arcs; a caller that wants them straight, as
    /// FlameJet does, must set it to 0.
    /// </summary>
    private static ParticleStyle Streaks(int count, params Color[] colors) => new()
    {
        Burst = count,
        Colors = colors,
        Speed = (4, 9),
        Drag = 1.5f,
        Gravity = 12,
        Size = (0.06f, 0.12f),
        Life = (0.3f, 0.7f),
        Stretch = 0.05f,
        Glow = 0.5f,
    };

    /// <summary>
    /// A chip thrown straight up at 8 rises 8² / 40 = 1.6 metres and is back in 0.8 seconds, within
    /// the longest life of 0.9. It shrinks to 0.4 of its size on the way, so it does not vanish at
    /// full size.
    /// </summary>
    private static ParticleStyle Chips(int count, params Color[] colors) => new()
    {
        Burst = count,
        Colors = colors,
        Shape = Square,
        Spread = (0, 75),
        Speed = (4, 8),
        Gravity = 20,
        Area = new(0.6f),
        Size = (0.15f, 0.4f),
        Growth = 0.4f,
        Life = (0.6f, 0.9f),
        Spin = 600,
    };

    /// <summary>
    /// Drag takes the speed out of the throw early, and the moderate Gravity then brings the scraps
    /// down slowly. ConfettiRain relies on that second half alone.
    /// </summary>
    private static ParticleStyle Paper(int count) => new()
    {
        Burst = count,
        Shape = Square,
        Colors = Palette.Festive,
        Spread = (0, 42),
        Speed = (7, 15),
        Drag = 2.6f,
        Gravity = 6,
        Life = (1.6f, 2.6f),
        Size = (0.14f, 0.24f),
        Growth = 0.8f,
        Spin = 500,
    };

    /// <summary>
    /// Hearts and Heal differ only in count, shape and colours, so a change to the motion here
    /// alters both.
    /// </summary>
    private static ParticleStyle Rising(int count, ParticleShape shape, params Color[] colors) => new()
    {
        Burst = count,
        Colors = colors,
        Shape = shape,
        Spread = (0, 35),
        Speed = (1, 2.6f),
        Drag = 1,
        Gravity = -1,
        Area = new(0.9f, 0.6f, 0.9f),
        Size = (0.3f, 0.55f),
        Growth = 0.6f,
        Life = (0.8f, 1.2f),
    };

    /// <summary>
    /// Grows from 0.6 of the given size by 1.7, so it ends at about that size: Flash(5) goes from 3
    /// to 5.1. Both ends of each range are equal, which leaves nothing to chance for the single
    /// particle.
    /// </summary>
    private static ParticleStyle Flash(float size, Color color) => new()
    {
        Burst = 1,
        Colors = [color],
        Shape = Soft,
        Size = (size * 0.6f, size * 0.6f),
        Growth = 1.7f,
        Life = (0.18f, 0.18f),
        Glow = 0.8f,
    };

    /// <summary>
    /// Starts at a sixth of the given size and grows sixfold, so the argument is the final size:
    /// Wave(7) goes from about 1.17 to 7. Change the divisor and Growth together. With its own
    /// speed and life it drifts only 0.12.
    /// </summary>
    private static ParticleStyle Wave(float size, Color color) => new()
    {
        Burst = 1,
        Colors = [color],
        Shape = Ring,
        LiesFlat = true,
        Size = (size / 6, size / 6),
        Growth = 6,
        Life = (0.4f, 0.4f),
        Glow = 0.4f,
        Speed = (0.3f, 0.3f),
        Spread = (0, 0),
    };
}
