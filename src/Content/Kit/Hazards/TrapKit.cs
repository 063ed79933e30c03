/*
 * Builds spikes, mines and a harmless decoy, each from a placed object with meshes and triggers.
 * Both kinds of spikes come from one private builder, which returns the deadly child apart from
 * its bed, so that a Rhythm can switch that child alone. The mine and the decoy likewise share a
 * body with a trigger and differ only in the component that answers it. Killing goes through
 * Kills, which needs a trigger on the object it is called on.
 */
namespace Content;

/// <summary>Traps that stand on a floor, and so allow a revive.</summary>
public static class TrapKit
{
    /// <summary>
    /// The gap asked for between neighbouring spikes, along both sides of the bed.
    /// </summary>
    private const float SpikeSpacing = 0.65f;
    private const float SpikeHeight = 0.8f;

    private static Mesh Mine => field ??= ModelMine();

    private static Mesh MineLamp => field ??=
        Shapes.Glowing(1, model => model.Dome(default, new(0.2f, 0.18f, 0.2f), Palette.Lamplight, sides: 8));

    private static Mesh Jester => field ??= ModelJester();

    /// <summary>A bed of spikes. One up to three metres long is an easy jump.</summary>
    public static SceneObject Spikes(this Room room, Spot at, (float X, float Z) size, float yaw = 0)
    {
        var bed = room.Place("Spikes", at, yaw);
        Spikes(bed, new(size.X, size.Z));

        // Deadly ground as well: walkers keep off it, and a shield that runs out on it is no protection.
        var ground = bed.Child("Ground", Vector3.Up * 0.06f);
        ground.Layer = Layers.DeadGround;
        // The deadly ground is 0.4 smaller than the bed on each side, but never under 0.2: a bed
        // of 2 by 3 gets 1.2 by 2.2, and a side of 0.5 gets 0.2.
        ground.Deck(Vector2.Max(new Vector2(size.X, size.Z) - new Vector2(0.8f), new(0.2f)), 0.1f);
        ground.Add(new TrapGroundZid { id = "spikes", canRevive = true });
        return bed;
    }

    /// <summary>
    /// Spikes that peep out in warning, stand for <paramref name="on"/> seconds and are gone for <paramref name="off"/>.
    /// </summary>
    public static Rhythm PopUpSpikes(
        this Room room, Spot at, (float X, float Z) size, float on = 1.2f, float off = 1.8f, float delay = 0, float yaw = 0)
    {
        var bed = room.Place("Pop-up spikes", at, yaw);
        var spikes = Spikes(bed, new(size.X, size.Z));
        // The points are the mesh inside the deadly child; the frame and the dark floor belong to
        // the bed and stay visible between strikes.
        var points = spikes.GetInChildren<MeshRenderer>()!;
        // The spring sits on the points and not on their parent, so the kill volume keeps its size
        // while they bounce. As the rhythm switches the parent on for each strike, playing on
        // enable repeats the bounce every time.
        points.SceneObject.Add(new SpringAnimation
        {
            playOnEnable = true,
            startScale = new(1, 0.3f, 1),
            scaleUp = new(1, 1.25f, 1),
            timeScaleUp = 0.05f,
            timeScaleDown = 0.12f,
        });

        var sparks = bed.Emitter(Effects.Sparks.With(style => style with { Area = new(size.X, 0, size.Z) }));
        var rhythm = Rhythm.Of(bed, spikes, sparks, Sounds.TrapSnap, on, off, delay);

        // A flattened copy of the same mesh hangs on the bed, outside the deadly child, so it
        // stays in sight and kills nobody. At a scale of 0.12 the spikes stand about 0.1 high.
        var tips = bed.Part("Tips", points.Mesh!, castsShadow: false).Transform;
        tips.LocalScale = new(1, 0.12f, 1);
        // The tips rise to about 0.3 once less than Rhythm.Warning, 0.6 seconds, is left. The move
        // takes 0.2, which leaves the player some 0.4 to react to the raised tips.
        bed.Whenever(() => rhythm.IsAboutToStrike, () => tips.TweenScale(new Vector3(1, 0.36f, 1), 0.2f).Eased(Ease.OutBack));
        // During a strike the tips stay raised, hidden among the full spikes, and they shrink only
        // when those are gone.
        bed.Whenever(() => !rhythm.IsOn, () => tips.TweenScale(new Vector3(1, 0.12f, 1), 0.15f));
        return rhythm;
    }

