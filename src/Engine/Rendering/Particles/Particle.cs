namespace Engine;

/// <summary>A particle as it was thrown. Where it is now follows from its age, so an unseen one costs nothing.</summary>
internal readonly record struct Particle(
    ParticleStyle Style, Vector3 Origin, Vector3 Velocity, double Born, float Life, float Size, float Angle, float Spin, Color Color)
{
    public (Vector3 Position, Vector3 Velocity) After(float seconds)
    {
        var pull = Vector3.Down * Style.Gravity;
        if (Style.Drag <= 0)
            return (Origin + (Velocity + pull * (seconds / 2)) * seconds, Velocity + pull * seconds);

        var terminal = pull / Style.Drag;
        var left = MathF.Exp(-Style.Drag * seconds);
        return (Origin + terminal * seconds + (Velocity - terminal) * ((1 - left) / Style.Drag),
            terminal + (Velocity - terminal) * left);
    }
}
