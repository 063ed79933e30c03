/*
 * Flies a pooled rocket in two phases, while a subclass supplies the target's state, the goal and
 * what happens on arrival. The subclass stores its target before it calls LiftOff, because
 * OnUpdate reads HasLivingTarget and Goal once isLaunched is set. Each later update then recycles
 * the rocket, lets it arrive or moves it one step.
 */
namespace Game;

/// <summary>The flight that rockets share: up to a height first, then ever faster and tighter towards a point.</summary>
public abstract class HomingRocket : RecyclableObject
{
    private const float HeightTolerance = 0.3f;

    internal RocketSpeedConfig moveSpeed = new();
    internal RocketSpeedConfig rotationSpeed = new();
    internal float lifeTime;
    internal float damageRange;
    internal float startHeight;
    internal float startHeightOffset;
    internal float leftTargetHeightSpeed;
    internal RecyclableObject damageEffect = null!;
    internal AudioClip? explodeSound;
    internal float timeLaunch;

    protected bool isLaunched;

    private float targetHeight;
    private bool reachTargetHeight;

    protected abstract bool HasLivingTarget { get; }

    protected abstract Vector3 Goal { get; }

    public override void OnRecycled() => isLaunched = false;

    protected abstract void Arrive();

    protected void LiftOff(Transform shootPoint)
    {
        Transform.Rotation = shootPoint.Rotation;
        (timeLaunch, isLaunched, reachTargetHeight) = (Time.Now, true, false);
        // Measured from the rocket's present height, so it must already be at its launch position.
        targetHeight = Transform.Position.Y + startHeight;
        moveSpeed.Reset();
        rotationSpeed.Reset();
    }

    protected override void OnUpdate()
    {
        if (!isLaunched)
            return;

        // The offset moves into targetHeight just as Fly stops adding it, so the aim does not
        // jump. Launched at Y 1 with startHeight 5 and offset 2, the rocket aims at 8 until it is
        // between 5.7 and 6.3; then targetHeight itself becomes 8.
        if (!reachTargetHeight && MathF.Abs(Transform.Position.Y - targetHeight) < HeightTolerance)
            (reachTargetHeight, targetHeight) = (true, targetHeight + startHeightOffset);

        if (!HasLivingTarget)
            Recycle();
        else if (Transform.IsInRange(Goal, damageRange))
            Arrive();
        else
            Fly();
    }

    private void Fly()
    {
        moveSpeed.Increase();
        rotationSpeed.Increase();
        // The height before the move shows whether the band was skipped: a step from 5.5 to 6.5
        // past a height of 6 is set back to 6, which the next update accepts as reached.
        var from = Transform.Position;
        Transform.Position += Transform.Forward * moveSpeed.CurrentValue * Time.Delta;

        // A long frame can carry the rocket right through its climbing height, and it would then circle above the goal for ever.
        if (!reachTargetHeight && from.Y < targetHeight && Transform.Position.Y > targetHeight + HeightTolerance)
            Transform.SetPositionY(targetHeight);

        if (reachTargetHeight)
            targetHeight = Maths.Lerp(targetHeight, Goal.Y, leftTargetHeightSpeed * Time.Delta);
        var aim = Goal with { Y = reachTargetHeight ? targetHeight : targetHeight + startHeightOffset };
        Transform.Rotation = Transform.Rotation.Lerp(Quaternion.Look(aim - Transform.Position), rotationSpeed.CurrentValue * Time.Delta);
    }
}
