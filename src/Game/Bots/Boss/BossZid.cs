// SHELL
namespace Game;

public sealed class BossZid : Component;
