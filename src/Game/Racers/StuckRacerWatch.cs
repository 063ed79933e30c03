using HoskBot;

namespace Game;

/// <summary>Lets a racer that the world has shut in die, so that it starts its stage again and in the end leaves.</summary>
public sealed class StuckRacerWatch : Component
{
    private const float Patience = 3;

    internal ParkourBot racer = null!;
    internal AgentController controller = null!;

    private float stuckFor;

    protected override void OnUpdate()
    {
        var shouldRun = racer is { IsConnected: true, isAlive: true, IsResting: false, IsSuiciding: false };
        var isCutOff = controller is { IsMoving: false, isDoingOffMeshLink: false, Agent.Path.Status: not NavPathStatus.Complete };
        stuckFor = shouldRun && isCutOff ? stuckFor + Time.Delta : 0;
        if (stuckFor <= Patience)
            return;

        Log.Warning($"A racer is stuck at {Transform.Position} in '{racer.CurrentArea.Transform.Parent?.SceneObject.Name}'.");
        racer.Die();
    }
}
