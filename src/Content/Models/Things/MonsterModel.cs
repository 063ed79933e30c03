/*
 * Models a monster in parts, joins them into a figure and animates it by code. Build hangs the
 * part meshes on named joints and adds an Animator that runs a graph shared by all monsters. The
 * graph's clips are the pose methods below: each gets a phase through the clip and writes angles,
 * offsets and stretches into the joints by index. Meshes and graph are made on first use and kept,
 * so a second monster reuses them.
 */
namespace Content;

/// <summary>The hungry monster: a round purple glutton that is mostly mouth. It stands on its origin and faces +z.</summary>
internal static class MonsterModel
{
    /// <summary>
    /// Just above the floor of the mouth, which lies at 1.25 on a body raised by 0.15, thus at 1.4.
    /// </summary>
    public const float MouthHeight = 1.5f;

    /// <summary>
    /// Places in Joints and in the span of poses that the clips write to. Reorder these and Joints
    /// together, or a clip would move the wrong part.
    /// </summary>
    private const int Body = 0, Jaw = 1, LeftArm = 2, RightArm = 3, LeftFoot = 4, RightFoot = 5;

    /// <summary>
    /// Build names the parts from this list, and BuildGraph passes the same list to the graph.
    /// </summary>
    private static readonly string[] Joints = ["Body", "Jaw", "Left arm", "Right arm", "Left foot", "Right foot"];

    private static Color Fur => Palette.Purple;

    /// <summary>
    /// Shared by the top of Belly and the underside of Skull, so that the open mouth has one colour
    /// inside.
    /// </summary>
    private static Color Gullet => Color.Hex(0x5A1B3C);

    /// <summary>
    /// The lathe is open at its top, radius 1.18 and height 1.25. The disc there closes it and
    /// serves as the floor of the mouth, on which the tongue lies.
    /// </summary>
    private static Mesh Belly => field ??= new MeshBuilder()
        .Lathe(default, [new(0, 0), new(0.7f, 0.08f), new(1.12f, 0.42f), new(1.24f, 0.85f), new(1.18f, 1.25f)], Fur, sides: 16)
        .Disc(new(0, 1.25f, 0), 1.18f, Gullet, sides: 16)
        .Ellipsoid(new(0, 0.64f, 0.66f), new(0.74f, 0.5f, 0.6f), Fur.Lighter(0.6f), sides: 12)
        .Ellipsoid(new(0, 1.26f, 0.45f), new(0.48f, 0.13f, 0.6f), Palette.Pink, sides: 10)
        .BothSides(side => side.Cone(new(0.62f, 1.42f, 0.92f), 0.14f, 0.4f, Palette.White, sides: 6))
        .Capsule(new(0, 0.4f, -1), new(0, 0.65f, -1.55f), 0.26f, Fur, endRadius: 0.1f, sides: 8)
        .Build();

    /// <summary>The whole top of the head, hinged at the back.</summary>
    private static Mesh Skull => field ??= ModelSkull();

    /// <summary>
    /// The origin is the shoulder, from which the arm hangs down. One mesh serves both arms, so it
    /// has to stay symmetrical from left to right.
    /// </summary>
    private static Mesh Arm => field ??= new MeshBuilder()
        .Capsule(default, new(0, -0.6f, 0), 0.2f, Fur, endRadius: 0.27f, sides: 8)
        .AllRound(3, claw => claw.Cone(new(0, -0.88f, 0.13f), 0.07f, 0.2f, Palette.Cream, new(180, 0, 0), sides: 5))
        .Build();

    /// <summary>
    /// The origin is on the ground towards the heel, with the toes at +z. It serves both feet.
    /// </summary>
    private static Mesh Foot => field ??= new MeshBuilder()
        .Dome(new(0, 0, 0.2f), new(0.4f, 0.42f, 0.6f), Fur.Darker(0.18f), sides: 10)
        .BothSides(toe => toe.Sphere(new(0.15f, 0.11f, 0.72f), 0.11f, Palette.Cream, sides: 6))
        .Build();

    private static AnimatorGraph Graph => field ??= BuildGraph();

