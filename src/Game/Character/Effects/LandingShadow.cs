namespace Game;

/// <summary>Keeps a soft spot on the ground straight below the player: the sun's slanting shadow cannot tell where a jump ends.</summary>
public sealed class LandingShadow : Component
{
    private const float Reach = 40;
    private const float Lift = 0.05f;
    private const float ProbeRadius = 0.2f;

    internal PlayerZid player = null!;
    internal Renderer spot = null!;

    /// <summary>The ring round the spot that tells the player's own figure from a racer's, shown with it.</summary>
    internal Renderer? mark;

    protected override void OnLateUpdate()
    {
        var feet = player.Transform.Position;
        var isOverGround = Physics.CastSphere(
            feet + player.Mover.GroundCastOffset, ProbeRadius, Vector3.Down, Reach, out var ground, Layers.GroundMask, Triggers.Ignore);
        spot.Enabled = isOverGround && player.IsAlive;
        mark?.Enabled = spot.Enabled;
        if (!spot.Enabled)
            return;

        // On a rim the normal is the probe's, not the floor's.
        var up = ground.Normal.AngleTo(Vector3.Up) < player.Mover.Controller.SlopeLimit ? ground.Normal : Vector3.Up;
        var height = feet.Y - ground.Point.Y;
        Transform.Position = ground.Point + up * Lift;
        Transform.Rotation = Quaternion.FromTo(Vector3.Up, up);
        Transform.LocalScale = new(Maths.Lerp(1, 0.75f, height / 6));
        spot.OwnMaterial.Color = Color.White with { A = Maths.Lerp(0.45f, 1, height) };
    }
}
