namespace Game;

/// <summary>Reserved for the player's saved state; it holds nothing.</summary>
public sealed class PlayerStateZid;
