namespace Content;

/// <summary>Has a player who stands still in an area face the camera and dance.</summary>
internal sealed class VictoryDance(PlayerTriggerAreaZid area) : Component
{
    private PlayerZid? dancer;

    protected override void OnUpdate()
    {
        Invite(area.stayingPlayer is { IsGrounded: true, Mover.isMoving: false } player ? player : null);
        dancer?.Graphic.SetRotation(
            dancer.Graphic.Transform.Rotation.TurnTowards(Quaternion.Euler(0, dancer.Rotator.Angle.Y + 180, 0), 540 * Time.Delta));
    }

    // The player outlives the world.
    protected override void OnDisable() => Invite(null);

    private void Invite(PlayerZid? player)
    {
        dancer?.IsHappy = false;
        dancer = player;
        dancer?.IsHappy = true;
    }
}
