namespace Content;

/// <summary>Endless little movements for <see cref="Widgets.Moving"/>.</summary>
public static class Motions
{
    internal const string Joint = "Moving";

    public static AnimatorGraph Turn { get; } = Loop(24, (t, pose) => pose[0].Angles.Z = -360 * t);

    /// <summary>Draws the eye to a button.</summary>
    public static AnimatorGraph Pulse { get; } = Loop(1.1f, (t, pose) => pose[0].Stretch = new(0.03f * Maths.Sin(360 * t)));

    /// <summary>A prize that hovers.</summary>
    public static AnimatorGraph Hover { get; } = Loop(2.4f, (t, pose) =>
        (pose[0].Offset.Y, pose[0].Angles.Z) = (6 * Maths.Sin(360 * t), 3 * Maths.Cos(360 * t)));

    /// <summary>To and fro along a line.</summary>
    public static AnimatorGraph Sway(float x, float y, float seconds) =>
        Loop(seconds, (t, pose) => pose[0].Offset = new Vector3(x, y, 0) * Maths.Sin(360 * t));

    /// <summary>One hop in each period, taking the given share of it and starting a share late.</summary>
    public static AnimatorGraph Hop(float height, float seconds, float share = 1, float late = 0) => Loop(seconds, (t, pose) =>
        pose[0].Offset.Y = height * Maths.Sin(180 * Maths.Clamp01(Maths.Repeat(t - late, 1) / share)));

    public static AnimatorGraph Loop(float seconds, Choreography move) =>
        new([Joint], new(new("Loop", seconds, move) { Loops = true }));
}
