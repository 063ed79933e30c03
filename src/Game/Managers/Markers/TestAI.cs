namespace Game;

/// <summary>Marks an object on which enemy behaviour is tried out. It has no behaviour.</summary>
public sealed class TestAI : Component;
