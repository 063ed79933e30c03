/*
 * Builds two moving obstacles, arms that turn round a post and a crate on a swinging rope, which
 * shove the player without killing. Each builder places a root object, hangs a moving child on it,
 * puts a trigger on that child and calls Bumper.Fit, which aims the shove afresh while the player
 * stays inside. The moving points then go to a MovingPiece on the root, which the caller gets
 * back. Meshes that depend on arguments are built on each call, while Hub and Load are built once
 * and shared.
 */
namespace Content;

/// <summary>Heavy things on the move that knock the player back. They do no harm themselves: the drop beside them does.</summary>
public static class BumperKit
{
    /// <summary>
    /// Bumper adds only what is missing up to this speed along its line of push: a player already
    /// driven away at 10 gets 5 more, one at 15 gets none.
    /// </summary>
    private const float KnockSpeed = 15;
    /// <summary>
    /// Sets the pivot's height, the place of the drawn crate and that of its trigger, which have to
    /// agree.
    /// </summary>
    private const float RopeLength = 6;
    /// <summary>
    /// Counted to each side of plumb: on a rope of 6 the crate's centre strays 6 × sin 42°, about
    /// 4.0.
    /// </summary>
    private const float SwingDegrees = 42;

    private static Mesh Hub => field ??= new MeshBuilder()
        .Cylinder(new(0, 0.15f, 0), 0.85f, 0.3f, Palette.Ink, sides: 12)
        .Cylinder(new(0, 0.7f, 0), 0.55f, 0.9f, Palette.Steel, sides: 10)
        .Dome(new(0, 1.15f, 0), new(0.6f, 0.4f, 0.6f), Palette.Motion, sides: 10)
        .Build();

    private static Mesh Load => field ??= ModelLoad();

    /// <summary>Padded arms that sweep round a post at knee height, once in so many seconds; negative turns anticlockwise.</summary>
    public static MovingPiece Sweeper(this Room room, Spot at, float radius = 4, float seconds = 4, int arms = 2, float yaw = 0)
    {
        var post = room.Place("Sweeper", at, yaw);
        post.Layer = Layers.SeeThrough;
        post.Show(Hub);
        post.Add(new CylinderCollider { Radius = 0.6f, Height = 1.5f, Center = new(0, 0.75f, 0) });
        post.Add(new NearbySound(Sounds.MachineLoop, range: 16));

        var (rotor, model) = (post.Child("Rotor").Spinning(seconds), ModelArm(radius));
        List<Transform> tips = [];
        for (var i = 0; i < arms; i++)
        {
            var arm = rotor.Part("Arm", model);
            // Spreads the arms evenly: three stand at 0, 120 and 240 degrees.
            arm.Transform.LocalAngles = new(0, 360f * i / arms, 0);
            tips.Add(arm.Child("Tip", new(0, 0, radius)).Transform);

            // The player's probe begins half a metre above the feet, so the trigger stands that much above the arm.
            var bar = arm.Child("Bar", new(0, 0, radius / 2));
            bar.Volume(new(0.4f, 1.2f, radius));
            // The bar's origin lies halfway along the arm, so a contact point that slides radius /
            // 2 each way covers it from the post's axis to the tip, and the push is square to the
            // arm.
            Bumper.Fit(bar, radius, KnockSpeed);
        }
        return post.Add(new MovingPiece(room, [.. tips]));
    }

