namespace Game;

/// <summary>
/// Sits on the camera and holds it where it stands while the player falls into water and sinks, so that it watches from
/// above the surface and not from under a pier. It takes hold as soon as a fall towards deadly ground has taken the player
/// below the ground they left, before the edge they went over can come between them and pull it in, and lets go once the
/// player is on ground again, gliding, out of the water, flown or brought back.
/// </summary>
public sealed class WaterlineHold : Component
{
    /// <summary>A leap over a gap comes down no lower than its take-off; a step down does not count.</summary>
    private const float Drop = 0.3f;

    internal VirtualCameraControllerZid controller = null!;

    private PlayerZid? sinking;
    private float waterline = float.PositiveInfinity;
    private float standing = float.PositiveInfinity;

    protected override void OnCreate()
    {
        WaterZoneZid.OnPlayerIn += Sink;
        PlayerZid.OnHitTrapGround += Fall;
        PlayerZid.OnRevive += LetGo;
    }

    protected override void OnDestroy()
    {
        WaterZoneZid.OnPlayerIn -= Sink;
        PlayerZid.OnHitTrapGround -= Fall;
        PlayerZid.OnRevive -= LetGo;
    }

    protected override void OnLateUpdate()
    {
        if (sinking is null)
        {
            if (GameplayManagerZid.HasInstance && GameplayManagerZid.Ins.Player is { IsGrounded: true } player)
                standing = player.Transform.Position.Y;
            return;
        }

        // Once in the water only rising out of it lets go: the bed it sinks to is ground, too.
        var isInWater = waterline < float.PositiveInfinity;
        if (sinking.IsAlive && (sinking.Transform.Position.Y > waterline
            || !isInWater && (sinking.IsGrounded || sinking.IsGliding || sinking.IsFlying)))
            LetGo();
    }

    private void Fall()
    {
        var player = GameplayManagerZid.Ins.Player;
        if (sinking is null && !player.IsGliding && !player.IsFlying && player.Transform.Position.Y < standing - Drop)
            Hold(player, float.PositiveInfinity);
    }

    private void Sink(PlayerZid player) => Hold(player, player.Transform.Position.Y);

    private void LetGo() => Hold(null, float.PositiveInfinity);

    private void Hold(PlayerZid? player, float line)
    {
        (sinking, waterline) = (player, line);
        foreach (var camera in controller.cameras)
            camera.IsHeld = player is not null;
    }
}
