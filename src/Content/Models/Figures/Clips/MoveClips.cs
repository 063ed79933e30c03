/*
 * Holds the clips for standing and travelling, along with the pose helpers they share. Paired
 * clips call one helper with different input: Hang and Ladder use Rungs, Crouch and Crawl use
 * AllFours, Hover and Fly use Airborne, and the two landings use Absorb. Stride also drives the
 * gaits in EnemyClips and MonsterClips, so a change to it shows in them as well. Helpers keep no
 * state; they write joints, and a later call on the same joint replaces their value, except that
 * Lift adds.
 */
using static Content.Puppet;
using static Engine.AnimationClip;

namespace Content;

/// <summary>How figures stand and get about.</summary>
internal static class MoveClips
{
    public static readonly AnimationClip Idle = Loop("idle", 6, (t, p) =>
    {
        var breath = Wave(t, 3);
        var glance = Curve(t, (0.3f, 0), (0.36f, 1), (0.48f, 1), (0.55f, -0.8f), (0.68f, -0.8f), (0.75f, 0));
        p.Squash(0.014f * breath);
        p.Legs(0, 0, 4);
        p.Chest(1.5f * breath, 5 * glance);
        p.Head(2 * Wave(t, 3, 0.15f) - 2, 20 * glance, 4 * glance);
        p.Arms(2, 20 + 2.5f * Wave(t, 3, 0.2f), 20);
        // The three blinks do not overlap, so their sum stays within 1. The middle one falls while
        // the head swings from one side to the other.
        p.Squint(Pulse(t, 0.12f, 0.135f, 0.155f) + Pulse(t, 0.5f, 0.515f, 0.535f) + Pulse(t, 0.86f, 0.875f, 0.895f));
        p.Trail(3 * Wave(t, 3, 0.3f), 12 * Wave(t, 2));
    });

    /// <summary>
    /// Each arm swings against the leg on its side, and the chest turns against the hips.
    /// </summary>
    public static readonly AnimationClip Run = Loop("run", 0.5f, (t, p) =>
    {
        Stride(t, p, 56);
        p.Hips(11, 8 * Wave(t));
        p.Chest(4, -20 * Wave(t));
        p.Head(-11 + 3 * Wave(t, 2, 0.3f), 10 * Wave(t));
        p.Arm(Left, -58 * Wave(t), 28, 68 - 18 * Wave(t));
        p.Arm(Right, 58 * Wave(t), 28, 68 + 18 * Wave(t));
        p.Trail(42 + 14 * Wave(t, 2, 0.35f), 16 * Wave(t, 1, 0.2f));
    });

    public static readonly AnimationClip Jump = Once("jump", 0.4f, (t, p) =>
    {
        // Starts at 0.4 rather than 0, so the leap is visible from the first frame.
        var spring = Curve(t, (0, 0.4f), (0.35f, 1), (1, 0.8f));
        p.Squash(Curve(t, (0, -0.05f), (0.2f, -0.17f), (0.8f, 0)));
        p.Hips(4, 12 * spring);
        p.Head(-12 * spring, -10 * spring);
        p.Arm(Right, 25 * spring, 128 * spring, 20);
        p.Arm(Left, -45 * spring, 40, 45);
        p.Leg(Left, 78 * spring, 95 * spring);
        p.Leg(Right, -24 * spring, 22);
        p.Trail(-18 * spring);
    });

    public static readonly AnimationClip Fall = Loop("fall", 0.6f, (t, p) =>
    {
        p.Squash(-0.04f);
        p.Hips(6);
        p.Head(9);
        p.Squint(-0.2f);
        p.Arm(Left, 12 * Wave(t), 98 + 14 * Wave(t, 2), 22);
        p.Arm(Right, -12 * Wave(t), 98 + 14 * Wave(t, 2, 0.3f), 22);
        p.Leg(Left, 22 + 20 * Wave(t), 42 - 16 * Wave(t), 9);
        p.Leg(Right, 12 - 20 * Wave(t), 42 + 16 * Wave(t), 9);
        p.Trail(75 + 12 * Wave(t, 3), 8 * Wave(t, 2));
    });

    /// <summary>
    /// Begins already compressed, with the knees at about 35 degrees, since the impact has just
    /// happened. It ends at 0.35 rather than upright, which leaves the rest of the rise to the fade
    /// into the next state.
    /// </summary>
    public static readonly AnimationClip Land = Once("land", 0.14f, (t, p) =>
        Absorb(p, Curve(t, (0, 0.6f), (0.4f, 0.65f), (1, 0.35f))));

