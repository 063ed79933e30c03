// SHELL
namespace Game;

public sealed class PlayerConfigData;
