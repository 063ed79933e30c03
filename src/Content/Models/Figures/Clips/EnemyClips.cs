/*
 * Turns a clip's phase, which runs from 0 to 1, into enemy poses by setting joints through a
 * Puppet. Loops announce their own name at phase 0, while attacks made with Act fire StartAction
 * at 0 and Action at their strike. The pose curves repeat the strike phase, so both must change
 * together or the effect drifts from the visible blow. Puppet's angle and squash calls replace
 * what a joint holds but Lift adds to it, which matters after a helper such as MoveClips.Stride.
 */
using static Content.Puppet;
using static Engine.AnimationClip;

namespace Content;

/// <summary>The gaits and attacks of enemies. Every attack holds its wind-up long enough to be dodged.</summary>
internal static class EnemyClips
{
    /// <summary>
    /// Looks to one side from 0.8 to 1.6 seconds and to the other from 2.2 to 3.2, the head turning
    /// further than the chest. The blink peaks at phase 0.475, midway through the sweep between the
    /// two sides.
    /// </summary>
    public static readonly AnimationClip Watch = Loop("watch", 4, (t, p) =>
    {
        var look = Curve(t, (0.05f, 0), (0.2f, 1), (0.4f, 1), (0.55f, -1), (0.8f, -1), (0.95f, 0));
        p.Squash(0.018f * Wave(t, 3));
        p.Legs(0, 0, 8);
        p.Chest(-3, 10 * look);
        p.Head(2, 26 * look);
        p.Arm(Left, -18, 34, 70, inward: 40);
        p.Arm(Right, 14, 20, 48 + 12 * Wave(t, 6));
        p.Squint(Pulse(t, 0.45f, 0.475f, 0.5f));
        p.Trail(4 * Wave(t, 2), 8 * Wave(t, 3));
    });

    /// <summary>Bobs on the spot with both fists up.</summary>
    public static readonly AnimationClip Spar = Loop("spar", 1.2f, (t, p) =>
    {
        // Knee bend runs between 10 and 34 degrees, two bobs a round, and Squat lowers the hips to
        // match so that the feet stay planted.
        p.Squat(22 + 12 * Wave(t, 2));
        p.Squash(0.02f * Wave(t, 2));
        p.Chest(10, 9 * Wave(t), 3 * Wave(t));
        p.Head(-8, -9 * Wave(t));
        p.Arm(Left, 30 + 9 * Wave(t), 16, 88, inward: 14);
        p.Arm(Right, 30 - 9 * Wave(t), 16, 88, inward: 14);
    });

    /// <summary>A run with a fist, or what is in it, shaken in the air.</summary>
    public static readonly AnimationClip Pursue = Loop("pursue", 0.52f, (t, p) =>
    {
        // Stride has already set the legs and the squash, so a later Squash or Leg call here would
        // wipe out part of the run.
        MoveClips.Stride(t, p, 50);
        p.Hips(10, 0, 4 * Wave(t));
        p.Chest(3, -10 * Wave(t));
        p.Head(-10, 7 * Wave(t));
        p.Arm(Left, -52 * Wave(t), 24, 70);
        p.Arm(Right, 88 + 18 * Wave(t, 2), 22, 30, inward: -32);
        p.Trail(38 + 10 * Wave(t, 2, 0.3f), 10 * Wave(t));
    });

    /// <summary>
    /// Slower than Pursue and with a shorter reach; the weight comes from the wide roll of the hips
    /// and the chest. Each arm swings against the leg on its side, between -28 and 48 degrees.
    /// </summary>
    public static readonly AnimationClip Stomp = Loop("stomp", 0.68f, (t, p) =>
    {
        MoveClips.Stride(t, p, 40);
        p.Hips(7, 0, 7 * Wave(t));
        p.Chest(6, -17 * Wave(t));
        p.Head(-10, 13 * Wave(t));
        p.Arm(Left, 10 - 38 * Wave(t), 28, 60);
        p.Arm(Right, 10 + 38 * Wave(t), 28, 60);
        p.Trail(24 + 8 * Wave(t, 2, 0.3f), 10 * Wave(t));
    });

    /// <summary>The panicky waddle of something about to go off.</summary>
    public static readonly AnimationClip Scurry = Loop("scurry", 0.32f, (t, p) =>
    {
        MoveClips.Stride(t, p, 46);
        p.Hips(6, 0, 10 * Wave(t));
        p.Arm(Left, 20, 92 + 26 * Wave(t), 20);
        p.Arm(Right, 20, 92 - 26 * Wave(t), 20);
        p.Trail(40, 45 * Wave(t, 1, 0.2f));
    });

    /// <summary>
    /// The strike is given twice: Act times the Action event with it, here at 0.495 seconds, and
    /// Overarm times the motion.
    /// </summary>
    public static readonly AnimationClip Swipe = Act("swipe", 0.9f, strike: 0.55f, (t, p) =>
        ActionClips.Overarm(t, p, strike: 0.55f));

    /// <summary>
    /// Same motion as Swipe but slower, with Action at 0.66 seconds.
    /// </summary>
    public static readonly AnimationClip Throw = Act("throw", 1.1f, strike: 0.6f, (t, p) =>
        ActionClips.Overarm(t, p, strike: 0.6f));

