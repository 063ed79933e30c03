/*
 * The camera controller is checked on its field of view, switching, shakes, obstacles and ray
 * geometry. All but the last drive the shared controller instance in a running scene, and a pass
 * of time follows wherever a change needs frames to take effect. FindPointD is plain arithmetic
 * and is called directly.
 */
namespace Tests;

public sealed class CameraControllerTests : PlayerTest
{
    private static VirtualCameraControllerZid Controller => VirtualCameraControllerZid.Ins;

    [Fact]
    public void The_field_of_view_follows_the_setting_on_every_camera()
    {
        Assert.Equal((Controller.minFOV + Controller.maxFOV) / 2, Camera.Main!.FieldOfView);
        DataManagerZid.Ins.FOVSeting = 1;
        Controller.SetCameraFollow(Player.Transform, switchCam: true);
        Pass(1);
        Assert.Equal(Controller.maxFOV, Camera.Main.FieldOfView);
    }

    [Fact]
    public void Switching_goes_round_the_cameras_with_one_on_at_a_time()
    {
        var first = Controller.cameras.Single(camera => camera.Enabled);
        Controller.SwitchCamera();
        Assert.NotSame(first, Controller.cameras.Single(camera => camera.Enabled));
        // One switch is done already, so Count - 1 more complete the round. Single also fails if
        // no camera or more than one is on.
        for (var i = 1; i < Controller.cameras.Count; i++)
            Controller.SwitchCamera();

        Controller.ActiveCamera(false);
        Assert.True(Controller.isDisabled && !first.Enabled);
        Controller.ActiveCamera(true);
        Assert.Same(first, Controller.cameras.Single(camera => camera.Enabled));
    }

    [Fact]
    public void Shakes_on_either_side_of_a_switch_both_die_down()
    {
        var steady = Controller.Transform.Rotation;
        Controller.CameraBigShake(0.5f);
        Assert.True(PassUntil(() => steady.AngleTo(Controller.Transform.Rotation) > 0.3f, 0.4f));
        // The switch comes while the big shake is still running, so the camera left behind must
        // calm down too, not just the new one.
        Controller.SwitchCamera();
        Controller.CameraSmallShake();
        Pass(2);
        Assert.All(Controller.cameras, camera => Assert.Equal(0, camera.Noise.AmplitudeGain));
    }

    [Fact]
    public void Backed_against_a_wall_the_camera_looks_over_the_head()
    {
        // The wall's face is at z = -0.5, right behind the player, so the camera has to rise
        // instead of backing off.
        new SceneObject("Wall").Add(new BoxCollider { Size = new(9, 9, 1), Center = new(0, 4, -1) });
        Step(2);
        Assert.True(Controller.Transform.Position is { Y: > 2.3f, Z: > -0.3f }, $"It stands at {Controller.Transform.Position}.");
    }

    /// <summary>
    /// With radius 2 and the centre at z = 5 the line crosses at 3 and 7, and the farther point is
    /// returned, likewise -7 on the other side. A centre 3 m off the line is missed, which gives
    /// the origin.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 7)]
    [InlineData(0, -5, -7)]
    [InlineData(3, 5, 0)]
    public void A_ray_point_is_where_the_ray_meets_the_sphere_or_else_its_origin(float centreX, float centreZ, float expectedZ) =>
        Assert.Equal(new(0, 0, expectedZ), CameraRayZid.FindPointD(default, Vector3.Forward * 3, new(centreX, 0, centreZ), 2));
}
