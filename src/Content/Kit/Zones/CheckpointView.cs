namespace Content;

/// <summary>
/// Leaving a view keeps its angle. A player who left it by being sent to a checkpoint must look into that room instead.
/// </summary>
internal sealed class CheckpointView(GroupPlayerTriggerArea area) : Component
{
    // Added after the view's own trigger, so that it has the last word.
    protected override void OnStart() => area.OnPlayerExitGroup += player =>
    {
        var start = GameplayManagerZid.Ins.RoomManager.GetCurrentRoom().StartPoint;
        if (Vector3.Distance(player.Transform.Position, start.standPoint.Position) < 1)
            player.Rotator.Look(start.lookPoint);
    };
}
