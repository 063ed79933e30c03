namespace HoskBot;

/// <summary>A runner's line in the ranking.</summary>
public sealed class ProfileData(string name, int stage, bool isPlayer)
{
    public string Name { get; set; } = name;

    public bool IsPlayer => isPlayer;

    /// <summary>The game time at which the stage was last set; it breaks ties.</summary>
    public float LastTimeUpdate { get; private set; } = Time.Now;

    /// <summary>Counted from 0.</summary>
    public int Stage
    {
        get => stage;
        set => (stage, LastTimeUpdate) = (value, Time.Now);
    }
}
