namespace Engine;

/// <summary>What an animator plays for a while.</summary>
public sealed class AnimatorState(AnimationClip clip)
{
    public AnimationClip Clip => clip;

    /// <summary>Seconds of cross-fade into this state.</summary>
    public float Fade { get; init; } = 0.15f;

    /// <summary>A second clip, mixed in as a float parameter goes from 0 to 1.</summary>
    public (ParameterId Parameter, AnimationClip Clip)? Blend { get; init; }

    /// <summary>The trigger whose transitions are followed when the clip has played to its end.</summary>
    public ParameterId? Then { get; init; }
}