    /// <summary>A mine that goes off once and is back on a replay.</summary>
    public static SceneObject Landmine(this Room room, Spot at)
    {
        var mine = MineAt(room, "Mine", at);
        // Kills places its effect at the player unless told otherwise; the next line turns that
        // off, so that the blast belongs to the mine, and lets the mine vanish once it has struck.
        var trap = mine.Kills("mine", canRevive: true, Sounds.Explosion, Effects.Explosion.Scaled(0.7f).Pooled("Mine blast"));
        (trap.disappearAfterAffect, trap.spawnEffectAtPlayer) = (true, false);
        return mine;
    }

    /// <summary>Looks like a mine, but all that comes out of it is a jester and confetti.</summary>
    public static SceneObject DecoyTrap(this Room room, Spot at)
    {
        // The decoy has the mine's body and trigger but no Kills, so touching it costs nothing.
        var decoy = MineAt(room, "Decoy", at);
        var surprise = decoy.Child("Surprise", new(0, 0.25f, 0));
        surprise.Add(new FollowCameraObjectZid { onlyY = true });
        // Set to play from the start, yet its parent is switched off below, so the confetti waits
        // until the surprise is shown.
        surprise.Emitter(Effects.Confetti, Vector3.Up, playing: true);
        surprise.Part("Jester", Jester).Rocking(14, 0.8f)
            .Add(new SpringAnimation
            {
                playOnEnable = true,
                startScale = new(0.4f, 0, 0.4f),
                scaleUp = new(0.9f, 1.4f, 0.9f),
                sound = Sounds.Spring,
            });
        // Switched off once everything is attached. Showing it later starts the confetti and the
        // jester's bounce together.
        surprise.SetActive(false);
        decoy.Add(new HiddenTrapZid { isActive = true, effect = surprise });
        return decoy;
    }

    /// <summary>Makes the triggers of an object kill.</summary>
    internal static TrapZid Kills(
        this SceneObject trap, string id, bool canRevive, AudioClip sound, RecyclableObject? effect = null) =>
        trap.Add(new TrapZid
        {
            id = id,
            canRevive = canRevive,
            effectSound = sound,
            effect = effect ?? Effects.HitStars.Pooled(),
            spawnEffectAtPlayer = true,
        });

    /// <summary>
    /// Builds the look and the deadly part, and returns only the "Spikes" child, which carries the
    /// points, the volume and the kill. Switching that child off thus hides and disarms it in one
    /// step.
    /// </summary>
    private static SceneObject Spikes(SceneObject bed, Vector2 size)
    {
        bed.Show(
            new MeshBuilder().Frame(0.03f, size, 0.22f, 0.12f, Color.White).Build(), Surface.Deadly.Material, castsShadow: false);
        // Takes off the frame, 0.22 wide on both sides.
        var inner = size - new Vector2(0.44f);
        bed.Show(new MeshBuilder().Box(default, new(inner.X, 0.1f, inner.Y), Palette.Ink, bevel: 0).Build(), castsShadow: false);

        var model = new MeshBuilder();
        foreach (var x in Shapes.Middles(inner.X, SpikeSpacing))
        {
            foreach (var z in Shapes.Middles(inner.Y, SpikeSpacing))
            {
                // Each spike is two pieces that meet at a radius of 0.12 and a height of 0.36
                // above its foot, because each piece takes one colour: silver below, a warning
                // colour at the point.
                model.Lathe(new(x, 0.05f, z), [new(0.22f, 0), new(0.12f, SpikeHeight * 0.45f)], Palette.Silver, sides: 5);
                model.Lathe(new(x, 0.05f, z), [new(0.12f, SpikeHeight * 0.45f), new(0, SpikeHeight)], Palette.Danger, sides: 5);
            }
        }

        // Smaller than it looks: a graze is forgiven.
        var spikes = bed.Child("Spikes");
        spikes.Part("Points", model.Build());
        // A bed of 2 by 3 has an inner size of 1.56 by 2.56 and so a volume of 1.16 by 2.16, 0.48
        // high. The minimum of 0.2 keeps the volume of a narrow bed from shrinking to nothing or
        // turning negative.
        spikes.Volume(new(MathF.Max(inner.X - 0.4f, 0.2f), SpikeHeight * 0.6f, MathF.Max(inner.Y - 0.4f, 0.2f)));
        spikes.Kills("spikes", canRevive: true, Sounds.TrapSnap);
        return spikes;
    }

