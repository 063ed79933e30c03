using Content;

namespace Harness;

/// <summary>One step of a route that leads to a spot: which keys it takes, and when it is over.</summary>
/// <param name="isMidAir">Whether there is nothing to stand on at the spot, so that it is passed in flight.</param>
internal sealed class Stride(Move move, Hands hands, Legs legs, bool isMidAir)
{
    private bool hasLeftGround;
    private float lastRise = Legs.Player.Mover.Velocity.Y;

    public bool HasArrived(Vector3 target)
    {
        var (distance, above, rise) = (Legs.FlatDistanceTo(target), Legs.Feet.Y - target.Y, Legs.Player.Mover.Velocity.Y);
        var isThrown = rise > Legs.Player.JumpForce + 0.5f && lastRise < rise - 2 && distance < 2.5f;
        lastRise = rise;
        return move switch
        {
            Move.Spring => isThrown,
            Move.Slide => distance < 2.5f,
            Move.Soar when isThrown => true,
            Move.Soar or Move.Glide when isMidAir => distance < 1.2f && above > -1,
            _ => distance < 0.4f && MathF.Abs(above) < 1.2f && Legs.IsStanding,
        };
    }

    public void Advance(Vector3 target)
    {
        legs.Towards(target);
        hasLeftGround |= !Legs.IsStanding;

        if (!Legs.IsStanding)
        {
            if (move == Move.Glide && (isMidAir || Legs.FlatDistanceTo(target) > 0.5f))
                hands.Hold(Key.Space);
        }
        else if (Legs.Player.isCrouching != (move == Move.Crawl))
        {
            hands.Tap(Key.C);
        }
        else if (IsTimeToJump(target))
        {
            hands.Tap(Key.Space);
        }
    }

    private bool IsTimeToJump(Vector3 target) => move switch
    {
        Move.Hop when !hasLeftGround => true,
        Move.Jump or Move.Hop or Move.Glide or Move.Spring => Legs.IsAtEdge(target) || Legs.IsBlocked(target, within: 1.8f) || IsBelow(target),
        Move.Ledge => Legs.IsAtEdge(target) || Legs.IsBlocked(target, within: 1) || IsBelow(target),
        Move.Walk => Legs.IsBlocked(target, within: 0.5f),
        _ => false,
    };

    /// <summary>Whether a slab that the knees would pass under is near ahead.</summary>
    private static bool IsBelow(Vector3 target) => target.Y > Legs.Feet.Y + 0.6f && Physics.CastRay(
        new Ray(Legs.Feet with { Y = target.Y - 0.15f }, (target - Legs.Feet).Flat), 2, out var hit, Game.Layers.LedgeMask, Triggers.Ignore)
        && hit.Normal.Y < 0.5f;
}
