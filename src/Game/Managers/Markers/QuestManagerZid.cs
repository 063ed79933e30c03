namespace Game;

/// <summary>Marks the scene's place for quests. It has no behaviour.</summary>
public sealed class QuestManagerZid : Component;
