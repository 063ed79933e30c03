/*
 * Carries the player's state over to the model and picks the animation for the frame. A fresh
 * model starts without the player's hand slots, carry type, speed, invisibility or crouch, so
 * OnChangeModel applies each of them again. OnStartClimb and UpdateAnimatorSpeed both set the
 * animator's rate, and the later call wins.
 */
namespace Game;

// Keeping the model and its animator in step with the player.
public sealed partial class PlayerZid
{
    private void OnDestroyOldModel()
    {
        EndSpin();
        storage.ClearSlot();
    }

    private void OnChangeModel(CharacterModelZid model)
    {
        storage.SetNewSlot(model.HandSlot, model.BackPackSlot);
        UpdateCarryType();
        UpdateAnimatorSpeed();
        graphic.SetInvisible(IsInvisible);
        model.ActiveWeapon(true);
        if (isCrouching && !graphic.HasVehicle)
            model.Animator.ChangeVehicle(VehicleType.Crouch);
    }

    private void UpdateCarryType() => Animator?.ChangeCarryType(storage.CarryingType);

    private void UpdateAnimatorSpeed() => graphic.SetAnimatorSpeed(IsSpeedUp ? configs.SpeedUpAnimatorSpeed : 1);

    private void OnStartClimb()
    {
        jumpCountVar.Value = 0;
        PlayOneOf(soundConfigs.climbSounds);
        Animator?.Climb();
        graphic.SetAnimatorSpeed(1);
    }

    private void UpdateAnimationState()
    {
        if (CanAction)
            Animator?.ChangeState(GetAnimationState());
    }

    /// <summary>
    /// Arms are tried from the top, so a dead player who is also sliding gets Dead. A grounded
    /// player whose mover is still jumping misses the Locomotion arm and falls through to Falling.
    /// </summary>
    private AnimationState GetAnimationState() => this switch
    {
        { IsAlive: false } => AnimationState.Dead,
        { IsSliding: true } => AnimationState.Slide,
        { IsGliding: true } => AnimationState.Gliding,
        { IsHappy: true } => AnimationState.Dance,
        { IsFlying: true } => AnimationState.Falling,
        { mover.IsClimbingLadder: true } => AnimationState.ClimbLadder,
        { IsGrounded: true, mover.IsJumping: false } => AnimationState.Locomotion,
        _ => AnimationState.Falling,
    };
}
