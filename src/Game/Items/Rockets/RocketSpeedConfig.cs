namespace Game;

/// <summary>A speed that grows steadily from a start to a limit.</summary>
public sealed record RocketSpeedConfig(float StartValue = 0, float MaxValue = 0, float IncreaseSpeed = 0)
{
    public float CurrentValue { get; private set; }

    public void Reset() => CurrentValue = StartValue;

    public void Increase() => CurrentValue = Maths.MoveTowards(CurrentValue, MaxValue, IncreaseSpeed * Time.Delta);
}