    /// <summary>
    /// Jaw and arms are children of the body and follow its lean and bounce. The feet hang on the
    /// figure instead, so they stay on the ground while the body moves. The jaw's place, 1 behind
    /// the middle, must match the shift in ModelSkull.
    /// </summary>
    public static MonsterAnimatorZid Build(SceneObject parent)
    {
        var figure = parent.Child("Figure");
        var body = figure.Part(Joints[Body], Belly, Vector3.Up * 0.15f);
        body.Part(Joints[Jaw], Skull, new(0, 1.25f, -1));
        body.Part(Joints[LeftArm], Arm, new(-1.18f, 1, 0.2f));
        body.Part(Joints[RightArm], Arm, new(1.18f, 1, 0.2f));
        figure.Part(Joints[LeftFoot], Foot, new(-0.62f, 0, 0.25f));
        figure.Part(Joints[RightFoot], Foot, new(0.62f, 0, 0.25f));
        figure.Add(new Animator(Graph));
        figure.Add<AnimationEventTrigger>();
        return figure.Add<MonsterAnimatorZid>();
    }

    private static Mesh ModelSkull()
    {
        var model = new MeshBuilder();
        // Moves the whole head 1 forward, so that the origin falls on the hinge at the back. Build
        // sets the part 1 back, which brings the head over the belly again.
        using var middle = model.At(Vector3.Forward);
        return model
            .Dome(default, new(1.2f, 1.05f, 1.2f), Fur, sides: 16)
            .Disc(Vector3.Down * 0.01f, 1.1f, Gullet, turn: new(180, 0, 0), sides: 16)
            .BothSides(side => side
                .Sphere(new(0.42f, 0.68f, 0.74f), 0.34f, Palette.White, sides: 12)
                .Sphere(new(0.39f, 0.68f, 0.98f), 0.16f, Palette.Ink, sides: 8)
                .Sphere(new(0.43f, 0.75f, 1.1f), 0.05f, Palette.White, sides: 6)
                .Tube([new(0.68f, 0.65f, 0), new(1.02f, 1, 0), new(1, 1.5f, 0.05f)], 0.24f, Palette.Cream, endRadius: 0.01f, sides: 8)
                .Box(new(0.17f, -0.08f, 1.06f), new(0.28f, 0.3f, 0.1f), Palette.White, turn: new(0, 9, 0))
                .Ellipsoid(new(0.86f, 0.26f, 0.74f), new(0.19f, 0.13f, 0.08f), Palette.Pink, new(0, 48, 0), sides: 8))
            .Cone(new(0, 1.15f, 0), 0.2f, 0.45f, Palette.Teal, sides: 6)
            .Cone(new(0, 1, -0.55f), 0.2f, 0.45f, Palette.Teal, new(-30, 0, 0), sides: 6)
            .Cone(new(0, 0.6f, -1.05f), 0.2f, 0.45f, Palette.Teal, new(-60, 0, 0), sides: 6)
            .Build();
    }

    private static AnimatorGraph BuildGraph()
    {
        // One state object serves as the start, as the target of a ChangeState that matches none
        // of the named states, and as the way out on Complete.
        var idle = new AnimatorState(new("Doze", 3, Doze) { Loops = true });

        // Every step can strike too: should a long frame skip the blow of the attack, the first step after it breaks the gate.
        var move = new AnimatorState(new("Waddle", 0.6f, Waddle) { Loops = true, Events = [(0.25f, "Hit")] });
        // Headbutt is the only clip that doesn't loop. Its Hit at 0.55 falls on the peak of the
        // lunge curve, so move both together.
        return new AnimatorGraph(Joints, idle)
            .On("ChangeState", move, ("State", (int)MonsterAnimationState.Move))
            .On("ChangeState", new(new("Chomp", 0.24f, Chomp) { Loops = true }), ("State", (int)MonsterAnimationState.Eat))
            .On("ChangeState", new(new("Beg", 1.6f, Beg) { Loops = true }), ("State", (int)MonsterAnimationState.Hungry))
            .On("ChangeState", idle)
            .On("Complete", idle)
            .On("Attack", new(new("Headbutt", 1, Headbutt) { Events = [(0.55f, "Hit")] }));
    }

