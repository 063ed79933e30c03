/*
 * Polls the player once a frame and turns its state into footstep sounds and particles. Jump
 * sounds come from OnPlayerJump instead, which has to be called from outside.
 */
namespace Game;

/// <summary>The player's footsteps, and the particles of running, speeding and gliding.</summary>
public sealed class PlayerEffectorZid : Component
{
    internal PlayerSoundConfigZid soundConfigs = null!;
    internal PlayerZid player = null!;
    internal DelayCaller walkCaller = null!;
    internal DelayCaller crouchCaller = null!;
    internal ParticleEmitter movingParticle = null!;
    internal ParticlePlayerZid speedParticle = null!;
    internal ParticleEmitter? landParticle;
    internal ParticlePlayerZid glideParticle = null!;

    private bool CanStep => player is { IsActivated: true, IsAlive: true, IsGrounded: true, IsFlying: false, Graphic.HasVehicle: false }
        && player.CanAction;

    public void OnPlayerJump() => AudioManager.Ins.PlaySFX(soundConfigs.jumpSounds.RandomElement());

    public void OnLevelUp() { }

    protected override void OnStart() => player.OnLanded += _ => { };

    protected override void OnUpdate()
    {
        // Crouching changes only the caller that paces the steps; both draw on the same list of
        // sounds. A player who stands still leaves the callers untouched.
        if (player.Mover.isMoving)
            CheckFootstep(player.isCrouching ? crouchCaller : walkCaller);
        speedParticle.IsPlaying = player.IsSpeedUp;
        glideParticle.IsPlaying = player.IsGliding;
        movingParticle.SceneObject.SetActive(player.IsGrounded && player.Mover.isMoving);
    }

    private void CheckFootstep(DelayCaller caller)
    {
        // Time spent in the air, in a vehicle or in an action does not count towards the next
        // step.
        if (!CanStep)
            caller.ResetNextTime();
        else if (caller.Call())
            AudioManager.Ins.PlaySFX(soundConfigs.footStepRunSounds.RandomElement());
    }
}