    /// <summary>
    /// The force peaks at 1.3, a knee bend of about 75 degrees, and the eyes stay shut throughout.
    /// </summary>
    public static readonly AnimationClip LandHard = Once("land hard", 0.26f, (t, p) =>
    {
        Absorb(p, Curve(t, (0, 1), (0.3f, 1.3f), (1, 0.6f)));
        p.Squint(1);
    });

    public static readonly AnimationClip Glide = Loop("glide", 1.2f, (t, p) =>
    {
        p.Lift(0.3f + 0.03f * Wave(t, 2));
        p.Hips(58, 0, 5 * Wave(t));
        p.Chest(-6);
        // Bends the head back against the steep lean of the hips, so that the face looks ahead and
        // not at the ground.
        p.Head(-42, 0, -4 * Wave(t));
        p.Arms(-6, 92 + 17 * Wave(t, 5), 4);
        p.Leg(Left, -12 + 7 * Wave(t, 3), 22, 13);
        p.Leg(Right, -12 - 7 * Wave(t, 3), 22, 13);
        p.Trail(12 + 10 * Wave(t, 6), 8 * Wave(t, 3));
    });

    /// <summary>
    /// Nearly frozen on the rungs: the reach only drifts between 0.35 and 0.45, with the right arm
    /// the higher one.
    /// </summary>
    public static readonly AnimationClip Hang = Loop("hang", 2, (t, p) => Rungs(p, 0.4f + 0.05f * Wave(t)));

    /// <summary>
    /// The full reach from -1 to 1 and back makes one step with each side per round.
    /// </summary>
    public static readonly AnimationClip Ladder = Loop("ladder", 0.45f, (t, p) => Rungs(p, Wave(t)));

    public static readonly AnimationClip Ledge = Once("ledge", 0.42f, (t, p) =>
    {
        // The right leg leads, highest at 0.55, and the left follows at 0.8. Both pulses are back
        // at 0 at the end, so the figure finishes close to standing.
        var heave = Pulse(t, 0.1f, 0.55f, 1);
        p.Squash(Curve(t, (0, -0.1f), (0.55f, 0.1f), (1, 0)));

        // The capsule cuts the corner in a straight line; the figure arcs over it.
        p.Lift(0.3f * Pulse(t, 0.25f, 0.68f, 1), -0.08f * heave);
        p.Hips(30 * heave);
        p.Chest(16 * heave);
        p.Head(-20 - 12 * heave + 20 * t);
        p.Squint(0.7f * heave);
        // From overhead, the hands push down past the hips to -15 degrees and then come to rest.
        p.Arms(Curve(t, (0, 140), (0.5f, 55), (0.8f, -15), (1, 0)), 26, 15 + 45 * heave);
        p.Leg(Right, 115 * heave, 110 * heave, 14 * heave);
        p.Leg(Left, 70 * Pulse(t, 0.4f, 0.8f, 1), 20 + 60 * heave);
        p.Trail(35 * heave);
    });

    public static readonly AnimationClip Crouch = Loop("crouch", 2, (t, p) =>
    {
        // Must come before Head, which replaces the head pose set by AllFours to let it look
        // around.
        AllFours(p, 0);
        p.Head(-52, 14 * Wave(t));
        p.Squint(Pulse(t, 0.4f, 0.45f, 0.5f));
    });

    public static readonly AnimationClip Crawl = Loop("crawl", 0.45f, (t, p) => AllFours(p, Wave(t)));

    public static readonly AnimationClip Slide = Loop("slide", 2.4f, (t, p) =>
    {
        // Lies low and leans back with the legs out in front; the fast small wave is the rumble of
        // the ground, 15 shakes a round.
        p.Lift(-0.38f + 0.012f * Wave(t, 15));
        p.Hips(-24, 0, 6 * Wave(t, 3));
        p.Chest(8);
        p.Head(8, 0, -7 * Wave(t, 3));
        p.Arm(Left, 10, 112 + 14 * Wave(t, 6), 15);
        p.Arm(Right, 10, 112 - 14 * Wave(t, 6), 15);
        p.Legs(72, 8, 14);
        p.Trail(85 + 12 * Wave(t, 12));
    });

    public static readonly AnimationClip Hover = Loop("hover", 1.6f, (t, p) => Airborne(t, p, lean: 5));

    public static readonly AnimationClip Fly = Loop("fly", 1.6f, (t, p) => Airborne(t, p, lean: 36));