    /// <summary>
    /// The clip loops, so it is built on whole turns of a sine and ends where it began. The jaw
    /// stays between -5 and -1 degrees: negative opens it, and above 0 it would sink into the
    /// belly.
    /// </summary>
    private static void Doze(float phase, Span<JointPose> joints)
    {
        var breath = Maths.Sin(phase * 360);
        Squash(joints, 0.03f * breath);
        joints[Jaw].Angles.X = -3 - 2 * breath;
        Arms(joints, forward: 35, outward: 5);
    }

    /// <summary>
    /// Bounces twice for each sway from side to side. The mouth hangs open between 10 and 24
    /// degrees.
    /// </summary>
    private static void Beg(float phase, Span<JointPose> joints)
    {
        var bounce = Maths.Sin(phase * 720);
        Squash(joints, 0.05f * bounce);
        joints[Body].Angles.Z = 4 * Maths.Sin(phase * 360);
        joints[Jaw].Angles.X = -17 - 7 * bounce;
        Arms(joints, forward: 60 + 22 * bounce, outward: 35);
    }

    /// <summary>
    /// At phase 0 the jaw is open by 22 degrees and the body stretched tall. At 0.5 the jaw is shut
    /// and the body squat.
    /// </summary>
    private static void Chomp(float phase, Span<JointPose> joints)
    {
        var bite = Maths.Cos(phase * 360);
        Squash(joints, -0.06f * bite);
        joints[Jaw].Angles.X = -11 - 11 * bite;
        Arms(joints, forward: 20, outward: 110 + 25 * bite);
    }

    /// <summary>
    /// At phase 0 the right foot is at its highest and passes forward. At 0.25 both are down, the
    /// right one 0.4 ahead. Then it slides back on the ground while the left one lifts, which looks
    /// like walking once the monster moves ahead. MathF.Max keeps a foot from going below the
    /// floor, and MathF.Abs lifts the body once per step.
    /// </summary>
    private static void Waddle(float phase, Span<JointPose> joints)
    {
        var (sway, lift) = (Maths.Sin(phase * 360), Maths.Cos(phase * 360));
        joints[Body].Angles = new(6, 0, 9 * lift);
        joints[Body].Offset.Y = 0.14f * MathF.Abs(lift);
        joints[LeftFoot].Offset = new(0, 0.3f * MathF.Max(0, -lift), -0.4f * sway);
        joints[RightFoot].Offset = new(0, 0.3f * MathF.Max(0, lift), 0.4f * sway);
        joints[Jaw].Angles.X = -6;
        Arms(joints, forward: 10, outward: 45 + 15 * sway);
    }

    /// <summary>
    /// Draws back until 0.4, strikes at 0.55, and returns to 0. MathF.Min opens the jaw only while
    /// drawing back, to 21 degrees at -0.7, so the blow lands with the mouth shut. The arms swing
    /// against the body.
    /// </summary>
    private static void Headbutt(float phase, Span<JointPose> joints)
    {
        var lunge = AnimationClip.Curve(phase, (0, 0), (0.4f, -0.7f), (0.55f, 1), (0.7f, 0.9f), (1, 0));
        joints[Body].Angles.X = 32 * lunge;
        joints[Body].Offset.Z = 0.7f * lunge;
        joints[Jaw].Angles.X = 30 * MathF.Min(0, lunge);
        Arms(joints, forward: -60 * lunge, outward: 50);
    }

    /// <summary>
    /// A positive amount makes the body wider and lower, a negative one slimmer and taller: 0.05 is
    /// 5 percent each way.
    /// </summary>
    private static void Squash(Span<JointPose> joints, float amount) => joints[Body].Stretch = new(amount, -amount, amount);

    /// <summary>
    /// In degrees from hanging straight down; outward 90 is level and more raises the hands. A
    /// hanging arm swings forward on a negative X, hence the sign, and the Z signs mirror the two
    /// sides. Replaces all three angles of both arms.
    /// </summary>
    private static void Arms(Span<JointPose> joints, float forward, float outward) =>
        (joints[LeftArm].Angles, joints[RightArm].Angles) = (new(-forward, 0, -outward), new(-forward, 0, outward));
}
