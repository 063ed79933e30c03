/*
 * Poses figures for a portrait, a victory and a defeat, each as a function of the clip's phase.
 * Dance and Cry are loops made of whole sine cycles, so their ends meet, whereas Dead runs once
 * and finishes lying down. Repertoire enters these three by the character's state.
 */
using static Content.Puppet;
using static Engine.AnimationClip;

namespace Content;

/// <summary>How figures win and lose.</summary>
internal static class MoodClips
{
    /// <summary>The pose for a portrait.</summary>
    public static readonly AnimationClip Greet = Loop("greet", 1, (_, p) =>
    {
        // The phase is ignored, so the pose is the same at whatever moment it is sampled.
        p.Hips(0, 0, -3);
        p.Head(-3, 0, 7);
        p.Arm(Right, 12, 112, 24);
        p.Arm(Left, -8, 26, 40);
        p.Leg(Left, 0, 0, 4);
        p.Leg(Right, 14, 8, 14);
        p.Trail(18, -48);
    });

    public static readonly AnimationClip Dance = Loop("dance", 1.8f, (t, p) =>
    {
        // One sine drives both: its sign picks the side and its size the height, which gives four
        // hops a round.
        var (sway, hop) = (Wave(t, 2), MathF.Abs(Wave(t, 2)));
        p.Lift(0.12f * hop - 0.02f);
        p.Squash(0.08f - 0.13f * hop);
        p.Hips(0, 22 * Wave(t), 7 * sway);
        p.Chest(-4, 0, 6 * sway);
        p.Head(-7, 0, -11 * Wave(t, 2, 0.1f));
        p.Arm(Left, 18, 82 - 44 * sway, 38);
        p.Arm(Right, 18, 82 + 44 * sway, 38);
        // Only the positive half of the sway lifts the left leg and only the negative half the
        // right, so one foot stays down.
        p.Leg(Left, 50 * MathF.Max(0, sway), 75 * MathF.Max(0, sway), 8);
        p.Leg(Right, 50 * MathF.Max(0, -sway), 75 * MathF.Max(0, -sway), 8);
        p.Squint(0.7f * Pulse(t, 0.5f, 0.7f, 0.9f));
        p.Trail(20 * hop, 32 * Wave(t, 2, 0.2f));
    });

    public static readonly AnimationClip Cry = Loop("cry", 1.6f, (t, p) =>
    {
        // Five sobs a round, 0.32 seconds each, shake the body while the head turns slowly, once a
        // round.
        var sob = Wave(t, 5);
        p.Squat(14);
        p.Squash(0.03f + 0.018f * sob);
        p.Chest(12 + 2 * sob);
        p.Head(16, 12 * Wave(t));
        p.Arm(Left, 92 + 6 * sob, 4, 56, inward: 16);
        p.Arm(Right, 92 - 6 * sob, 4, 56, inward: 16);
        p.Squint(1);
        p.Trail(-25);
    });

    public static readonly AnimationClip Dead = Once("dead", 0.7f, (t, p) =>
    {
        var down = Curve(t, (0.05f, 0), (0.55f, 1));
        var kick = Pulse(t, 0.3f, 0.62f, 0.95f);
        // Thrown up by 0.4, down at phase 0.55, then one small bounce before it settles at -0.35.
        // The backward lean completes and the eyes shut at 0.55 too, so the impact reads as one
        // moment; keep these keys together.
        p.Lift(Curve(t, (0, 0), (0.22f, 0.4f), (0.55f, -0.36f), (0.7f, -0.26f), (0.85f, -0.35f)));
        p.Hips(-78 * down);

        // Twirls as it falls, so that the camera behind gets the face and not the top of the head.
        p[Joint.Stance].Angles.Y = 150 * Maths.SmoothStep(0, 0.45f, t);
        p.Head(Curve(t, (0, -25), (0.55f, 14), (1, 4)), 26 * Maths.SmoothStep(0.6f, 1, t));
        p.Arms(50 * kick, 40 + 45 * down, 20);
        // The kick is over by 0.95, which leaves the legs almost straight and spread by 20
        // degrees.
        p.Leg(Left, 8 + 55 * kick, 10, 20 * down);
        p.Leg(Right, 8 + 40 * kick, 18, 20 * down);
        p.Squint(Curve(t, (0, -0.4f), (0.45f, -0.4f), (0.55f, 1)));
    });
}
