/*
 * Builds the camera object with its raycaster, its director and a controller over two virtual
 * cameras, each on a child with its own collision. PlayerRig later adds components to the same
 * object and looks up the controller there, so the camera has to exist before the player.
 */
namespace Content;

/// <summary>The game's camera, with the virtual cameras between which it blends.</summary>
public static class CameraRig
{
    public static Camera Build(Transform? parent) => Scene.Build(() =>
    {
        var rig = new SceneObject("Camera", parent);
        var camera = rig.Add<Camera>();
        rig.Add<AudioListener>();

        // From 7 m behind the player, a tap reaches some 5 m ahead.
        rig.Add(new InteractableRaycaster { _camera = camera, rayDistance = 12, selectableLayer = Layers.LedgeMask });
        rig.Add(new CameraDirector { BlendTime = 0.8f });
        var controller = rig.Add(new VirtualCameraControllerZid
        {
            cameras = [Virtual(rig), Virtual(rig)],
            minFOV = 46,
            maxFOV = 70,
            baseDistance = 7,
            bigShakeMagnitude = 1.6f,
            smallShakeMagnitude = 0.6f,
            smallShakeDuration = 0.15f,
        });
        rig.Add(new WaterlineHold { controller = controller });
        return camera;
    });

    private static VirtualCamera Virtual(SceneObject rig)
    {
        var mount = rig.Child("Virtual camera");
        // Screens wants a bit mask, so the layer number SeeThrough is shifted into one; CameraMask
        // is passed as it is.
        mount.Add(new CameraCollision { Walls = Layers.CameraMask, Screens = 1 << Layers.SeeThrough });
        return mount.Add<VirtualCamera>();
    }
}
