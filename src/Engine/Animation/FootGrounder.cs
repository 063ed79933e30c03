/*
 * Lifts sunken feet onto the ground by casting a ray down to each and solving its leg for the
 * point hit.
 */
namespace Engine;

/// <summary>Bends a leg whose foot the animator has put into a slope or a step.</summary>
public sealed class FootGrounder(params Transform[] soles) : Component
{
    private const float MaxLift = 0.3f;

    private readonly Limb[] legs = Array.ConvertAll(soles, sole => new Limb(sole) { PositionWeight = 1 });

    public int GroundLayers { get; init; } = Physics.AllLayers;

    protected internal override int UpdateOrder => LateOrder.Limbs;

    protected override void OnLateUpdate()
    {
        foreach (var leg in legs)
        {
            // The ray starts 0.3 above the foot and stops 0.02 short of it, so a foot in the air
            // or level with the ground keeps its animated pose.
            var probe = new Ray(leg.End.Position + Vector3.Up * MaxLift, Vector3.Down);
            if (!Physics.CastRay(probe, MaxLift - 0.02f, out var ground, GroundLayers, Triggers.Ignore))
                continue;
            leg.Position = ground.Point;
            leg.Solve(Transform.Forward);
        }
    }
}
