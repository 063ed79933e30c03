namespace Engine;

/// <summary>Writes the pose at a phase (0..1) of a clip. The joints are in the order of the graph.</summary>
public delegate void Choreography(float phase, Span<JointPose> joints);

/// <summary>A movement of joints over time, with named events on the way.</summary>
public sealed class AnimationClip(string name, float duration, Choreography choreography)
{
    public string Name => name;

    public float Duration => duration;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    public (float Phase, string Name)[] Events { get; init; } = [];

    /// <summary>The value at a phase of a curve that eases from key to key.</summary>
    public static float Curve(float phase, params ReadOnlySpan<(float Phase, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (phase < keys[i].Phase)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Maths.SmoothStep(keys[i - 1].Phase, keys[i].Phase, phase));
        }
        return keys[^1].Value;
    }

    public void Sample(float time, Span<JointPose> joints) =>
        choreography(Loops ? Maths.Repeat(time / duration, 1) : Maths.Clamp01(time / duration), joints);

    /// <summary>Whether playing from one time up to another goes past a phase.</summary>
    internal bool Passes(float phase, float from, float to)
    {
        var (first, last) = (from / duration - phase, to / duration - phase);
        return Loops ? MathF.Ceiling(first) < last : first <= 0 && last > 0;
    }
}
