namespace Game;

/// <summary>How the player handles in one world.</summary>
public sealed class PlayerConfigData
{
    public PlayerConfigZid PlayerConfigs = new();
    public SCharacterControllerConfigZid ControllerConfigs = new();
}
