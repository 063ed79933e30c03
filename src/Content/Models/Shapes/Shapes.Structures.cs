namespace Content;

internal static partial class Shapes
{
    /// <summary>A triangular prism on a base, with its ridge along z.</summary>
    public static MeshBuilder Gable(this MeshBuilder model, Vector3 foot, Vector3 size, Color color) =>
        model.Extrude(foot, [new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y)], size.Z, color);

    /// <summary>Two overhanging slabs over a gable of this base and size.</summary>
    public static MeshBuilder Roof(this MeshBuilder model, Vector3 foot, Vector3 size, Color color)
    {
        var (slope, pitch) = (new Vector2(size.X / 2, size.Y).Length(), MathF.Atan2(size.Y, size.X / 2) * Maths.RadToDeg);
        foreach (var side in Sides)
        {
            // Turned so that a pattern's ribs run down the slope.
            using (model.At(foot + Vector3.Up * size.Y, new(pitch, side * 90, 0)))
                model.Slat(new(0, 0.08f, slope / 2 + 0.2f), new(size.Z + 0.7f, 0.22f, slope + 0.6f), color);
        }
        return model;
    }

    /// <summary>A framed window on a wall that faces -z.</summary>
    public static MeshBuilder Window(this MeshBuilder model, Vector3 at, Vector2 size, Color pane) => model
        .Slat(at, new(size.X + 0.24f, size.Y + 0.24f, 0.12f), Palette.White)
        .Plane(at with { Z = at.Z - 0.075f }, size, pane, -Tipped)
        .Plane(at with { Z = at.Z - 0.09f }, new(0.08f, size.Y), Palette.White, -Tipped)
        .Plane(at with { Z = at.Z - 0.09f }, new(size.X, 0.08f), Palette.White, -Tipped);

    /// <summary>A lattice of four chords between two points, braced on each side.</summary>
    public static MeshBuilder Truss(this MeshBuilder model, Vector3 from, Vector3 to, float width, Color color)
    {
        var (length, facing) = (Vector3.Distance(from, to), Quaternion.Look(to - from));
        var stations = Spaced(0, length, width * 1.5f);
        for (var i = 0; i < 4; i++)
        {
            model.Beam(Joint(i, 0), Joint(i, length), width * 0.16f, color);
            for (var bay = 1; bay < stations.Length; bay++)
                model.Tube([Joint(i + bay % 2, stations[bay - 1]), Joint(i + 1 - bay % 2, stations[bay])], width * 0.06f,
                    color.Darker(0.12f), sides: 4);
        }
        return model;

        Vector3 Joint(int corner, float along) =>
            from + facing * new Vector3(Corners[corner % 4].X * width / 2, Corners[corner % 4].Z * width / 2, along);
    }

    /// <summary>One layer of a hull, pointed towards +z, between two heights.</summary>
    public static MeshBuilder Hull(this MeshBuilder model, float width, float length, float bottom, float top, Color color,
        float bevel = 0)
    {
        Vector2[] side =
        [
            new(0.36f, -0.5f), new(0.47f, -0.38f), new(0.5f, -0.1f), new(0.47f, 0.14f), new(0.35f, 0.32f), new(0.17f, 0.44f),
        ];
        Vector2[] outline = [.. side, new(0, 0.5f), .. side.Reverse().Select(point => point with { X = -point.X })];
        return model.Extrude(new(0, (top + bottom) / 2, 0), [.. outline.Select(point => point * new Vector2(width, length))],
            top - bottom, color, bevel, Tipped);
    }

    /// <summary>A rounded heap on a base: a rock, a hill or a pile.</summary>
    public static MeshBuilder Mound(this MeshBuilder model, Vector3 foot, Vector3 radii, Color color, float yaw = 0, int sides = 9)
    {
        using (model.At(foot, new(0, yaw, 0), radii))
            return model.Lathe(default, [new(1, 0), new(0.84f, 0.42f), new(0.58f, 0.78f), new(0.28f, 0.96f), new(0, 1)], color,
                sides: sides);
    }

    /// <summary>A wheel with a rim and spokes that faces along z.</summary>
    public static MeshBuilder Wheel(this MeshBuilder model, Vector3 at, float radius, Color color)
    {
        model.Torus(at, radius, radius * 0.14f, color, Tipped, sides: 10);
        foreach (var angle in new[] { 0, 60, 120 })
            model.Slat(at, new(radius * 2, radius * 0.14f, radius * 0.14f), color, new(0, 0, angle));
        return model;
    }

    /// <summary>A chain between two points.</summary>
    public static MeshBuilder Links(this MeshBuilder model, Vector3 from, Vector3 to)
    {
        var joints = Spaced(0, Vector3.Distance(from, to), 0.5f);
        using var along = model.At(from, Quaternion.Look(to - from).Angles);
        for (var i = 1; i < joints.Length; i++)
            model.Slat(new(0, 0, (joints[i - 1] + joints[i]) / 2), new(0.26f, 0.08f, joints[1] + 0.1f), Palette.Iron,
                new(0, 0, i % 2 * 90));
        return model;
    }

    /// <summary>Four bars round a level rectangle, their outer faces on its edges.</summary>
    public static MeshBuilder Frame(this MeshBuilder model, float y, Vector2 size, float width, float height, Color color)
    {
        foreach (var side in Sides)
        {
            model.Box(new(side * (size.X - width) / 2, y, 0), new(width, height, size.Y), color, bevel: 0);
            model.Box(new(0, y, side * (size.Y - width) / 2), new(size.X - 2 * width, height, width), color, bevel: 0);
        }
        return model;
    }

    /// <summary>A flat arrowhead, a good metre wide, that points along +z.</summary>
    public static MeshBuilder Chevron(this MeshBuilder model, Vector3 at, Color color) => model.Extrude(
        at, [new(0, 0.5f), new(-0.6f, 0), new(-0.6f, -0.35f), new(0, 0.1f), new(0.6f, -0.35f), new(0.6f, 0)], 0.02f, color,
        turn: new(90, 0, 0));

    /// <summary>A spiral spring that stands on a point.</summary>
    public static MeshBuilder Coil(this MeshBuilder model, Vector3 at, float radius, float height, int turns, Color color)
    {
        var steps = turns * 8;
        var wire = Enumerable.Range(0, steps + 1).Select(
            i => at + new Vector3(Maths.Sin(i * 45) * radius, height * i / steps, Maths.Cos(i * 45) * radius));
        return model.Tube([.. wire], MathF.Min(radius * 0.2f, 0.06f), color, sides: 4);
    }
}
