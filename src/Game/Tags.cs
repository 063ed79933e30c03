namespace Game;

/// <summary>The tags by which objects are recognised on contact.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string DeadGround = "DeadGround";
}
