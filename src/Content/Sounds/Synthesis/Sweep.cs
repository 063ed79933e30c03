namespace Content;

/// <summary>A frequency over the life of a note: steady, sliding from one value to another, or by way of a third.</summary>
internal readonly record struct Sweep(float Start, float Middle, float End)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Sweep((float Start, float End) slide) => new(slide.Start, MathF.Sqrt(slide.Start * slide.End), slide.End);

    public static implicit operator Sweep((float Start, float Middle, float End) arc) => new(arc.Start, arc.Middle, arc.End);

    public static Sweep operator *(Sweep sweep, float factor) => new(sweep.Start * factor, sweep.Middle * factor, sweep.End * factor);

    /// <summary>Slides evenly in pitch, not in hertz.</summary>
    public float At(float t) => t < 0.5f ? Start * MathF.Pow(Middle / Start, 2 * t) : Middle * MathF.Pow(End / Middle, 2 * t - 1);
}
