namespace Content;

/// <summary>Fans, and the air that they move at so many metres a second.</summary>
public static class WindKit
{
    private static Mesh Housing => field ??= ModelHousing();

    private static Mesh Blades => field ??= ModelBlades();

    /// <summary>A fan whose top is at the spot, and a column of air that lifts the player so high and holds them there.</summary>
    public static SceneObject Updraft(this Room room, Spot at, float height = 9, float radius = 2.2f, float speed = 8)
    {
        var updraft = room.Place("Updraft", at);
        var grille = updraft.Child("Grille");
        grille.Add(new CylinderCollider { Radius = radius, Height = 0.6f, Center = new(0, -0.3f, 0) });
        Fan(updraft, radius);

        var column = Air(room, updraft, new(radius * 1.5f, height, radius * 1.5f), speed, lifts: true);
        column.Add(new CylinderCollider { Radius = radius, Height = height, Center = new(0, height / 2, 0), IsTrigger = true });
        column.Add<BlockPopupAreaZid>();
        column.Emitter(Rings(radius, height), playing: true);
        return updraft;
    }

    /// <summary>A wind along the yaw through a box that stands on the spot, blown by a row of fans at the box's near end.</summary>
    public static SceneObject Wind(this Room room, Spot at, Spot size, float yaw, float speed = 4)
    {
        var wind = room.Place("Wind", at, yaw);
        var mouth = wind.Child("Mouth", new(0, size.Y / 2, -size.Z / 2));
        mouth.Transform.LocalAngles = new(90, 0, 0);

        var radius = MathF.Min(MathF.Min(size.X, size.Y) / 2, 2.2f) * 0.85f;
        foreach (var x in Shapes.Middles(size.X, radius * 2.8f))
        {
            Fan(mouth.Child("Fan", new(x, 0, 0)), radius);
            var mast = room.Place(
                "Fan mast", wind.Transform.LocalRotation * new Vector3(x, 0, -size.Z / 2 - radius * 0.2f) + at, yaw);
            mast.Show(new MeshBuilder()
                .Beam(Vector3.Down * 0.3f, Vector3.Up * (size.Y / 2 - radius), 0.4f, Palette.Steel)
                .Box(Vector3.Down * 0.3f, new(1.8f, 0.6f, 1.8f), room.Theme.Trim)
                .Build());
            room.Support(mast, footing: null, new(1.8f));
        }

        var box = new Vector3(size.X, size.Z, size.Y);
        Air(room, mouth, box, speed, lifts: false).Volume(box);
        return wind;
    }

    /// <summary>Air that moves along the y axis of a mouth; the caller gives it its trigger.</summary>
    private static SceneObject Air(Room room, SceneObject mouth, Vector3 box, float speed, bool lifts)
    {
        var air = mouth.Child("Air");
        var heading = air.Child("Heading").Transform;
        heading.LocalAngles = new(-90, 0, 0);

        // The push fades as fast as it is added once it has reached this speed.
        air.Add(new EnvironmentForceZid
        {
            direction = heading,
            constForce = speed * room.Body.EnvReduceSpeed,
            removePlayerGravity = lifts,
        });
        air.Add(new NearbySound(Sounds.WindLoop, range: 26));
        var streaks = Effects.Wind.Filling(box with { Y = box.Y * 0.5f }, Math.Clamp(box.X * box.Y * box.Z / 4, 24, 70))
            .With(style => style with { Life = (box.Y * 0.04f, box.Y * 0.06f), Size = (0.08f, 0.14f) });
        air.Emitter(streaks, Vector3.Up * box.Y * 0.25f, playing: true);
        return air;
    }

    private static ParticleEffect Rings(float radius, float height) => new(new ParticleStyle
    {
        Rate = 3,
        Shape = ParticleShape.Ring,
        LiesFlat = true,
        Colors = [Palette.Motion.Lighter(0.4f)],
        Spread = (0, 0),
        Speed = (5, 5),
        Life = (height / 4.5f, height / 4.5f),
        Size = (radius * 2, radius * 2),
        Growth = 1.1f,
    });

    private static void Fan(SceneObject site, float radius)
    {
        var fan = site.Part("Fan", Housing);
        fan.Transform.LocalScale = new(radius);
        fan.Part("Blades", Blades, new(0, -0.14f, 0), castsShadow: false).Spinning(0.45f);
    }

    private static Mesh ModelHousing()
    {
        var model = new MeshBuilder()
            .Lathe(
                default,
                [new(0, -0.5f), new(0.8f, -0.42f), new(1.1f, -0.2f), new(1.1f, 0), new(0.97f, 0), new(0.95f, -0.26f), new(0, -0.28f)],
                Palette.Navy, sides: 16)
            .Dome(new(0, -0.03f, 0), new(0.2f, 0.08f, 0.2f), Palette.Motion, sides: 8);
        for (var i = 0; i < 3; i++)
            model.Box(default, new(2, 0.03f, 0.04f), Palette.Silver, bevel: 0, new(0, i * 60, 0));
        using var glowing = model.Glowing(0.35f);
        return model.Torus(default, 1.04f, 0.075f, Palette.Motion, sides: 16).Build();
    }

    private static Mesh ModelBlades()
    {
        var model = new MeshBuilder();
        for (var i = 0; i < 5; i++)
        {
            using var around = model.At(default, new Vector3(0, i * 72, 0));
            model.Box(new(0, 0, 0.52f), new(0.4f, 0.03f, 0.75f), Palette.White, bevel: 0, new(0, 0, 22));
        }
        return model.Build();
    }
}
