/*
 * Builds the meshes and prefabs that the enemy and police kits hand to their throwing, shooting
 * and blasting components. A mesh is made the first time its property is read and then kept in
 * that property's backing field, while each prefab goes to Template.Of as a name and a builder.
 * BlastRange ties harm to warning: the exploder's node, Bomb and BomberBlast take their reach from
 * it, and DangerRing draws it on the floor. Building Bomb also reads Marker, which shows that same
 * ring.
 */
namespace Content;

/// <summary>The pooled things that enemies shoot and throw, and the player's rockets.</summary>
internal static class Ordnance
{
    public const float BlastRange = 2.2f;

    /// <summary>
    /// Cylinders and cones are modelled upright, along +y. This quarter turn about x lays them
    /// along +z, and its negative along -z.
    /// </summary>
    private static readonly Vector3 AlongZ = new(90, 0, 0);

    /// <summary>Shows how far a blast will reach.</summary>
    public static Mesh DangerRing => field ??= Shapes.Glowing(0.9f, model => model
        .FloorRing(BlastRange, 0.2f, Palette.Danger, height: 0.09f)
        .FloorRing(0.55f, 0.2f, Palette.Danger, height: 0.09f));

    /// <summary>A tube that points along +z.</summary>
    public static Mesh Launcher => field ??= Shapes.Glowing(0.2f, model => model
        .Cylinder(new(0, 0.2f, 0.1f), 0.17f, 1.15f, Palette.Teal, AlongZ, sides: 10)
        .Cylinder(new(0, 0.2f, 0.68f), 0.19f, 0.22f, Palette.Usable, AlongZ, topRadius: 0.25f, sides: 10)
        .Cylinder(new(0, 0.2f, -0.5f), 0.23f, 0.18f, Palette.Usable, AlongZ, topRadius: 0.18f, sides: 10)
        .Cone(new(0, 0.2f, 0.88f), 0.15f, 0.26f, Palette.Red, AlongZ, sides: 8)
        .Box(new(0, -0.04f, 0), new(0.09f, 0.26f, 0.13f), Palette.Ink)
        .Box(new(0, 0.42f, 0.3f), new(0.05f, 0.14f, 0.16f), Palette.Ink, bevel: 0));

    public static ThrowableBombZid Bomb => Template.Of("Thrown bomb", () =>
    {
        var bomb = new SceneObject("Bomb") { Layer = Layers.Debris };
        var model = bomb.Part("Model", ItemModels.Bomb);
        model.Transform.LocalScale = new(0.75f);
        // The emitter hangs on the scaled model and not on the bomb, so a fuse tip given in the
        // mesh's own measure still lands on the fuse at 0.75 size.
        model.Emitter(Effects.Fuse, ItemModels.FuseTip, playing: true);
        return bomb.Add(new ThrowableBombZid
        {
            explosionRange = BlastRange,
            jumpForce = 5,
            pushForce = 8,
            explosionPrefab = Effects.Explosion.Pooled(),
            throwSound = Sounds.Throw,
            explosionSound = Sounds.SmallExplosion,
            targetEffectPrefab = Marker,
        });
    });

    /// <summary>
    /// The recycling time is read from the effect itself, so a longer explosion is not cut short
    /// when the blast goes back.
    /// </summary>
    public static Blast BomberBlast => Template.Of("Bomber's blast", () =>
    {
        var blast = new SceneObject("Blast");
        blast.Add(new ParticleEmitter { Effect = Effects.Explosion, PlaysOnEnable = true });
        return blast.Add(new Blast
        {
            id = "bomber",
            range = BlastRange,
            pushForce = 10,
            isAutoRecycle = true,
            timeAutoRecycle = Effects.Explosion.Duration,
        });
    });

    public static BasicBulletZid Bullet => Template.Of("Rubber ball", () =>
    {
        var bullet = new SceneObject("Ball");
        bullet.Show(Ball, castsShadow: false);
        bullet.Emitter(Effects.Twinkle, playing: true);
        return bullet.Add(new BasicBulletZid { speed = 45 });
    });

    public static RocketBulletZid Rocket => Template.Of("Rocket", () =>
    {
        var rocket = new SceneObject("Rocket");
        rocket.Show(Missile);
        // The exhaust starts 0.4 behind the middle, clear of the tail at 0.3, and the negated turn
        // makes it blow backwards.
        rocket.Emitter(Effects.Exhaust, Vector3.Back * 0.4f, playing: true).Transform.LocalAngles = -AlongZ;
        return rocket.Add(new RocketBulletZid
        {
            moveSpeed = new(StartValue: 9, MaxValue: 20, IncreaseSpeed: 14),
            rotationSpeed = new(StartValue: 5, MaxValue: 40, IncreaseSpeed: 14),
            damageRange = 1.5f,
            startHeight = 1.5f,
            startHeightOffset = 1.5f,
            leftTargetHeightSpeed = 5,
            damageEffect = Effects.Explosion.Pooled(),
            explodeSound = Sounds.BossHurt,
        });
    });

    private static RecyclableObject Marker => Template.Of("Landing marker", () =>
    {
        var marker = new SceneObject("Marker");
        marker.Part("Ring", DangerRing, castsShadow: false).Pulsing(0.93f, seconds: 0.3f);
        return marker.Add<RecyclableObject>();
    });

    private static Mesh Ball => field ??= Shapes.Glowing(0.7f, model => model.Sphere(default, 0.22f, Palette.Orange, sides: 8));

    private static Mesh Missile => field ??= Shapes.Glowing(0.2f, model =>
    {
        // The turn holds until the lambda returns, so all the parts are drawn nose up. The body is
        // 0.6 long about the origin and ends at 0.3, just where the nose, 0.3 long about 0.45,
        // begins. The fins reach back to -0.42, past the tail.
        using var forward = model.At(default, AlongZ);
        model.Cylinder(default, 0.15f, 0.6f, Palette.White, sides: 8)
            .Cone(new(0, 0.45f, 0), 0.15f, 0.3f, Palette.Red, sides: 8)
            .AllRound(3, fin => fin.Extrude(default, [new(0.1f, 0), new(0.1f, -0.3f), new(0.36f, -0.42f)], 0.04f, Palette.Red));
    });
}
