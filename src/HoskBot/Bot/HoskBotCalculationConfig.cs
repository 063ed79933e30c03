namespace HoskBot;

/// <summary>How fast a racer runs, and how likely it is to die or to rest when it next thinks about it.</summary>
public sealed class HoskBotCalculationConfig
{
    public float DieRatio { get; set; }

    public float RestRatio { get; set; }

    public float MoveSpeed { get; set; } = 20;

    public void Copy(HoskBotCalculationConfig other) =>
        (DieRatio, RestRatio, MoveSpeed) = (other.DieRatio, other.RestRatio, other.MoveSpeed);
}
