/*
 * Describes each action as a function of time t, running from 0 to 1, that poses a Puppet, and
 * gives it to Act with a name, a length and a strike moment. The poses are angles multiplied by
 * envelopes that start and end at 0, so an action begins and ends at rest.
 */
using static Content.Puppet;
using static Engine.AnimationClip;

namespace Content;

/// <summary>The timed actions that every figure knows.</summary>
internal static class ActionClips
{
    /// <summary>
    /// The strike is given twice, once to Act and once to the pose; keep them equal, or the blow is
    /// seen at another moment.
    /// </summary>
    public static readonly AnimationClip Attack = Act("attack", 0.6f, strike: 0.5f, (t, p) => Overarm(t, p, strike: 0.5f));

    public static readonly AnimationClip Click = Act("click", 1, strike: 0.45f, (t, p) =>
    {
        var (aim, poke) = (Hold(t), Pulse(t, 0.3f, 0.45f, 0.7f));
        p.Lunge(0.6f * poke);
        p.Chest(14 * poke, -24 * poke + 8 * aim);
        p.Head(4 * aim, 14 * poke, 8 * aim);
        // While the arm only aims, the last angle is 15 + 80 = 95; at the peak of the poke, at
        // 0.45, it is 5, so the bent arm straightens into the push.
        p.Arm(Right, 30 * aim + 70 * poke, 12, 15 + 80 * aim - 90 * poke);
        p.Arm(Left, -24 * aim, 24, 40);
    });

    public static readonly AnimationClip Open = Act("open", 0.8f, strike: 0.5f, (t, p) =>
    {
        // The heave starts at 0.35, before the grip ends at 0.55, so the figure goes from one into
        // the other without standing idle.
        var (grip, heave) = (Pulse(t, 0, 0.3f, 0.55f), Pulse(t, 0.35f, 0.62f, 1));
        p.Squat(34 * grip);
        p.Squash(-0.09f * heave);
        p.Chest(26 * grip - 12 * heave);
        p.Head(-12 * heave);
        p.Arms(72 * grip + 135 * heave, 12 + 20 * heave, 20);
        p.Trail(25 * heave);
    });

    public static readonly AnimationClip Item = Act("item", 1, strike: 0.35f, (t, p) =>
    {
        var (stoop, show) = (Pulse(t, 0, 0.32f, 0.55f), Curve(t, (0.4f, 0), (0.62f, 1), (0.82f, 1), (1, 0)));
        p.Squat(52 * stoop);
        p.Squash(-0.07f * show);
        p.Chest(38 * stoop - 6 * show, -16 * stoop, 8 * show);
        p.Head(6 * stoop - 14 * show, 18 * show);
        p.Arm(Right, 66 * stoop + 20 * show, 12 + 112 * show, 15);
        p.Arm(Left, -30 * stoop, 24, 20 + 50 * show);
    });

    public static readonly AnimationClip Spin = Act("spin", 0.5f, strike: 0.3f, (t, p) =>
    {
        var fling = Hold(t);
        // A short turn back, then round to 720: two full turns, which face the same way as 0, so
        // the end does not snap.
        p[Joint.Stance].Angles.Y = Curve(t, (0, 0), (0.1f, -25), (1, 720));
        p.Lift(0.12f * fling);
        p.Squash(0.07f * fling);
        p.Head(-8 * fling);
        p.Arms(0, 15 + 75 * fling, 4);
        p.Leg(Left, -12 * fling, 55 * fling, 42 * fling);
        p.Squint(0.6f * fling);
        p.Trail(65 * fling, -35 * fling);
    });

    /// <summary>
    /// A long wind-up that ends in a snap at <paramref name="strike"/>, and the follow-through; each from 0 to 1 and back.
    /// </summary>
    public static (float WindUp, float Blow) Beats(float t, float strike) => (
        Curve(t, (0, 0), (strike * 0.55f, 0.9f), (strike - 0.1f, 1), (strike, 0)),
        Curve(t, (strike - 0.1f, 0), (strike + 0.02f, 1), (strike + 0.14f, 0.92f), (1, 0)));

    /// <summary>The right arm goes up and out, clear of the head, and whips forward: a throw or a swipe.</summary>
    public static void Overarm(float t, Puppet p, float strike)
    {
        // The keys in Beats stay in ascending order only for a strike between about 0.23 and 0.85.
        // At 0.5 the wind-up peaks at 0.4 and is gone at 0.5, while the blow runs from 0.4 to its
        // peak at 0.52.
        var (windUp, blow) = Beats(t, strike);
        p.Lunge(blow);
        if (windUp > 0)
            p.Leg(Left, 48 * windUp + 34 * blow, 60 * windUp + 30 * blow);
        p.Squash(0.07f * blow - 0.07f * windUp);
        p.Chest(26 * blow - 17 * windUp, 16 * windUp - 30 * blow, 12 * windUp);
        p.Head(10 * windUp - 18 * blow, 22 * blow - 14 * windUp);
        p.Arm(Right, 105 * blow + 12 * windUp, 14 + 104 * windUp, 15, inward: -22 * windUp);
        p.Arm(Left, 70 * windUp - 40 * blow, 24, 30);
        p.Trail(40 * blow);
    }

    private static float Hold(float t) => Curve(t, (0, 0), (0.22f, 1), (0.78f, 1), (1, 0));
}
