/*
 * Moves an object in two ways: MoveTo tweens it to a fixed point, and BeCollect runs a routine
 * that steps it towards a target each frame. The flight field holds only that routine, so a new
 * BeCollect replaces the last one, and StopFlight does not touch a MoveTo tween.
 */
namespace Game;

/// <summary>Flies its object to a moving target, with a hop first and ever faster.</summary>
public sealed class JumpObject : Component
{
    private const float ArrivalDistance = 0.5f;

    internal AudioClip? collectSound;
    internal float startSpeed;
    internal float maxSpeed;
    internal float acceleration;
    internal float jumpForce;
    internal float gravity;
    internal RecyclableObject? recycleEffect;

    private Routine? flight;

    public bool IsFlying => flight is { IsDone: false };

    /// <summary>Moves there in a straight line, and finishes <paramref name="delay"/> real seconds after arriving.</summary>
    public void MoveTo(Vector3 point, float time, float delay, Action? finish) =>
        Transform.TweenPosition(point, time).Eased(Ease.Linear).OnComplete(() => Tween.RealDelay(this, delay, () => finish?.Invoke()));

    public void BeCollect(Transform target, Action? finish)
    {
        StopFlight();
        flight = Run(Fly(target, finish));
    }

    /// <summary>Stops where it is, and never finishes.</summary>
    public void StopFlight() => flight?.Stop();

    private IEnumerator<Wait> Fly(Transform target, Action? finish)
    {
        var (verticalSpeed, speed, isJumping) = (jumpForce, startSpeed, true);
        // The target is read afresh each frame, so a moving one is followed. An object already in
        // range skips the flight and finishes at once.
        while (!Transform.IsInRange(target.Position, ArrivalDistance))
        {
            var next = Transform.Position.MoveTowards(target.Position, speed * Time.Delta);
            if (isJumping)
            {
                next.Y = Transform.Position.Y + verticalSpeed * Time.Delta;
                // The hop overrides only the height, and lasts until the object is falling and
                // below the target; from then on MoveTowards steers the height too.
                isJumping = verticalSpeed >= 0 || next.Y >= target.Position.Y;
            }
            verticalSpeed -= gravity * Time.Delta;
            speed = MathF.Min(speed + acceleration * Time.Delta, maxSpeed);
            Transform.Position = next;
            yield return Wait.Frame;
        }

        AudioManager.Ins.PlaySFX(collectSound);
        if (recycleEffect is not null)
            PoolObjects.Spawn(recycleEffect, Transform.Position);
        // Comes last because the callback may recycle this object, as the coin spawner's does, and
        // the effect needs its position first.
        finish?.Invoke();
    }
}