    public static readonly AnimationClip Shoot = Act("shoot", 1, strike: 0.6f, (t, p) =>
    {
        // The aim is complete at 0.22 and held until 0.85, while the recoil starts at 0.6, the
        // phase of the Action event, so the kick follows the shot.
        var (aim, recoil) = (Curve(t, (0, 0), (0.22f, 1), (0.85f, 1), (1, 0)), Pulse(t, 0.6f, 0.65f, 0.88f));
        p.Lunge(0.7f * aim);
        p.Lift(0, -0.12f * recoil);
        p.Chest(-14 * recoil, -22 * aim);
        p.Head(5 * aim, 22 * aim, -9 * aim);
        // The inward value of -22 turns the arm back by as much as the chest turns away, which
        // keeps it pointing ahead; the head cancels the turn likewise. The elbow straightens fully
        // at full aim.
        p.Arm(Right, 90 * aim + 26 * recoil, 0, 15 - 15 * aim, inward: -22 * aim);
        p.Arm(Left, -20 * aim, 36, 50);
        p.Squint(0.45f * aim + 0.5f * recoil);
    });

    /// <summary>Both fists go up and come down together.</summary>
    public static readonly AnimationClip Slam = Act("slam", 1.2f, strike: 0.58f, (t, p) =>
    {
        var (windUp, blow) = ActionClips.Beats(t, 0.58f);
        p.Squat(36 * blow);
        // Adds to the offset that Squat has just set, so the hips sink with the bent knees yet
        // drive forward with the blow.
        p.Lift(0.1f * windUp, 0.22f * blow - 0.08f * windUp);
        p.Squash(0.1f * blow - 0.13f * windUp);
        p.Chest(42 * blow - 20 * windUp, 0, 1.5f * windUp * Wave(t, 14));
        p.Head(8 * windUp - 26 * blow);
        // With windUp at 1 and blow at 0 the arms swing to 168 degrees; with the two reversed they
        // are at 95, in front of the body.
        p.Arms(168 * windUp + 95 * blow, 14 + 16 * windUp - 18 * blow, 15 + 20 * windUp);
        p.Squint(blow - 0.3f * windUp);
        p.Trail(50 * blow);
    });

    /// <summary>Puffs up in three ever larger, trembling gulps.</summary>
    public static readonly AnimationClip Swell = Act("swell", 1.1f, strike: 0.88f, (t, p) =>
    {
        // Each gulp gives back a little before the next one, as in 0.18, 0.08, 0.34, and the
        // largest size, 0.6, falls on the strike phase.
        var size = Curve(t, (0, 0), (0.18f, 0.18f), (0.3f, 0.08f), (0.48f, 0.34f), (0.6f, 0.22f), (0.88f, 0.6f));
        // One value for the three axes swells the chest evenly, unlike Squash, which trades height
        // for width on the whole figure.
        p[Joint.Chest].Stretch = new(size);
        p.Chest(0, 0, 7 * t * Wave(t, 12));
        p.Legs(0, 0, 30 * size);
        p.Arms(0, 40 + 110 * size, 10);
        p.Squint(-size);
    });

    /// <summary>Lunges, closes both arms and keeps them closed.</summary>
    public static readonly AnimationClip Grab = Once("grab", 0.5f, (t, p) =>
    {
        // The arms are widest at phase 0.3 and begin to close at 0.35. From 0.7 on, shut stays at
        // 1 and open at 0, so the clip ends in the closed pose.
        var (open, shut) = (Pulse(t, 0, 0.3f, 0.7f), Maths.SmoothStep(0.35f, 0.7f, t));
        p.Lunge(shut);
        p.Lift(0.2f * open, 0.3f * shut);
        p.Squash(-0.16f * open);
        p.Chest(18 * shut - 12 * open);
        p.Head(-8 * shut, 0, 14 * shut);
        p.Arms(98 * shut, 100 * open, 22, inward: 20 * shut);
        p.Squint(-0.4f);
        p.Trail(40 * open);
    });

    /// <summary>Poses in which a grabber passes for a dummy, but for a twitch.</summary>
    public static readonly AnimationClip[] Lurks =
    [
        Loop("lurk slumped", 4, (t, p) =>
        {
            // During the twitch the head rises from 14 to -8 degrees and the eyes go from nearly
            // shut to wider than normal.
            p.Squat(16);
            p.Chest(22);
            p.Head(14 - 22 * Twitch(t), 0, 16);
            p.Arms(24, 6, 4);
            p.Squint(0.8f - Twitch(t));
        }),
        Loop("lurk spread", 4, (t, p) =>
        {
            p.Head(4, 24 * Twitch(t), -18);
            p.Arms(0, 86, 8 + 30 * Twitch(t));
            p.Leg(Left, 20, 55);
        }),
        Loop("lurk looming", 4, (t, p) =>
        {
            p.Lunge(0.8f);
            p.Chest(12);
            p.Head(-6, 0, 14 * Twitch(t));
            p.Arms(112 + 8 * Twitch(t), 34, 12);
        }),
    ];

    /// <summary>
    /// Stays at 0 for most of the loop, then snaps to 1 within 0.03 of a phase and lets go more
    /// slowly. In a loop of 4 seconds the movement lasts from 2.8 to 3.68 seconds.
    /// </summary>
    private static float Twitch(float t) => Curve(t, (0.7f, 0), (0.73f, 1), (0.86f, 1), (0.92f, 0));
}
