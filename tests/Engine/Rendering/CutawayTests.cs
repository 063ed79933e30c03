/*
 * Checks which part of the picture is cut away so that a camera can see its subject, and which
 * meshes are marked for cutting. The constructor sets up one camera and one subject; the tests
 * change these or add things around them, then call Collect, which passes a frame and fills a draw
 * list. They read the list's Cutaway and the IsCut marks of its opaque entries. Projected brings
 * world points into the space of the cut's centre and depth, where a smaller Z is nearer to the
 * camera.
 */
namespace Tests;

public sealed class CutawayTests : EngineTest
{
    private const float Height = 1.8f;
    private const int FigureLayer = 2;

    private readonly Camera camera;
    private readonly Transform subject;

    public CutawayTests()
    {
        (camera, subject) = (Spawn(new Camera(), at: new(0, 3, -8)), new SceneObject("Subject").Transform);
        camera.Transform.Angles = new(15, 10, 0);
        (camera.Subject, camera.SubjectHeight, camera.FigureLayers) = (subject, Height, 1 << FigureLayer);
        // Off the camera's axis and above height 0, so that a cut fixed to the middle of the
        // picture or to the ground would be noticed.
        subject.Position = new(1, 0.5f, 0);
    }

    [Fact]
    public void The_cut_centres_on_the_subjects_middle_and_takes_in_its_whole_figure_but_not_what_it_carries()
    {
        var list = Collect();
        var cut = list.Cutaway;
        var middle = subject.Position + Vector3.Up * Height / 2;

        // The renderer's projection and the camera's own agree on where the middle is.
        var pixel = (cut.Centre + Vector2.One) / 2 * camera.PixelSize;
        Assert.True(Vector2.Distance(camera.WorldToScreen(middle).XY, pixel) < 0.5f, $"{pixel}");

        // Head and feet lie in the part that is cut whole, not in the thinned rim.
        foreach (var end in new[] { subject.Position, subject.Position + Vector3.Up * Height })
            Assert.InRange(Vector2.Distance(Projected(list, end).XY, cut.Centre), 0, cut.Reach * 0.75f);

        // What it carries on its back stays, and one who stands up against it in front is cut.
        var towards = (camera.Transform.Position - middle).Normalized;
        // The two checks pin the cut's depth between 0.6 and 0.8 in front of the subject's middle.
        Assert.True(Projected(list, middle + towards * 0.8f).Z < cut.Depth);
        Assert.True(Projected(list, middle + towards * 0.6f).Z > cut.Depth);
        Assert.Equal(subject.Position.Y, cut.Floor, tolerance: 0.1f);

        // Another figure is cut up to the middle, so that one who stands on the subject's spot cannot hide it.
        Assert.Equal(Projected(list, middle).Z, cut.FigureDepth, tolerance: 1e-5f);
    }

