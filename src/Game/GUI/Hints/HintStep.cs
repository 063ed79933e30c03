namespace Game;

/// <summary>What a hint asks the player to do; once it is done, the hint goes.</summary>
public enum HintStep
{
    /// <summary>The hint stays while the player is near.</summary>
    None,
    Move,
    Jump,
    Glide,
    Ladder,
    Ledge,
    Crouch,

    /// <summary>Stand up from a crouch: the hint shows only to a crouching player.</summary>
    Stand,
}
