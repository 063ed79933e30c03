/*
 * Adds a push along the direction object's forward axis to each SimpleCharacterController that
 * stays in the trigger.
 */
namespace Game;

/// <summary>Wind: it pushes any character inside its trigger.</summary>
public sealed class EnvironmentForceZid : Component
{
    internal Transform direction = null!;
    internal float constForce;
    internal bool removePlayerGravity;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Get<SCharacter.SimpleCharacterController>() is not { } character)
            return;

        // Scaled by the time step: constForce 10 adds 0.2 in a 0.02 s step.
        character.AddEnvForce(direction.Forward * constForce * Time.Delta);
        if (removePlayerGravity)
            character.RemoveGravity();
    }
}
