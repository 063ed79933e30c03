namespace Content;

/// <summary>What throws the player upwards, so many metres above its top.</summary>
public static class SpringKit
{
    /// <summary>Low enough to walk onto.</summary>
    private const float PadHeight = 0.26f;

    private const float BombReturnSeconds = 4;

    private static Mesh Base => field ??= new MeshBuilder().Cylinder(new(0, 0.03f, 0), 1.25f, 0.1f, Palette.Navy, sides: 16).Build();

    private static Mesh Pad => field ??=
        ModelTarget(new MeshBuilder().Coil(default, 0.6f, 0.2f, turns: 3, Palette.Silver), PadHeight + 0.06f);

    private static Mesh Bomb => field ??= ModelTarget(
        new MeshBuilder()
            .Sphere(new(0, -1.15f, 0), 0.85f, Palette.Ink, sides: 14)
            .Cylinder(new(0, -1.15f, 0), 0.87f, 0.3f, Palette.Motion, bevel: 0, sides: 14)
            .Coil(new(0, -0.42f, 0), 0.45f, 0.32f, turns: 2, Palette.Silver)
            .Tube([new(0.6f, -1.6f, 0), new(1, -1.75f, 0), new(1.25f, -1.5f, 0)], 0.06f, Palette.Rope, sides: 5),
        top: 0);

    public static SceneObject Spring(this Room room, Spot at, float height = 6)
    {
        var site = room.Place("Spring", at);
        site.Show(Base, castsShadow: false);

        // The trigger just reaches the probe of a player who has walked onto the pad.
        var pad = site.Part("Pad", Pad);
        pad.Add(new CylinderCollider { Radius = 1.05f, Height = PadHeight, Center = new(0, PadHeight / 2, 0) });
        pad.Add(new CylinderCollider { Radius = 0.6f, Height = 0.2f, Center = new(0, PadHeight + 0.5f, 0), IsTrigger = true });
        pad.Add(new SpringAnimation
        {
            startScale = new(1.15f, 0.5f, 1.15f),
            scaleUp = new(0.92f, 2, 0.92f),
            timeScaleUp = 0.12f,
            timeScaleDown = 0.25f,
        });
        pad.Add(new SpringZid { force = LaunchSpeed(room, height) });
        site.Whenever(() => pad.Transform.LocalScale.Y > 1.05f, site.Emitter(Effects.Shockwave, Vector3.Up * PadHeight).Play);
        site.Emitter(Effects.Twinkle.Tinted(Palette.Motion, Color.White), Vector3.Up * 0.8f, playing: true);
        return site;
    }

    /// <summary>A floating bomb, its top at the spot, that bursts harmlessly as it throws and is back a few seconds later.</summary>
    public static SceneObject SpringBomb(this Room room, Spot at, float height = 4)
    {
        var site = room.Place("Spring bomb", at);
        var bomb = site.Child("Bomb");
        bomb.Layer = Layers.SeeThrough;
        bomb.Add(new CylinderCollider { Radius = 1.15f, Height = 0.3f, Center = new(0, -0.15f, 0) });
        var model = bomb.Part("Model", Bomb).Bobbing(0.14f);
        model.Emitter(Effects.Fuse, new(1.25f, -1.5f, 0), playing: true);
        model.Add(new SpringAnimation { playOnEnable = true, startScale = new(0.2f) });
        bomb.Add(new SpringBombZid
        {
            force = LaunchSpeed(room, height),
            explosionPrefab = Effects.Explosion.Scaled(0.6f).Pooled("Spring blast"),
        });

        // A player who bounces back to where they came from must not be left with no way on.
        site.Whenever(() => !bomb.ActiveSelf, () =>
        {
            AudioManager.Ins.PlaySFX(Sounds.SmallExplosion);
            Tween.Delay(bomb, BombReturnSeconds, () => bomb.SetActive(true));
        });
        return bomb;
    }

    private static float LaunchSpeed(Room room, float height) => MathF.Sqrt(2 * room.Body.Gravity * height);

    private static Mesh ModelTarget(MeshBuilder model, float top)
    {
        using var glowing = model.Glowing(0.3f);
        return model
            .Cylinder(new(0, top - 0.08f, 0), 1.05f, 0.16f, Palette.Motion, bevel: 0.05f, sides: 16)
            .Lathe(new(0, top + 0.01f, 0), [new(0.75f, 0), new(0.55f, 0)], Palette.White, sides: 16)
            .Disc(new(0, top + 0.01f, 0), 0.28f, Palette.White, sides: 12)
            .Build();
    }
}
