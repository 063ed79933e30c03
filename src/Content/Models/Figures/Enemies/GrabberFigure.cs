/*
 * Models the trap character and wires an animator that needs only its lurking poses and one grab.
 * The figure and the graph are each created on first use and then shared by all grabbers, while
 * Build gives each its own joints, animator and driver. The list EnemyClips.Lurks ties the parts
 * together: its length goes to the driver and its indices become the values of PoseType.
 */
using static Content.FigureBuilder;
using static Content.Palette;

namespace Content;

/// <summary>The trap character: a rusty, long-armed welding automaton that plays dead until someone comes within reach.</summary>
public static class GrabberFigure
{
    internal static Figure Figure => field ??= Model();

    private static AnimatorGraph Graph => field ??= Wire();

    /// <summary>Adds the figure, its animator and its driver as a child.</summary>
    public static TrapCharacterAnimatorZid Build(SceneObject parent)
    {
        var root = parent.Child("Grabber");
        Figure.Assemble(root);

        // The offer of a shield pauses the game in the middle of the grab.
        root.Add(new Animator(Graph) { UsesRealTime = true });
        // Taking the count from the list keeps the driver in step with the Pose rules when a pose
        // is added.
        return root.Add(new TrapCharacterAnimatorZid { totalPoseType = EnemyClips.Lurks.Length });
    }

    private static AnimatorGraph Wire()
    {
        // The slow fade of 0.4 seconds hides a change of pose, whereas the grab gets 0.06 to come
        // as a shock.
        var poses = Array.ConvertAll(EnemyClips.Lurks, clip => new AnimatorState(clip) { Fade = 0.4f });
        // Grab has no follow-up state, so the arms stay closed until another trigger arrives.
        var graph = new AnimatorGraph(Puppet.JointNames, poses[0]).On("Attack", new(EnemyClips.Grab) { Fade = 0.06f });
        // One rule per pose and no fallback: a PoseType outside the list matches none of them.
        for (var type = 0; type < poses.Length; type++)
            graph.On("Pose", poses[type], ("PoseType", type));
        return graph;
    }

    private static Figure Model()
    {
        // Arms and body are both scaled by 1.45, which gives the long reach.
        var f = new FigureBuilder(new()
        {
            Scale = 1.45f,
            Skull = new(0.27f, 0.27f, 0.27f),
            HasFlatFace = true,
            Neck = 1.1f,
            Shoulder = new(0.37f, 1.02f),
            ArmScale = 1.45f,
            EyeHeight = 0.05f,
        });
        f.Body.Cylinder(new(0, 0.85f, 0), 0.22f, 0.52f, Rust, topRadius: 0.33f, sides: 12)
            .Cylinder(new(0, 0.54f, 0), 0.2f, 0.16f, Iron, sides: 10)
            .Box(new(0, 0.86f, 0.25f), new(0.28f, 0.22f, 0.08f), Ink, bevel: 0, turn: new(12, 0, 0))
            .Rod(new(0.14f, 0.8f, -0.28f), new(0.18f, 1.45f, -0.34f), 0.065f, Iron, endRadius: 0.09f, sides: 8);
        // The glow applies within this block only, so it covers the bars and not the dark hatch
        // behind them.
        using (f.Body.Glowing())
        {
            // The bars share the hatch's tilt and reach slightly further out, 0.297 against 0.29,
            // so they are not buried in it.
            foreach (var x in new[] { -0.08f, 0, 0.08f })
                f.Body.Box(new(x, 0.86f, 0.262f), new(0.045f, 0.16f, 0.07f), Ember, bevel: 0, turn: new(12, 0, 0));
        }
        f.Arm.Sphere(default, 0.1f, Copper, sides: 10).Rod(default, Vector3.Down * Physique.UpperArmLength, 0.04f, Steel, sides: 6);
        // The hand's origin is the wrist, so the elbow joint is drawn one forearm's length above
        // it.
        f.Hand.Sphere(Vector3.Up * Physique.ForearmLength, 0.058f, Iron, sides: 8)
            .Rod(default, Vector3.Up * 0.2f, 0.085f, Rust, endRadius: 0.045f, sides: 8);
        // Three claws at 30, 150 and 270 degrees, evenly spaced around the wrist; the turn ends
        // with each pass.
        for (var angle = 30; angle < 360; angle += 120)
        {
            using (f.Hand.At(default, new(0, angle, 0)))
                f.Hand.Tube([new(0, 0.02f, 0.04f), new(0, -0.08f, 0.125f), new(0, -0.22f, 0.06f)],
                    0.045f, Danger, endRadius: 0.005f, sides: 5);
        }
        f.Legs(Iron, Rust, sole: Ink, shin: Steel);

        f.Head.RoundedBox(default, new(0.52f, 0.54f, 0.5f), Slate, 0.14f, steps: 2)
            .Box(new(0, 0.05f, 0.23f), new(0.42f, 0.19f, 0.08f), Ink, bevel: 0.03f);
        f.LampEyes(0.1f, new(0.075f, 0.046f), Danger, roll: 18, lift: 0);
        f.Grimace(y: -0.14f, width: 0.24f);
        // The head is 0.52 wide, so its side lies at 0.26 and a hoop centred at 0.28 stands out
        // like an ear.
        Pair(f.Head, head => Hoop(head, new(0.28f, 0.03f, 0), 0.09f, 0.08f, Copper, new(0, 0, 90), sides: 6));
        return f.Build();
    }
}
