namespace HoskBot;

/// <summary>A trigger that boosts the racers who run through it.</summary>
public sealed class BotBoostSpeed : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Get<AgentController>()?.Boost();
}
