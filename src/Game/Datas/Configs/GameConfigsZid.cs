namespace Game;

/// <summary>The game's shared numbers, sounds and view.</summary>
public sealed class GameConfigsZid
{
    public int CheckpointReward;
    public int CheckpointBonus;
    public int SaveCountStep;
    public float TimeStartGame;
    public GameAudioConfigZid Audio = new();
    public ViewConfigs TPSConfigs = new();
}
