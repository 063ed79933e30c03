namespace Engine;

/// <summary>The styles that an emitter throws together, such as the flash, the smoke and the sparks of an explosion.</summary>
public sealed class ParticleEffect(params ParticleStyle[] styles)
{
    public IReadOnlyList<ParticleStyle> Styles => styles;

    /// <summary>Whether it runs until it is stopped.</summary>
    public bool IsContinuous { get; } = styles.Any(style => style.Rate > 0);

    /// <summary>The seconds that its longest-lived particle may last.</summary>
    public float Duration { get; } = styles.Select(style => style.Life.Max).DefaultIfEmpty().Max();

    /// <summary>How many particles it keeps alive when played once.</summary>
    internal int Population { get; } = styles.Sum(style => style.Burst + (int)MathF.Ceiling(style.Rate * style.Life.Max));

    /// <summary>The same effect with every style changed: <c>effect.With(style => style with { Area = size })</c>.</summary>
    public ParticleEffect With(Func<ParticleStyle, ParticleStyle> change) => new([.. styles.Select(change)]);

    public ParticleEffect Tinted(params Color[] colors) => With(style => style with { Colors = colors, EndColor = null });

    /// <summary>The same effect on a larger or smaller scale.</summary>
    public ParticleEffect Scaled(float factor) => With(style => style with
    {
        Speed = (style.Speed.Min * factor, style.Speed.Max * factor),
        Size = (style.Size.Min * factor, style.Size.Max * factor),
        Area = style.Area * factor,
        Gravity = style.Gravity * factor,
    });
}