    /// <summary>
    /// The body that mine and decoy have in common, which is why they look alike. It brings a
    /// trigger but no consequence; the caller must add that to the same object.
    /// </summary>
    private static SceneObject MineAt(Room room, string name, Spot at)
    {
        var mine = room.Place(name, at);
        mine.Show(Mine);
        mine.Part("Lamp", MineLamp, new(0, 0.32f, 0), castsShadow: false).Pulsing(1.35f, 0.7f);
        var halo = mine.Halo(Vector3.Up * 0.5f, size: 1.3f, Palette.Lamplight);
        mine.Add(new FadingSpriteRenderer { mainSR = halo, timeDo = 0.35f, timeDo2 = 0.35f, fade = 0.1f, loop = Tween.Forever });
        // The trigger's radius of 0.45 is well within the 0.68 of the base, so a foot on the rim
        // does not set it off.
        mine.Add(new CylinderCollider { Radius = 0.45f, Height = 0.4f, Center = new(0, 0.2f, 0), IsTrigger = true });
        return mine;
    }

    private static Mesh ModelMine()
    {
        var model = new MeshBuilder()
            .Cylinder(new(0, 0.07f, 0), 0.68f, 0.14f, Palette.Ink, sides: 12)
            .Dome(new(0, 0.12f, 0), new(0.56f, 0.25f, 0.56f), Palette.Danger, sides: 12);
        for (var i = 0; i < 6; i++)
        {
            // Six prongs, 60 degrees apart. The using ends each turn before the next, so the
            // angles do not add up.
            using var around = model.At(default, new Vector3(0, i * 60, 0));
            model.Cone(new(0, 0.34f, 0.45f), 0.08f, 0.24f, Palette.Silver, new(40, 0, 0), sides: 5);
        }
        return model.Build();
    }

    /// <summary>
    /// Nose, mouth and eyes are on the -z side, so the face looks that way, unlike the octopus in
    /// ScareKit.
    /// </summary>
    private static Mesh ModelJester()
    {
        var model = new MeshBuilder()
            .Coil(default, 0.18f, 1.1f, turns: 5, Palette.Silver)
            .Cone(new(0, 1.2f, 0), 0.5f, 0.3f, Palette.Teal, sides: 8)
            .Sphere(new(0, 1.6f, 0), 0.42f, Palette.Cream, sides: 12)
            .Sphere(new(0, 1.58f, -0.42f), 0.12f, Palette.Red, sides: 8)
            .Tube(
                [new(-0.22f, 1.5f, -0.34f), new(-0.1f, 1.39f, -0.35f), new(0.1f, 1.39f, -0.35f), new(0.22f, 1.5f, -0.34f)], 0.035f,
                Palette.Red, sides: 5);
        // Mirrors the eyes and the horns of the cap; the side also picks the colour, purple on the
        // negative one and pink on the other.
        foreach (var side in Shapes.Sides)
        {
            model.Ellipsoid(new(side * 0.16f, 1.74f, -0.35f), new(0.05f, 0.08f, 0.04f), Palette.Ink, sides: 6);
            model.Tube(
                [new(side * 0.12f, 1.85f, 0), new(side * 0.35f, 2.2f, 0), new(side * 0.65f, 2.15f, 0)],
                0.24f, side < 0 ? Palette.Purple : Palette.Pink, endRadius: 0.04f, sides: 6);
            model.Sphere(new(side * 0.7f, 2.12f, 0), 0.1f, Palette.Gold, sides: 6);
        }
        return model.Build();
    }
}