    /// <summary>Only the arms, so that it plays over any movement.</summary>
    public static readonly AnimationClip Shoulder = Loop("carry", 2, (t, p) =>
    {
        // Reads the hips as the clip underneath has posed them, so it has to be applied after that
        // clip. Adding the lean to the swing keeps the arm level: with Run's lean of 11 degrees it
        // swings about 39, and 28 remain. The chest likewise cancels the turn of the hips.
        p.Arm(Right, 28 + p[Joint.Hips].Angles.X + Wave(t), 16, 62);
        p.Arm(Left, 72, 0, 28, inward: 42);
        p.Chest(0, -p[Joint.Hips].Angles.Y);
    });

    /// <summary>The legs and the bounce of a run.</summary>
    public static void Stride(float t, Puppet p, float reach)
    {
        // A knee folds most while its leg swings forward.
        var fold = Wave(t, 1, -0.3f);
        // The knee bends between 0.05 and 1.65 times the reach, for Run about 3 to 92 degrees. As
        // 0.85 exceeds 0.8 it stays above zero, so the knee does not bend backwards.
        p.Leg(Left, 12 + reach * Wave(t), reach * (0.85f + 0.8f * fold));
        p.Leg(Right, 12 - reach * Wave(t), reach * (0.85f - 0.8f * fold));
        // Two bounces a round, one for each step.
        p.Lift(0.02f + 0.05f * Wave(t, 2, 0.25f));
        p.Squash(-0.035f * Wave(t, 2, 0.2f));
    }

    /// <summary>
    /// Scales one crouching pose by the force of impact, where 1 bends the knees by 58 degrees.
    /// </summary>
    private static void Absorb(Puppet p, float force)
    {
        p.Squat(58 * force);
        p.Squash(0.15f * force);
        p.Chest(20 * force);
        p.Head(-6 * force);
        p.Arms(14, 50 * force, 30);
        p.Trail(-12 * force);
    }

    /// <summary>
    /// A positive reach raises the right arm and the left leg, a negative one the opposite pair.
    /// The square in the lift makes the body rise at both extremes.
    /// </summary>
    private static void Rungs(Puppet p, float reach)
    {
        p.Lift(0.02f * reach * reach, 0.06f);
        p.Hips(-3, 0, 5 * reach);
        p.Head(-20, 0, -5 * reach);
        p.Arm(Left, 108 - 30 * reach, 24, 32 + 20 * reach);
        p.Arm(Right, 108 + 30 * reach, 24, 32 - 20 * reach);
        p.Leg(Left, 52 + 32 * reach, 62 + 34 * reach, 7);
        p.Leg(Right, 52 - 32 * reach, 62 - 34 * reach, 7);
        p.Trail(4, 14 * reach);
    }

    /// <summary>
    /// A step of 0 is the resting pose. Otherwise the left arm moves forward with the right leg,
    /// and the other way round, as in a real crawl.
    /// </summary>
    private static void AllFours(Puppet p, float step)
    {
        p.Squash(0.16f);
        p.Lift(-0.23f, -0.2f);
        p.Hips(72, 0, 5 * step);
        p.Head(-52, 0, -4 * step);
        p.Arm(Left, 92 + 26 * step, 14, 30);
        p.Arm(Right, 92 - 26 * step, 14, 30);
        p.Leg(Left, 84 - 24 * step, 122, 9);
        p.Leg(Right, 84 + 24 * step, 122, 9);
        p.Trail(-10, 20 * step);
    }

    /// <summary>
    /// The lean sets the whole attitude: at 5 the arms hang about 20 degrees forward, at 36 they
    /// trail about 33 behind, and the head bends back by three quarters of the lean.
    /// </summary>
    private static void Airborne(float t, Puppet p, float lean)
    {
        p.Lift(0.14f + 0.05f * Wave(t));
        p.Hips(lean, 0, 2.5f * Wave(t, 1, 0.25f));
        p.Head(-0.75f * lean);
        p.Arms(28 - 1.7f * lean, 30, 70 - lean);
        p.Leg(Left, 16 - 0.6f * lean + 7 * Wave(t, 1, 0.2f), 44, 6);
        p.Leg(Right, -0.4f * lean - 7 * Wave(t, 1, 0.2f), 24, 6);
        p.Squint(Pulse(t, 0.5f, 0.55f, 0.62f));
        p.Trail(0.5f * lean + 7 * Wave(t, 6));
    }
}
