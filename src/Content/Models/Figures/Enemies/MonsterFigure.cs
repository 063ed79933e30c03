/*
 * Builds the monster as a scene object with its joints, animator and driver. The model and the
 * animation graph are made on first use and then shared by every monster. The mouth is the gap
 * between two half shells: the lower one belongs to the body and the upper one to the head, so
 * turning the head joint opens and shuts it.
 */
using static Content.FigureBuilder;
using static Content.Palette;

namespace Content;

/// <summary>The hungry monster: a round, horned beast that is mostly mouth. It is 2.8 m tall and 2.3 m wide.</summary>
public static class MonsterFigure
{
    internal static Figure Figure => field ??= Model();

    private static AnimatorGraph Graph => field ??= Wire();

    /// <summary>Adds the figure, its animator and its driver as a child.</summary>
    public static MonsterAnimatorZid Build(SceneObject parent)
    {
        var root = parent.Child("Monster");
        Figure.Assemble(root);
        root.Add(new Animator(Graph));
        root.Add<AnimationEventTrigger>();
        return root.Add<MonsterAnimatorZid>();
    }

    private static AnimatorGraph Wire()
    {
        // One idle state serves as the start and as the ChangeState entry without a condition,
        // which stands last as the fallback for a State other than Move, Eat or Hungry. After the
        // butt, Then raises ChangeState again, so the monster returns to what State asks for.
        var idle = new AnimatorState(MonsterClips.Idle);
        return new AnimatorGraph(Puppet.JointNames, idle)
            .On("ChangeState", new(MonsterClips.Move), ("State", (int)MonsterAnimationState.Move))
            .On("ChangeState", new(MonsterClips.Eat), ("State", (int)MonsterAnimationState.Eat))
            .On("ChangeState", new(MonsterClips.Hungry), ("State", (int)MonsterAnimationState.Hungry))
            .On("ChangeState", idle)
            .On("Attack", new(MonsterClips.Butt) { Then = "ChangeState" })
            .On("Complete", new(MonsterClips.Cheer));
    }

    private static Figure Model()
    {
        var (fur, throat) = (Purple, Color.Hex(0x5A1B3A));
        var f = new FigureBuilder(new()
        {
            Scale = 1.5f,
            Neck = 0.47f,
            Skull = new(0.74f, 0.62f, 0.68f),
            Shoulder = new(0.68f, 0.86f),
            ArmScale = 1.4f,
            Girth = 2.2f,
            EyeHeight = 0.3f,
            TailRoot = new(0, 0.5f, -0.45f),
        });
        // The lip is the head's centre in the figure's space, so the body's half shell and the
        // head's meet there. Move one and the other must follow.
        var (lip, belly) = (f.Physique.HeadCentre, new Vector3(0.76f, 0.84f, 0.7f));
        f.Body.Dome(lip, belly, fur, new(180, 0, 0), sides: 22)
            .Ellipsoid(lip + new Vector3(0, 0.01f, 0.22f), new(0.3f, 0.07f, 0.36f), Coral, sides: 12);
        // Turned 126 degrees from the top and 28 wide each way, the patch spans 98 to 154, which
        // keeps it below the lip at 90.
        Patch(f.Body, lip, belly, new(126, 0, 0), 28, Pink.Lighter(0.4f));
        Jaw(f.Body, lip, up: 1, [-62, -22, 22, 62]);
        f.Tail.Tube([new(0, 0.56f, -0.4f), new(0, 0.44f, -0.75f), new(0, 0.55f, -1), new(0, 0.75f, -1.08f)],
            0.17f, fur, endRadius: 0.04f, sides: 8)
            .Sphere(new(0, 0.8f, -1.08f), 0.13f, Pink, sides: 8);
        f.Arms(fur, fur);
        f.Legs(fur, fur.Darker(0.15f));

        f.Head.Dome(default, f.Physique.Skull, fur, sides: 22);
        // These teeth stand at angles between those of the lower jaw, so the two rows interlock
        // when the mouth shuts.
        Jaw(f.Head, default, up: -1, [-42, 0, 42]);
        f.WideEyes(x: 0.22f, size: 1.9f);
        f.Spots(0.5f, 0.14f, new(0.09f, 0.055f, 0.025f), Pink);
        Pair(f.Head, head => head.Tube([new(0.4f, 0.44f, 0), new(0.56f, 0.62f, 0), new(0.55f, 0.86f, 0.04f)],
            0.13f, Cream, endRadius: 0.005f, sides: 8));
        // The factor sets each tuft on the side it leans to: a roll of -30 gives x = 0.09.
        foreach (var roll in new[] { -30, 0, 30 })
            f.Crest.Ellipsoid(new(roll * -0.003f, 0.68f, 0), new(0.055f, 0.15f, 0.055f), Pink, new(0, 0, roll), sides: 6);
        return f.Build();

        void Jaw(MeshBuilder part, Vector3 at, int up, int[] teeth)
        {
            // An up of -1 mirrors disc and teeth to hang down. The 0.92 gives the round disc the
            // oval of the shells, whose depth is about 0.92 of their width.
            using var _ = part.At(at, scale: new(1, up, 0.92f));
            part.Disc(Vector3.Up * 0.005f, 0.68f, throat, solid: 0.5f, sides: 18);
            foreach (var angle in teeth)
                part.Cone(new(0.62f * Maths.Sin(angle), 0.07f, 0.62f * Maths.Cos(angle)), 0.085f, 0.16f, Color.White, sides: 6);
        }
    }
}
