/*
 * Leads an enemy round a PatrolArea, one step for each call of Advance. It walks to the current
 * point, notes the arrival, turns to the point's rotation during the pause and then takes the next
 * point.
 */
namespace Game;

/// <summary>An enemy's way round its patrol, with a random pause at each point.</summary>
internal sealed class PatrolWalk
{
    private Transform? targetPoint;
    private bool isReachTarget;

    public Transform Next(PatrolArea area)
    {
        isReachTarget = false;
        return targetPoint = area.GetSequencePoint();
    }

    public void Advance(Enemy enemy, PatrolArea area, RandomCooldownTimer pause)
    {
        var point = targetPoint ?? Next(area);
        // Set anew at each call, because a chase or an attack may have changed the destination in
        // between.
        enemy.AgentController.SetDestination(point.Position);

        if (!isReachTarget)
        {
            // The flag stays set until Next, so the pause is started once, on arrival, and not
            // again at each call.
            isReachTarget = Vector3.Distance(enemy.Transform.Position, point.Position) < 1;
            if (isReachTarget)
                pause.ResetNextTime();
        }
        else if (pause.Call())
        {
            Next(area);
        }
        else
        {
            enemy.SmoothRotate(point.Rotation);
        }
    }
}
