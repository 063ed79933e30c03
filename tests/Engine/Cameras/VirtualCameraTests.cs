/*
 * Follows a target with a virtual camera and checks where the director's view ends up. The
 * constructor sets up one camera 7 units behind the target with collision against walls and
 * screens; tests then add solids, move the target or bring in a second camera on a track.
 * Positions are read from the view, after blending and collision.
 */
namespace Tests;

public sealed class VirtualCameraTests : EngineTest
{
    private const int ScreenLayer = 5;

    private readonly Transform target;
    private readonly Transform view;

    public VirtualCameraTests()
    {
        target = new SceneObject("Target").Transform;
        view = Spawn(new CameraDirector { BlendTime = 1 }).Transform;
        // Walls and Screens are layer masks: 1 stands for layer 0, and the shift for layer 5.
        Spawn(new VirtualCamera { Follow = target, LookAt = target, Distance = 7 }).SceneObject
            .Add(new CameraCollision { Walls = 1, Screens = 1 << ScreenLayer });
    }

    [Fact]
    public void A_wall_brings_the_camera_in_at_once_and_lets_it_out_gently()
    {
        Step();
        // The wall's near face is at -3, so the view must stop a little in front of it within a
        // single step.
        var wall = Spawn(new BoxCollider { Size = new(9, 9, 1) }, new(0, 0, -3.5f));
        Step();
        Assert.InRange(view.Position.Z, -2.8f, -2.6f);

        wall.Enabled = false;
        Step();
        // One step after the wall is gone, the view may have moved only slightly, not sprung back
        // to -7.
        Assert.InRange(view.Position.Z, -3.2f, -2.8f);
        Pass(4);
        AssertNear(new(0, 0, -7), view.Position, 0.01f);
    }

    [Fact]
    public void The_camera_never_stands_in_a_wall_or_a_screen()
    {
        for (var i = 0; i < 40; i++)
        {
            var at = Quaternion.Euler(Dice.Range(-40f, 40f), Dice.Range(0f, 360f), 0) * Vector3.Forward * Dice.Range(3f, 9f);
            // Solids alternate between layers 0 and 5 to try both masks. At 3 units or more, a
            // cube of side 2, whose corners reach 1.73, cannot enclose the target.
            new SceneObject("Solid") { Layer = i % 2 * ScreenLayer, Transform = { Position = at } }.Add(new BoxCollider { Size = new(2) });
        }

        var touched = new List<Collider>();
        for (var frame = 0; frame < 1000; frame++)
        {
            target.Angles = new(40 * MathF.Sin(frame / 50f), frame * 2, 0);
            Step();
            // A capsule with both ends at one point is a sphere.
            Physics.OverlapCapsule(view.Position, view.Position, 0.2f, touched);
            Assert.Empty(touched);
        }
    }

    [Fact]
    public void The_camera_keeps_its_place_behind_a_carried_target_at_an_uneven_frame_rate()
    {
        target.TweenPosition(new(50, 20, 0), 10).Eased(Ease.Linear);
        Pass(1);
        var offset = view.Position - target.Position;
        for (var frame = 0; frame < 100; frame++)
        {
            // The target covers about 5.4 units a second, so a view lagging one long frame would
            // be off by some 0.18, far beyond the tolerance.
            Frame(Dice.Range(0.007f, 0.033f));
            AssertNear(offset, view.Position - target.Position, 0.02f);
        }
    }

    [Fact]
    public void A_dolly_camera_takes_over_in_a_blend_and_hands_back()
    {
        Step();
        var track = Spawn(new DollyTrack(new(5, 0, -10), new(5, 0, 10)) { Lead = 2 });
        var dolly = Spawn(new VirtualCamera { Follow = target, LookAt = target, Track = track });
        Pass(0.5f);
        // Halfway through the blend, between (0, 0, -7) and the dolly's (5, 0, 2), which is 2
        // ahead of the target along the track.
        AssertNear(new(2.5f, 0, -2.5f), view.Position, 0.05f);
        Pass(1);
        AssertNear(new(5, 0, 2), view.Position);
        AssertNear(-view.Position.Normalized, view.Forward);

        dolly.Enabled = false;
        Pass(1.1f);
        AssertNear(new(0, 0, -7), view.Position);
    }
}