    /// <summary>A crate that swings from a gantry across a way that runs along the yaw, there and back in so many seconds.</summary>
    public static MovingPiece SwingingLoad(this Room room, Spot at, float yaw = 0, float seconds = 3.6f, bool startsRight = false)
    {
        // The crate's centre hangs 1.25 above the spot at its lowest, so the trigger, 1.6 high,
        // clears the spot by 0.45.
        const float Height = RopeLength + 1.25f;
        var gantry = room.Place("Swinging load", at, yaw);
        // The legs end one unit below floor level: a spot at 3 over a floor at -10 gives a depth
        // of 14, which puts the feet at -11.
        gantry.Show(ModelGantry(Height, depth: at.Y - room.FloorLevel + 1));

        var pivot = gantry.Part("Rope", Load, new(0, Height, 0));
        var lean = new Vector3(0, 0, startsRight ? SwingDegrees : -SwingDegrees);
        var top = pivot.Transform.LocalPosition;
        // Each pose takes half the time, so there and back lasts the given seconds. Both repeat
        // the pivot's position, which leaves only the lean to change.
        pivot.Add(new LoopTransformAnimationZid
        {
            mainTransform = pivot.Transform,
            configs =
            [
                PropMotions.Pose(seconds / 2, Ease.InOutSine, top, lean),
                PropMotions.Pose(seconds / 2, Ease.InOutSine, top, -lean),
            ],
        });

        var load = pivot.Child("Load", Vector3.Down * RopeLength);
        load.Add(new BoxCollider { Size = new(1.6f), IsTrigger = true });
        // So short a bar keeps the contact point within 0.3 of the crate's middle along the way. A
        // player inside that stretch is thrown straight sideways, one further ahead or behind
        // partly along the way.
        Bumper.Fit(load, length: 0.6f, KnockSpeed);
        // The test holds within about 15 degrees of plumb and fails at both ends of the swing, so
        // it comes true anew on each pass.
        gantry.Whenever(
            () => MathF.Abs(gantry.Transform.ToLocal(load.Transform.Position).X) < 1.6f,
            load.Add(new NearbySound(Sounds.Whoosh, loops: false, range: 17)).Play);
        return gantry.Add(new MovingPiece(room, load.Transform));
    }

    private static Mesh ModelArm(float radius)
    {
        var model = new MeshBuilder().Sphere(new(0, 0.55f, radius), 0.36f, Palette.Motion, sides: 10);
        var bands = Shapes.Middles(radius - 0.5f, 0.8f);
        for (var i = 0; i < bands.Length; i++)
        {
            // Middles are centred on zero, so they are shifted to the centre of the stretch from
            // 0.5 to the radius: 2.25 for a radius of 4. The inner end is hidden inside the hub,
            // which is 0.55 wide from its axis.
            var (middle, half) = (
                new Vector3(0, 0.55f, bands[i] + radius / 2 + 0.25f), Vector3.Forward * (radius - 0.5f) / bands.Length / 2);
            model.Rod(middle - half, middle + half, 0.27f, i % 2 == 0 ? Palette.Motion : Palette.White, sides: 8);
        }
        return model.Build();
    }

    private static Mesh ModelLoad()
    {
        // The origin is the rope's upper end, because the pivot turns the whole mesh about it.
        var (middle, hook) = (Vector3.Down * RopeLength, Vector3.Down * (RopeLength - 1.8f));
        var model = new MeshBuilder()
            .Cylinder(default, 0.35f, 0.7f, Palette.Ink, new(90, 0, 0), sides: 8)
            .Rod(default, hook, 0.06f, Palette.Rope, sides: 5)
            .Sphere(hook, 0.2f, Palette.Ink, sides: 6)
            .Box(middle, new(1.6f), Palette.Wood);
        foreach (var side in Shapes.Sides)
        {
            model.Box(middle + Vector3.Up * side * 0.7f, new(1.76f, 0.3f, 1.76f), Palette.Motion);
            model.Beam(
                middle + new Vector3(-0.65f, -0.55f, side * 0.8f), middle + new Vector3(0.65f, 0.55f, side * 0.8f), 0.16f,
                Palette.DarkWood);
            foreach (var end in Shapes.Sides)
            {
                model.Box(middle + new Vector3(side * 0.74f, 0, end * 0.74f), new(0.22f, 1.2f, 0.22f), Palette.DarkWood, bevel: 0);
                model.Rod(hook, middle + new Vector3(side * 0.7f, 0.85f, end * 0.7f), 0.04f, Palette.Rope, sides: 4);
            }
        }
        return model.Build();
    }

    private static Mesh ModelGantry(float height, float depth)
    {
        // Leaves room for the swing: at full lean the crate's outer corner comes about 5.2 from
        // the middle.
        const float Reach = 5.8f;
        var model = new MeshBuilder().Box(new(0, height + 0.3f, 0), new(2 * Reach + 1, 0.55f, 0.55f), Palette.Blue);
        foreach (var side in Shapes.Sides)
        {
            model.Beam(new(side * Reach, -depth, 0), new(side * Reach, height + 0.1f, 0), 0.45f, Palette.Navy, bevel: 0.05f);
            model.Beam(new(side * Reach, height - 1.6f, 0), new(side * (Reach - 1.8f), height + 0.2f, 0), 0.24f, Palette.Blue);
        }
        return model.Build();
    }
}
