/*
 * Asks its timer at each evaluation and fails until Call returns true, which holds back whatever
 * follows it in a sequence.
 */
namespace Game;

/// <summary>Succeeds now and then.</summary>
public sealed class RandomDelayNode : Node
{
    internal RandomCooldownTimer timer = new(0, 0);

    public override string Name => "Random Delay";

    public override NodeState Evaluate() => SuccessIf(timer.Call());
}
