namespace Game;

/// <summary>The values of a monster's "State" parameter.</summary>
public enum MonsterAnimationState
{
    Idle,
    Move,
    Eat,
    Hungry,
}
