/*
 * Keeps the thrower running while the player is within escapeRange. Enter picks a destination at
 * once and HandleLogic picks a new one whenever escapeCaller allows, until the target is gone or
 * far enough away.
 */
namespace Game;

/// <summary>A thrower that runs to wherever is the longest walk from the player.</summary>
public sealed class BombThrowerEscapeZid : BaseState<BombThrowerBotZid>
{
    private const int Rays = 20;
    private const float SampleDistance = 30;
    private const float DebugSeconds = 0.3f;

    private readonly DelayCaller escapeCaller = new(0.1f);

    public override void Enter()
    {
        // Target is null for a dead owner, and Escape reads its Transform.
        if (!Owner.IsAlive)
            return;
        Escape();
        // The choice just made counts as the first, so the next waits out the delay.
        escapeCaller.ResetNextTime();
    }

    public override void HandleLogic()
    {
        if (Owner.Target is null)
            stateMachine.ChangeState<BombThrowerIdleZid>();
        else if (!Owner.NeedEscape)
            stateMachine.ChangeState<BombThrowerAttackZid>();
        else if (escapeCaller.Call())
            Escape();
    }

    private void Escape()
    {
        var position = Owner.Transform.Position;
        var candidates = NavmeshExtension.GetMovablePoints(position, Rays, Owner.escapeRange);
        var target = NavmeshExtension.GetFurthestInNav(candidates, Owner.Target!.Transform.Position, SampleDistance);
        Owner.AgentController.SetDestination(target);

        // Only draws: the chosen point in yellow, the rest in green.
        foreach (var candidate in candidates)
            DebugLines.Line(position, candidate, candidate == target ? Color.Yellow : Color.Green, DebugSeconds);
    }
}
