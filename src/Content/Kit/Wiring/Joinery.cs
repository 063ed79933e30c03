namespace Content;

/// <summary>Small things that many pieces of the kit are made of.</summary>
internal static class Joinery
{
    /// <summary>Left and right.</summary>
    public static ReadOnlySpan<int> Sides => [-1, 1];

    /// <summary>The middles of as many equal stretches of a length as fit, counted from the middle of the length.</summary>
    public static float[] Spaced(float length, float spacing)
    {
        var count = Math.Max(1, Maths.RoundToInt(length / spacing));
        return [.. Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length)];
    }

    /// <summary>A plain white box whose middle is at a height, to take a surface.</summary>
    public static Mesh Board(float y, Vector3 size) => new MeshBuilder().Box(Vector3.Up * y, size, Color.White, bevel: 0).Build();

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

    /// <summary>Particles that start anywhere in a box, as many a second as given.</summary>
    public static ParticleEffect Filling(this ParticleEffect effect, Vector3 area, float rate) =>
        effect.With(style => style with { Area = area, Rate = rate });

    extension(Room room)
    {
        /// <summary>How the player's body falls and drifts in the room's world.</summary>
        public SCharacterControllerConfigZid Body => room.World.PlayerConfigData.ControllerConfigs;
    }

    extension(SceneObject owner)
    {
        /// <summary>A solid box whose top is at the object's origin.</summary>
        public BoxCollider Deck(Vector2 size, float thickness) =>
            owner.Add(new BoxCollider { Size = new(size.X, thickness, size.Y), Center = Vector3.Down * thickness / 2 });

        /// <summary>A box trigger that stands on the object's origin.</summary>
        public BoxCollider Volume(Vector3 size) =>
            owner.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2, IsTrigger = true });

        /// <summary>A soft glow round a lamp.</summary>
        public SpriteRenderer Halo(Vector3 at, float size, Color color) =>
            owner.Child("Halo", at).Add(new SpriteRenderer
            {
                Sprite = Plates.Glow,
                Size = new(size),
                Color = color,
                FacesCamera = true,
            });

        /// <summary>Runs an action each time the condition comes true.</summary>
        public void Whenever(Func<bool> condition, Action action) => owner.Add(new RepeatingCue(condition, action));
    }
}
