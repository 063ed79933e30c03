namespace Game;

// Running, facing, crouching and the side-on zones.
public sealed partial class PlayerZid
{
    private Transform? plane2D;

    /// <summary>Every frame of move input.</summary>
    public static event Action? OnMove;

    public bool isInZone2D { get; private set; }

    public bool isCrouching { get; private set; }

    /// <summary>How many slides the player is in.</summary>
    public int SlideZoneCount { get; set; }

    public float SpeedPercent => isCrouching ? configs.CrouchSpeedPercent : 1;

    public float targetMoveSpeed => mover.IsClimbingLadder
        ? configs.ClimbLadderSpeed
        : (configs.BaseMoveSpeed + (graphic.HasVehicle ? configs.VehicleBoostSpeed : 0) + (IsSpeedUp ? configs.BoostSpeedValue : 0))
            * SpeedPercent;

    private bool IsSliding => SlideZoneCount > 0;

    public void SetPosition(Transform point)
    {
        mover.SetPosition(point.Position, point.Rotation);
        graphic.SetRotation(point.Rotation);
    }

    public void Look(Transform target) => graphic.SetRotation(Facing((target.Position - Transform.Position).Flat));

    public void UpdateRotateInput(Vector2 delta) => rotator.UpdateInput(delta);

    /// <summary>The player stays down where there is no room to stand.</summary>
    public void SetCrouch(bool crouch)
    {
        if (graphic.HasVehicle || crouch == isCrouching || (!crouch && !mover.CanStandUp))
            return;
        Animator?.ChangeVehicle(crouch ? VehicleType.Crouch : VehicleType.Foot);
        isCrouching = crouch;
        mover.SetCrouch(crouch);

        // The camera looks for walls from the head, which must stay under a low roof.
        rotator.followPoint.LocalPosition = Vector3.Up * (mover.Controller.Height - mover.Controller.Radius);
    }

    public void ToggleCrouch() => SetCrouch(!isCrouching);

    public void EnterZone2D(Transform plane, Transform lookDir)
    {
        rotator.Lock(lookDir);
        (plane2D, isInZone2D) = (plane, true);
    }

    public void ExitZone2D()
    {
        if (rotator.isLocked)
            rotator.SyncWithLockAngle();
        rotator.Unlock();
        isInZone2D = false;
        VirtualCameraControllerZid.Ins.ResetBaseViewDistance();
    }

    /// <summary>Forgets the zones of a world that is gone, for they will never report an exit.</summary>
    public void ResetState()
    {
        if (rotator.isLocked)
            rotator.Unlock();
        (isInZone2D, SlideZoneCount) = (false, 0);

        // What was held for that world must not bar the ladders of the next.
        storage.StoreAllInBackpack();
    }

    private void OnChangeMovementInput(Vector2 input)
    {
        if (!IsActivated || !IsAlive)
            return;

        if (IsSliding)
            input.Y = 0;
        mover.moveMagnitude = input.Length();
        var direction = DirectionOf(input);
        mover.UpdateMoveVelocity(direction * targetMoveSpeed);
        if (mover.isMoving)
            OnMove?.Invoke();

        graphic.SetMoveVect(0, mover.isMoving ? 1 : 0);
        graphic.SetTargetRotation(Facing(IsSliding ? mover.envForce.Flat : mover.isMoving ? direction : Vector3.Zero));
    }

    // No more input arrives from here on, and the last would go on kicking up dust.
    private void StandStill()
    {
        mover.moveMagnitude = 0;
        mover.UpdateMoveVelocity(Vector3.Zero);
    }

    private Vector3 DirectionOf(Vector2 input)
    {
        if (!isInZone2D || !plane2D.Exists())
            return Quaternion.Euler(0, _mcamera.Transform.Angles.Y, 0) * new Vector3(input.X, 0, input.Y);

        var depth = plane2D.ToLocal(Transform.Position).Z;
        return -plane2D.Forward * depth - plane2D.Right * input.X;
    }

    private Quaternion Facing(Vector3 direction) => direction.Length() > 0.01f ? Quaternion.Look(direction) : graphic.CurrentRotation;
}
