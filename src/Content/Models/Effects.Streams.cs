/*
 * Defines the continuous effects by taking a burst style, such as Puffs or Glints, with a count of
 * 0 and giving it a Rate, so that particles keep coming instead of being thrown at once. Plume and
 * Fire are the styles that only streams use, and they set a Rate themselves. A with expression
 * replaces whole values, and what it does not name stays as the helper set it. The properties are
 * initialised once, in the order they are written, so SpeedLines, which is derived from Wind, must
 * stay below it.
 */
using static Engine.ParticleShape;

namespace Content;

// Effects that run until they are stopped. Jets blow along +y: turn the emitter's object to aim them.
public static partial class Effects
{
    /// <summary>Behind running feet.</summary>
    public static ParticleEffect Dust { get; } = new(
        Puffs(0, Dusty) with
        {
            Rate = 14,
            Spread = (20, 70),
            Speed = (0.5f, 1.4f),
            Area = new(0.3f, 0, 0.3f),
            Size = (0.14f, 0.26f),
            Life = (0.3f, 0.5f),
        });

    /// <summary>Around something worth having.</summary>
    public static ParticleEffect Twinkle { get; } = new(
        Glints(0, Color.White, Palette.Lamplight) with
        {
            Rate = 5,
            Area = new(1.3f),
            Speed = (0, 0.4f),
            Gravity = -1.5f,
            Life = (0.6f, 1),
        });

    /// <summary>
    /// Starts as dark soot at 0.8 opacity and ends paler at 0.6, so that it thins out while Plume's
    /// growth of 3.2 widens it.
    /// </summary>
    public static ParticleEffect Smoke { get; } = new(Plume(5, Sooty) with { EndColor = Color.Hex(0x9A8FA2, 0.6f) });

    /// <summary>
    /// Shares Plume's spread, drag and growth with Smoke, but leaves faster and lives about half as
    /// long, so it reads as a jet rather than a drifting cloud. The smaller starting size keeps it
    /// narrow at the vent.
    /// </summary>
    public static ParticleEffect Steam { get; } =
        new(Plume(7, Color.White with { A = 0.6f }) with { Speed = (2.5f, 3.5f), Life = (0.9f, 1.4f), Size = (0.25f, 0.4f) });

    /// <summary>A small fire, as in a brazier.</summary>
    public static ParticleEffect Flame { get; } =
        new(Fire(22, speed: 1.8f, size: 0.55f, life: 0.6f) with { Area = new(0.35f, 0, 0.35f), Gravity = -2 });

    /// <summary>A jet of fire about four metres long.</summary>
    public static ParticleEffect FlameJet { get; } = new(
        Fire(45, speed: 9, size: 0.5f, life: 0.48f) with { Growth = 2.4f },
        Streaks(0, Palette.Lamplight) with { Rate = 12, Spread = (0, 14), Speed = (8, 12), Gravity = 0, Life = (0.3f, 0.5f) });

    /// <summary>From a jetpack's or a rocket's nozzle.</summary>
    public static ParticleEffect Exhaust { get; } = new(
        Puffs(0, Color.White with { A = 0.55f }) with
        {
            Rate = 16,
            Spread = (0, 14),
            Speed = (3, 4),
            Size = (0.14f, 0.24f),
            Growth = 2.4f,
        },
        Fire(45, speed: 4, size: 0.26f, life: 0.2f));

    /// <summary>
    /// Slower and shorter-lived than the Streaks it is made from, to keep the sparks close to the
    /// burning end: the fastest covers at most about 2.5 × 0.3 = 0.75 metres under its own speed.
    /// </summary>
    public static ParticleEffect Fuse { get; } = new(
        Streaks(0, Palette.Lamplight, Palette.Ember) with
        {
            Rate = 30,
            Speed = (1, 2.5f),
            Gravity = 3,
            Life = (0.15f, 0.3f),
            Size = (0.04f, 0.07f),
        });