    [Fact]
    public void Only_what_reaches_into_the_cut_from_in_front_of_the_subject_and_over_its_feet_may_be_cut()
    {
        var middle = subject.Position + Vector3.Up * Height / 2;
        // Keeps its full length, so that half of it is halfway to the camera, while its normalized
        // form counts in metres from the subject.
        var towards = camera.Transform.Position - middle;
        var aside = Vector3.Cross(towards, Vector3.Up).Normalized;
        // The crate and the figure in front stand equally near, 0.5 from the middle. That is too
        // close for the general depth but in front of the depth for figures, so the figure alone
        // is cut. Its small shift aside keeps the two centres apart for the lookup at the end.
        var cases = new (string What, Vector3 At, Vector3 Size, bool IsCut)[]
        {
            ("a post halfway", middle + towards / 2, new(0.3f, 4, 0.3f), true),
            ("a roof halfway", middle + towards / 2 + Vector3.Up * 1.5f, new(4, 0.2f, 4), true),
            ("a wall right behind", middle - towards.Normalized, new(6, 4, 0.3f), false),
            ("a post beside the way", middle + towards / 2 + aside * 4, new(0.3f, 4, 0.3f), false),
            ("the floor under the feet", subject.Position + towards.Flat / 2 - Vector3.Up * 0.1f, new(8, 0.2f, 8), false),
            ("what the subject carries high on its back", middle + towards.Normalized + Vector3.Up, new(0.3f, 0.3f, 0.6f), false),
            ("a crate up against it in front", middle + towards.Normalized * 0.5f, new(0.2f, 0.2f, 0.2f), false),
            ("a figure up against it in front", middle + towards.Normalized * 0.5f + aside * 0.05f, new(0.2f, 0.2f, 0.2f), true),
            ("a figure just behind it", middle - towards.Normalized * 0.3f, new(0.2f, 0.2f, 0.2f), false),
        };
        foreach (var (what, at, size, _) in cases)
        {
            var thing = Spawn(new MeshRenderer { Mesh = new MeshBuilder().Box(default, size, Color.White, bevel: 0).Build() }, at);
            thing.SceneObject.Name = what;
            // The wording of a case sets it up: "figure" puts the thing on the figure layer, and
            // "carries" hangs it on the subject. Rewording a case can change what it tests.
            if (what.Contains("figure"))
                thing.SceneObject.Layer = FigureLayer;
            if (what.Contains("carries"))
            {
                thing.SceneObject.IsStatic = false;
                thing.Transform.SetParent(subject);
            }
        }

        var list = Collect();
        // Draw entries are matched to cases by the centre of their bounds, so no two cases may
        // share a place to within 0.01.
        var cut = Enumerable.Range(0, list.Opaque.Count).Where(i => list.Opaque[i].IsCut).Select(i => list.Opaque[i].Bounds.Center);
        foreach (var (what, at, _, isCut) in cases)
            Assert.True(cut.Any(centre => Vector3.Distance(centre, at) < 0.01f) == isCut, $"{what} {(isCut ? "is not" : "is")} cut.");
    }

    /// <summary>
    /// Each text names a branch of the switch below. One without a branch would leave the scene as
    /// it was, with its cut in place.
    /// </summary>
    [Theory]
    [InlineData("has no subject")]
    [InlineData("has lost its subject")]
    [InlineData("stands over its subject")]
    [InlineData("looks away from its subject")]
    public void Nothing_is_cut_when_the_camera(string situation)
    {
        switch (situation)
        {
            case "has no subject": camera.Subject = null; break;
            // The camera's Subject is left set and goes on pointing at the destroyed object.
            case "has lost its subject": subject.SceneObject.Destroy(); break;
            // Puts the subject's middle exactly where the camera is, so there is no direction from
            // one to the other.
            case "stands over its subject": subject.Position = camera.Transform.Position - Vector3.Up * Height / 2; break;
            case "looks away from its subject": camera.Transform.Angles = new(0, 180, 0); break;
        }

        Assert.Equal(Cutaway.None, Collect().Cutaway);
    }

    [Fact]
    public void A_camera_that_draws_into_a_texture_cuts_nothing()
    {
        // Stands and turns like the main camera and is given the same subject, so the subject is
        // in its view too.
        var preview = Spawn(new Camera { Target = Texture.Target(64, 64) }, at: camera.Transform.Position);
        (preview.Transform.Rotation, preview.Subject) = (camera.Transform.Rotation, subject);

        Assert.Equal(Cutaway.None, Collect(preview).Cutaway);
    }

    private static Vector3 Projected(DrawList list, Vector3 point)
    {
        var seen = Vector4.Transform(new Vector4(point, 1), list.ViewProjection);
        // The division by W turns clip coordinates into the -1 to 1 of the picture, in which the
        // cut's centre is given.
        return new Vector3(seen.X, seen.Y, seen.Z) / seen.W;
    }

    private DrawList Collect(Camera? from = null)
    {
        // A frame has to pass so that what the test has just moved, spawned or destroyed is
        // settled before the list is filled.
        Step();
        var list = new DrawList();
        Runtime.Stage.Collect(from ?? camera, list);
        return list;
    }
}
