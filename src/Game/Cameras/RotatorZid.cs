namespace Game;

/// <summary>The pivot that the camera follows: it goes with the player and is turned by drags, unless a zone has locked it.</summary>
public sealed class RotatorZid : Component
{
    internal float baseRotateStrength;
    internal float rotateStrengthRange;
    internal float rotateSpeed;
    internal float minAngleX = -88;
    internal float maxAngleX = 88;
    internal Transform followPoint = null!;

    private Vector3 targetAngle;
    private Vector3 lockAngle;

    /// <summary>Degrees for each pixel of a drag.</summary>
    private float rotateStrength;

    public bool isLocked { get; private set; }

    public Vector3 Angle => isLocked ? lockAngle : targetAngle;

    protected override int UpdateOrder => PlayerZid.Order + 1;

    public void UpdateInput(Vector2 delta)
    {
        if (isLocked)
            return;

        // Angles read from a transform run 0..360: a view tilted slightly up must not count as far past the limit.
        var pitch = Maths.DeltaAngle(0, targetAngle.X);
        targetAngle.X = Math.Clamp(pitch - delta.Y * rotateStrength, minAngleX, maxAngleX);
        targetAngle.Y += delta.X * rotateStrength;
    }

    public void UpdateRotation() => Transform.Rotation = Transform.Rotation.SlerpTo(Quaternion.Euler(Angle), rotateSpeed * Time.Delta);

    /// <summary>Has the camera follow the pivot again, with a blend or at once.</summary>
    public void Focus(bool smooth)
    {
        if (isLocked)
            return;
        VirtualCameraControllerZid.Ins.ResetBaseViewDistance();
        VirtualCameraControllerZid.Ins.SetCameraFollow(Transform, smooth);
    }

    public void Refocus(bool smooth)
    {
        Focus(smooth);
        ResetAngle();
    }

    public void ResetAngle() => Transform.Angles = targetAngle = followPoint.Angles;

    public void Look(Transform point)
    {
        if (!isLocked)
            Transform.Rotation = point.Rotation;
        targetAngle = point.Angles;
        Log.Info($"Look {isLocked}: {point.SceneObject.Name}");
    }

    public void Lock(Transform point) => (lockAngle, isLocked) = (point.Angles, true);

    public void Unlock()
    {
        isLocked = false;
        Log.Info("Unlock");
    }

    public void SyncWithLockAngle() => targetAngle = lockAngle;

    public void SyncWitchCameraAngle() => targetAngle = VirtualCameraControllerZid.Ins.Transform.Angles;

    public void SetTargetAngleX(float angle) => targetAngle.X = angle;

    public void SetAngleX(float angle)
    {
        SetTargetAngleX(angle);
        Transform.Angles = Transform.Angles with { X = angle };
    }

    public void UpdateRotateStrength(float percent) => rotateStrength = baseRotateStrength + (2 * percent - 1) * rotateStrengthRange;

    protected override void OnStart()
    {
        Refocus(smooth: false);
        UpdateRotateStrength(DataManagerZid.Ins.SensitiveSeting);
        DataManagerZid.OnChangeSensitive += UpdateRotateStrength;
        GameplayManagerZid.OnRestart += () => UpdateRotateStrength(DataManagerZid.Ins.SensitiveSeting);
    }

    protected override void OnUpdate() => Transform.Position = followPoint.Position;
}
