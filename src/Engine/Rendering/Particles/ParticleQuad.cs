/*
 * Turns one live particle into four vertices and a quad in the draw list's particle mesh, afresh
 * on each draw. Size, colour and place all follow from its age, so nothing is kept between calls.
 * The quad is dropped early if it is out of view or wholly faded; only then are its two half-axes
 * worked out.
 */
namespace Engine;

/// <summary>
/// Lays a particle out as a quad. Its vertices carry the corner (-1..1) as uv and the shape's number as the normal's x.
/// </summary>
internal static class ParticleQuad
{
    public static void Add(DrawList list, in Particle particle, float age)
    {
        var style = particle.Style;
        // Runs from 0 at birth towards 1 at death; the emitter passes only ages below Life.
        var share = age / particle.Life;
        var (position, velocity) = particle.After(age);

        // They pop in, then grow quickly at first or shrink late, and fade over the last part of their lives.
        var progress = style.Growth > 1 ? 1 - (1 - share) * (1 - share) : share * share;
        // The last factor starts at 0.4 and reaches full size at a share of 0.075.
        var radius = particle.Size / 2 * float.Lerp(1, style.Growth, progress) * Maths.Clamp01(0.4f + share * 8);
        if (!list.Sees(Bounds.Around(position, new Vector3(3 * radius))))
            return;

        var color = style.EndColor is { } end ? Color.Lerp(particle.Color, end, share * 1.3f) : particle.Color;
        // Fades out what comes near the eye, down to nothing at 0.5, so that no quad suddenly
        // fills the view.
        var clearOfLens = Maths.InverseLerp(0.5f, 1.5f + radius * 2, Vector3.Distance(position, list.Eye));
        // The range runs backwards: a growing particle falls from full alpha at a share of 0.35 to
        // none at 1, others from 0.8.
        color = color with { A = color.A * Maths.InverseLerp(1, style.Growth > 1 ? 0.35f : 0.8f, share) * clearOfLens };
        if (color.A <= 0)
            return;

        var (right, up) = Axes(list, particle, age, position, velocity, radius);
        var (mesh, shape, packed) = (list.Particles, new Vector3((int)style.Shape, 0, 0), color.Packed);
        mesh.AddQuad(
            mesh.Add(new(position - right - up, shape, new(-1, -1), packed, style.Glow)),
            mesh.Add(new(position - right + up, shape, new(-1, 1), packed, style.Glow)),
            mesh.Add(new(position + right + up, shape, new(1, 1), packed, style.Glow)),
            mesh.Add(new(position + right - up, shape, new(1, -1), packed, style.Glow)));
    }

    /// <summary>
    /// Gives half the quad's width and height as vectors, so corners are the position plus or minus
    /// each.
    /// </summary>
    private static (Vector3 Right, Vector3 Up) Axes(DrawList list, in Particle particle, float age, Vector3 position,
        Vector3 velocity, float radius)
    {
        var style = particle.Style;
        if (style.Stretch > 0)
        {
            var sight = (position - list.Eye).Normalized;
            // Only motion across the line of sight lengthens the streak: at a speed of 10 and a
            // Stretch of 0.1, each end gains 0.5.
            var across = velocity.OnPlane(sight);
            return (Vector3.Cross(across, sight).Normalized * radius, across.Normalized * radius + across * (style.Stretch / 2));
        }

        var camera = list.Camera.Transform;
        var (right, up) = style.LiesFlat ? (Vector3.Right, Vector3.Forward) : (camera.Right, camera.Up);
        var angle = particle.Angle + particle.Spin * age;
        var (sine, cosine) = (Maths.Sin(angle) * radius, Maths.Cos(angle) * radius);
        // Squares narrow to between 0.2 and 1 of their height as they turn, like tumbling scraps;
        // at angle 0 they keep it all.
        var tumble = style.Shape == ParticleShape.Square ? 0.6f + 0.4f * Maths.Cos(angle * 2.3f) : 1;
        return (right * cosine + up * sine, (up * cosine - right * sine) * tumble);
    }
}
