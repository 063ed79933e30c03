/*
 * Moves the racer by hand, with its controller switched off, to fall or to crash. FindSuicidePoint
 * picks a candidate ahead, and HeadFor stores it and enters SuicideState. FallSuicide and
 * CrashSuicide wrap their motion in Suicide, which sets the flags, waits for the motion and then
 * calls finish.
 */
namespace HoskBot;

// The ways in which a racer comes to grief on purpose.
public abstract partial class ParkourBot
{
    private const string DeadGroundTag = "DeadGround";
    private const float LongestFall = 10;
    private const float ShortestFall = 0.5f;
    private const float LandingHeight = 0.2f;

    private readonly List<BotSuicidePoint> pointsInFront = [];

    public bool IsSuiciding { get; private set; }

    public bool IsFalling { get; private set; }

    public BotSuicidePoint? suicidePoint { get; private set; }

    /// <summary>Runs on straight ahead, off the navigation mesh, until the racer has fallen onto something.</summary>
    public void FallSuicide(Action finish) => Run(Suicide(Fall(), finish));

    public void CrashSuicide(Action finish, float distance) => Run(Suicide(Crash(distance), finish));

    internal BotSuicidePoint? FindSuicidePoint()
    {
        pointsInFront.Clear();
        CurrentPointGroup.GetValidSuicidePoints(Transform.Position, MoveDirection, config.minFrontDistance, pointsInFront);
        return pointsInFront.RandomElement();
    }

    internal void HeadFor(BotSuicidePoint point)
    {
        suicidePoint = point;
        stateMachine.ChangeState<SuicideState>();
    }

    private void ForgetSuicidePoints()
    {
        suicidePoint = null;
        pointsInFront.Clear();
    }

    private IEnumerator<Wait> Suicide(IEnumerator<Wait> motion, Action finish)
    {
        StopOffMeshLink();
        // The motions set the position directly, so the controller must not steer at the same
        // time.
        controller.Active(false);
        IsSuiciding = true;
        yield return Wait.For(motion);
        (IsSuiciding, IsFalling) = (false, false);
        finish();
    }

    private IEnumerator<Wait> Crash(float distance)
    {
        var (start, speed) = (Transform.Position, controller.MaxSpeed);
        while (Vector3.Distance(start, Transform.Position) < distance)
        {
            Transform.Position += Transform.Forward.Flat * speed * Time.Delta;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Fall()
    {
        var (startTime, speed, rise) = (Time.Now, controller.MaxSpeed, config.startSuicideVelocity);
        var (outGround, needStop) = (false, false);
        while (Transform.Position.Y > config.suicideDepth)
        {
            // With the default gravity of 10 and a start of 0, rise reaches its floor of -20 after
            // two seconds.
            rise = MathF.Max(config.minVelocityY, rise - config.gravity * Time.Delta);
            IsFalling = true;
            // While rise is 1 or more the racer is still leaping, so the ground it leaves is not
            // probed.
            if (rise < 1 && CheckGround(out var hit, rise * Time.Delta))
            {
                // Ground counts as a landing only once the racer has been off it and half a second
                // has passed; until then it may still be running towards the drop.
                needStop |= outGround && Time.Now > startTime + ShortestFall;
                // Within 0.2 of the ground the racer stands: rise is held at -1 or above, so -5
                // becomes -1 and no speed builds up before the drop. Dead ground ends the fall at
                // any probed height.
                var isDown = Transform.Position.Y - hit.Point.Y < LandingHeight;
                if (hit.Collider.SceneObject.Tag == DeadGroundTag || (isDown && needStop))
                    yield break;
                (rise, IsFalling) = (isDown ? MathF.Max(rise, -1) : rise, false);
            }
            else
            {
                outGround |= rise < 1;
            }

            var isHeld = CheckFront(out _) || (IsFalling && !config.suicideAirMove);
            Transform.Position += ((isHeld ? Vector3.Zero : Transform.Forward.Flat * speed) + Vector3.Up * rise) * Time.Delta;
            yield return Wait.Frame;

            if (Time.Now > startTime + LongestFall)
            {
                // Ends a fall of over ten seconds as if the racer had reached the depth.
                Transform.SetPositionY(config.suicideDepth);
                yield break;
            }
        }
    }
}
