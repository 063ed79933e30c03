/*
 * Switches between virtual cameras by enabling the next in the list and disabling the last. A
 * target goes to the current camera alone, while field of view and follow distance go to the whole
 * list, so a switch keeps them. SetUp leaves one camera on before the others are used. A shake
 * raises the noise of the camera current at that moment, and the tween in calming first waits,
 * then fades it out.
 */
namespace Game;

/// <summary>Sits on the real camera and owns the virtual ones, of which one at a time is switched on.</summary>
public sealed class VirtualCameraControllerZid : Singleton<VirtualCameraControllerZid>
{
    internal List<VirtualCamera> cameras = [];
    internal float minFOV;
    internal float maxFOV;
    internal float baseDistance;
    internal float bigShakeMagnitude;
    internal float smallShakeMagnitude;
    internal float smallShakeDuration;

    private CameraNoise? _channelPerlin;
    private CameraDirector mainCamera = null!;
    private int currentCameraIndex;
    private CameraCollision[] colliders = [];
    private Tween? calming;

    public bool isDisabled { get; private set; }

    public float TimeChangeCamera => mainCamera.BlendTime;

    private VirtualCamera currentCamera => cameras[currentCameraIndex];

    /// <summary>Frames a target: at once, or with <paramref name="switchCam"/> in a blend.</summary>
    public void SetCameraFollow(Transform target, bool switchCam)
    {
        if (switchCam)
            SwitchCamera();
        // Read after the switch, so the new camera takes the target and the old one keeps its own
        // for the blend to start from.
        currentCamera.Follow = currentCamera.LookAt = target;
    }

    public void SwitchCamera()
    {
        currentCamera.Enabled = false;
        // Wraps round: with two cameras the index runs 0, 1, 0. The list must not be empty.
        currentCameraIndex = (currentCameraIndex + 1) % cameras.Count;
        currentCamera.Enabled = true;
    }

    public void ActiveCamera(bool active) => (currentCamera.Enabled, isDisabled) = (active, !active);

    public bool IsFollowing(Transform target) => currentCamera.Follow == target;

    public void SetFOV(float value) => cameras.ForEach(camera => camera.FieldOfView = value);

    /// <summary>
    /// Not clamped: with limits of 40 and 60, 0.5 gives 50 and 1.5 would give 70.
    /// </summary>
    public void UpdateFovSetting(float percent) => SetFOV(float.Lerp(minFOV, maxFOV, percent));

    public void SetFollowDistance(float distance)
    {
        Log.Info("Set follow distance: " + distance);
        cameras.ForEach(camera => camera.Distance = distance);
    }

    public void ResetBaseViewDistance() => SetFollowDistance(baseDistance);

    public void ToggleCollider(bool value) => Array.ForEach(colliders, collider => collider.Enabled = value);

    public void CameraBigShake(float bigShakeDuration) => Shake(bigShakeMagnitude, bigShakeDuration);

    public void CameraSmallShake() => Shake(smallShakeMagnitude, smallShakeDuration);

    public void ResetNoise()
    {
        // Stops a pending delay or an unfinished fade, so that only one tween drives the gain.
        calming?.Kill();
        if (_channelPerlin is { } noise)
            calming = Tween.Value(this, noise.AmplitudeGain, 0, 1, gain => noise.AmplitudeGain = gain);
    }

    protected override void SetUp()
    {
        base.SetUp();
        mainCamera = Get<CameraDirector>()!;
        colliders = [.. SceneObject.GetAllInChildren<CameraCollision>()];
        cameras.ForEach(camera => camera.Enabled = false);
        currentCamera.Enabled = true;
    }

    protected override void OnStart()
    {
        UpdateFovSetting(DataManagerZid.Ins.FOVSeting);
        DataManagerZid.OnChangeFOV += UpdateFovSetting;
        // Reads the setting at each restart, which undoes a SetFOV made during play.
        GameplayManagerZid.OnRestart += () => UpdateFovSetting(DataManagerZid.Ins.FOVSeting);
    }

    private void Shake(float magnitude, float seconds)
    {
        // An earlier shake must neither calm this one nor be left running on another camera.
        calming?.Kill();
        _channelPerlin?.AmplitudeGain = 0;

        // Remembered, because the current camera may have changed by the time the noise is calmed.
        _channelPerlin = currentCamera.Noise;
        _channelPerlin.AmplitudeGain = magnitude;
        calming = Tween.Delay(this, seconds, ResetNoise);
    }
}
