namespace Game;

/// <summary>The pooled coin, which lies in the world or flies to the player.</summary>
public sealed class Coin : RecyclableObject
{
    public JumpObject Jumper { get; init; } = null!;
}
