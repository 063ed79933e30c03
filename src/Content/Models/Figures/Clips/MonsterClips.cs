/*
 * Poses a monster whose mouth opens by tipping the whole head back, so its clips set the head
 * through Gape rather than by Puppet.Head alone. Move and Butt carry a Hit event at the phase of
 * their blow, and the remaining clips are loops that only announce their name. Butt gives its blow
 * phase both to the event and to ActionClips.Beats, and the two must agree.
 */
using static Content.Puppet;
using static Engine.AnimationClip;

namespace Content;

/// <summary>The hungry monster's moves. Its head is its upper jaw.</summary>
internal static class MonsterClips
{
    /// <summary>From the neck to the back of the mouth.</summary>
    private static readonly Vector3 Hinge = new(0, 0.55f, -0.55f);

    /// <summary>
    /// The mouth is never quite shut: it breathes between 6 and 12 degrees.
    /// </summary>
    public static readonly AnimationClip Idle = Loop("idle", 3, (t, p) =>
    {
        p.Squash(0.03f * Wave(t, 2));
        Gape(p, 9 + 3 * Wave(t, 2, 0.2f));
        p.Arms(15, 32 + 4 * Wave(t, 2), 30);
        p.Squint(Pulse(t, 0.6f, 0.63f, 0.67f));
        p.Trail(0, 25 * Wave(t, 3));
    });

    /// <summary>Bounces and points into its open mouth.</summary>
    public static readonly AnimationClip Hungry = Loop("hungry", 2.4f, (t, p) =>
    {
        var beg = Curve(t, (0.05f, 0), (0.25f, 1), (0.7f, 1), (0.9f, 0));
        p.Squash(0.04f * Wave(t, 4));
        p.Hips(0, 0, 4 * Wave(t, 2));
        Gape(p, 10 + 24 * beg);
        // The jabbing of the forearm is scaled by beg, so it fades out as the hand goes down.
        p.Arm(Right, 30 + 70 * beg, 36, 40 + 18 * beg * Wave(t, 6), inward: 14 * beg);
        p.Arm(Left, 40 + 10 * Wave(t, 4), 30, 44, inward: 22);
        p.Squint(-0.2f * beg + Pulse(t, 0.9f, 0.94f, 0.98f));
        p.Trail(10, 35 * Wave(t, 4));
    });

    /// <summary>
    /// One bite takes 0.34 seconds, the jaw going from 2 to 30 degrees, and the body stretches as
    /// the mouth opens.
    /// </summary>
    public static readonly AnimationClip Eat = Loop("eat", 0.34f, (t, p) =>
    {
        p.Squash(-0.06f * Wave(t));
        Gape(p, 16 + 14 * Wave(t));
        p.Arms(70, 30, 50 + 14 * Wave(t), inward: 18);
        p.Squint(0.8f);
        p.Trail(15, 35 * Wave(t));
    });

    /// <summary>Every step can strike too: should a pause or a long frame skip the blow of the butt, the next step breaks the gate.</summary>
    public static readonly AnimationClip Move = new("move", 0.55f, (t, joints) =>
    {
        // Built without Loop, which would set the clip's only event to its own name at phase 0;
        // hence the Puppet is made by hand. Hit comes at 0.25, when the left leg is furthest
        // forward.
        var p = new Puppet(joints);
        MoveClips.Stride(t, p, 36);
        p.Hips(6, 0, 7 * Wave(t));
        Gape(p, 13 + 6 * Wave(t, 2));
        p.Arm(Left, -35 * Wave(t), 44, 40);
        p.Arm(Right, 35 * Wave(t), 44, 40);
        p.Trail(12, 28 * Wave(t));
    })
    { Loops = true, Events = [(0.25f, "Hit")] };

    /// <summary>
    /// Leans back 18 degrees with the mouth open, then throws the hips 42 degrees forward as it
    /// closes. Hit fires at 0.475 seconds.
    /// </summary>
    public static readonly AnimationClip Butt = Once("butt", 0.95f, (t, p) =>
    {
        var (windUp, blow) = ActionClips.Beats(t, 0.5f);
        p.Lift(0.12f * blow, 0.6f * blow - 0.25f * windUp);
        p.Squash(0.12f * windUp - 0.06f * blow);
        p.Hips(42 * blow - 18 * windUp);
        Gape(p, 4 + 26 * windUp);
        p.Arms(-50 * blow, 35 + 75 * windUp, 25);
        p.Squint(blow);
    }, (0.5f, "Hit"));

    public static readonly AnimationClip Cheer = Loop("cheer", 0.9f, (t, p) =>
    {
        // The absolute value makes two hops of each sine cycle. On the ground the body is squashed
        // by 0.1, and at the top it is stretched by 0.07.
        var hop = MathF.Abs(Wave(t));
        p.Lift(0.22f * hop);
        p.Squash(0.1f - 0.17f * hop);
        p.Hips(0, 0, 6 * Wave(t));
        Gape(p, 10 + 12 * hop);
        p.Arms(10, 80 + 40 * hop, 20);
        p.Trail(20, 40 * Wave(t, 2));
    });

    /// <summary>
    /// Turns the head about Hinge instead of its own origin. Rotation alone would carry the hinge
    /// point away, so the offset puts back the difference; at 0 degrees it is zero. It replaces the
    /// head's angles and offset, so a later Head call would undo the opening but leave the shift.
    /// </summary>
    private static void Gape(Puppet p, float degrees)
    {
        p.Head(-degrees);
        p[Joint.Head].Offset = Hinge - Quaternion.Euler(-degrees, 0, 0) * Hinge;
    }
}
