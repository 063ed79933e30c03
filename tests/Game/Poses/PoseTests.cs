namespace Tests;

public class PoseTests : EngineTest
{
    private readonly SceneObject thing;
    private int finished;

    public PoseTests() => thing = new SceneObject("Thing");

    private Vector3 Position => thing.Transform.Position;

    [Fact]
    public void A_jumping_toggler_opens_in_an_arc_closes_straight_and_never_reports_what_was_cut_short()
    {
        var toggler = thing.Add(new TransformToggler
        {
            main = thing.Transform,
            timeOpen = 1,
            doJump = true,
            jumpForce = 2,
            openConfig = new() { Position = new(4, 0, 0), Angle = new(0, 90, 0) },
        });

        toggler.Open(Finish);
        Pass(0.5f);
        AssertNear(new(2, 2, 0), Position);
        toggler.SetState(true);
        AssertNear(Vector3.Right, thing.Transform.Forward);

        toggler.Close(Finish);
        Pass(0.5f);
        AssertNear(new(2, 0, 0), Position);
        Pass(1);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_chain_plays_its_poses_forward_to_open_and_backward_to_close()
    {
        var chain = thing.Add(new ChainTransformTogglerZid { mainTransform = thing.Transform, configs = Steps(0, 5, 2) });

        chain.Open(Finish);
        Pass(0.5f);
        AssertNear(new(5, 0, 0), Position);
        Assert.True(PassUntil(() => finished == 1, 0.6f));
        AssertNear(new(2, 0, 0), Position);

        chain.Close(Finish);
        Pass(0.5f);
        AssertNear(new(5, 0, 0), Position);
        Assert.True(PassUntil(() => finished == 2, 0.6f));
        AssertNear(Vector3.Zero, Position);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(2, 0, 1)]
    [InlineData(-1, 0, 0)]
    public void A_single_animation_reports_after_its_passes(int loop, int afterOnePass, int inTheEnd)
    {
        thing.Add(new SingleTransformAnimationZid { mainTransform = thing.Transform, configs = Steps(1, 2), loop = loop }).Play(Finish);
        AssertNear(new(1, 0, 0), Position);
        Pass(1.5f);
        Assert.Equal(afterOnePass, finished);
        Pass(5);
        Assert.Equal(inTheEnd, finished);
    }

    [Fact]
    public void A_pose_loop_swings_end_to_end_loop_after_loop_and_starts_over_when_played_mid_step()
    {
        var loop = thing.Add(new LoopTransformAnimationZid { mainTransform = thing.Transform, configs = Steps(0, 4) });
        for (var pass = 0; pass < 4; pass++)
        {
            List<float> seen = [];
            for (var i = 0; i < 90; i++, Step(1))
                seen.Add(Position.X);
            Assert.InRange(seen.Min(), -0.05f, 0.05f);
            Assert.InRange(seen.Max(), 3.95f, 4.05f);
        }

        Pass(0.3f);
        loop.Play();
        AssertNear(Vector3.Zero, Position);
        Pass(0.45f);
        AssertNear(Vector3.Zero, Position);
        Pass(0.3f);
        Assert.InRange(Position.X, 1, 3.99f);
    }

    [Fact]
    public void Empty_pose_lists_do_no_harm()
    {
        thing.Add(new LoopTransformAnimationZid { mainTransform = thing.Transform });
        thing.Add(new SingleTransformAnimationZid { mainTransform = thing.Transform, loop = -1 }).Play();
        var chain = thing.Add(new ChainTransformTogglerZid { mainTransform = thing.Transform });
        chain.SetState(true);
        chain.Open(Finish);
        Assert.Equal(1, finished);
        Step(3);
    }

    [Fact]
    public void A_new_move_takes_over_from_a_jump_whose_finish_never_comes()
    {
        var mover = thing.Add(new MovingCTransformZid { graphic = thing.Child("Graphic").Transform });
        mover.Jump(new(9, 0, 0), 1, 2, () => Assert.Fail("The jump was cut short."));
        Pass(0.5f);
        mover.WorldMove(new(0, 0, 3), 0.5f, Finish);
        Pass(1);
        Assert.Equal((new Vector3(0, 0, 3), Vector3.One, 1), (Position, mover.Graphic.LocalScale, finished));
    }

    [Fact]
    public void A_waypoint_mover_faces_the_way_it_travels_out_and_back()
    {
        var end = new SceneObject("End") { Transform = { Position = new(4, 3, 0) } };
        thing.Add(new MoveObjectZid
        {
            points = [new SceneObject("Start").Transform, end.Transform],
            timeMove = 5,
            baseSpeed = true,
            lookAtTarget = true,
            rotationSpeed = 30,
        });

        foreach (var heading in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Right])
        {
            Pass(0.5f);
            AssertNear(heading, thing.Transform.Forward, 0.01f);
            AssertNear(new(2, 1.5f, 0), Position, 0.3f);
            Pass(0.5f);
        }
    }

    private static List<TweenTransformConfigs> Steps(params float[] xs) =>
        [.. xs.Select(x => new TweenTransformConfigs { TransformConfigs = new() { Position = new(x, 0, 0) } })];

    private void Finish() => finished++;
}