    /// <summary>
    /// Drag drops from the 4 of Glints to 0.3 because an ember lives for up to 3.5 seconds and must
    /// keep climbing all that time. The wide, flat Area makes them rise from a whole floor, not
    /// from one point.
    /// </summary>
    public static ParticleEffect Embers { get; } = new(
        Glints(0, Palette.Ember, Palette.Lamplight) with
        {
            Rate = 10,
            Shape = Puff,
            Area = new(6, 0, 6),
            Spread = (0, 30),
            Speed = (1, 2.5f),
            Drag = 0.3f,
            Size = (0.06f, 0.14f),
            Life = (2, 3.5f),
            Glow = 0.6f,
        });

    /// <summary>Air on the move; give it the <c>Area</c> and <c>Direction</c> of its volume.</summary>
    public static ParticleEffect Wind { get; } = new(
        new ParticleStyle
        {
            Rate = 22,
            Colors = [Color.White with { A = 0.8f }, Palette.Motion with { A = 0.7f }],
            Area = new(3, 2, 3),
            Spread = (0, 2),
            Speed = (8, 12),
            Life = (0.5f, 0.8f),
            Size = (0.05f, 0.1f),
            Growth = 0.5f,
            Stretch = 0.14f,
            Glow = 0.2f,
        });

    /// <summary>Streams off the back of a sped-up runner.</summary>
    public static ParticleEffect SpeedLines { get; } = Wind.With(style => style with
    {
        Rate = 36,
        Direction = Vector3.Back,
        Area = new(0.9f, 1.4f, 0.3f),
        Speed = (3, 5),
        Life = (0.2f, 0.35f),
        Stretch = 0.2f,
    });

    /// <summary>Wisps left by a glider's hands.</summary>
    public static ParticleEffect Glide { get; } = new(
        Puffs(0, Color.White with { A = 0.75f }) with
        {
            Rate = 30,
            Area = new(1.6f, 0.1f, 0.2f),
            Speed = (0, 0.3f),
            Size = (0.1f, 0.2f),
            Growth = 0,
        });

    /// <summary>Falls from a chewing mouth.</summary>
    public static ParticleEffect Crumbs { get; } = new(
        Chips(0, Palette.Cream, Palette.Coral, Palette.Sky) with { Rate = 22, Speed = (2, 4), Size = (0.08f, 0.18f) });

    /// <summary>Drifts down over a celebration.</summary>
    public static ParticleEffect ConfettiRain { get; } =
        new(Paper(0) with { Rate = 30, Area = new(12, 0, 12), Speed = (0, 1), Life = (3, 4) });

    /// <summary>
    /// The negative Gravity is a lift: it keeps the plume rising after drag has used up the launch
    /// speed. Growth multiplies the starting size over a particle's life, so 0.4 to 0.65 ends at
    /// about 1.3 to 2.1.
    /// </summary>
    private static ParticleStyle Plume(float rate, Color color) => new()
    {
        Rate = rate,
        Colors = [color],
        Spread = (0, 14),
        Speed = (1.2f, 2),
        Drag = 0.6f,
        Gravity = -0.6f,
        Size = (0.4f, 0.65f),
        Growth = 3.2f,
        Life = (1.8f, 2.6f),
    };

    /// <summary>
    /// The arguments are upper limits; the lower ends are 0.8 of the speed and 0.7 of the size and
    /// life. Speed times life sets the length of the flame: FlameJet's 9 × 0.48 gives about 4.3
    /// metres. Flames shrink to a fifth of their size while they turn from yellow to the danger
    /// colour.
    /// </summary>
    private static ParticleStyle Fire(float rate, float speed, float size, float life) => new()
    {
        Rate = rate,
        Colors = [Palette.Lamplight, Palette.Usable],
        EndColor = Palette.Danger,
        Spread = (0, 7),
        Speed = (speed * 0.8f, speed),
        Size = (size * 0.7f, size),
        Growth = 0.2f,
        Life = (life * 0.7f, life),
        Glow = 0.25f,
    };
}
