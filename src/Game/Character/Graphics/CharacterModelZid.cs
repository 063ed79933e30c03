// SHELL
namespace Game;

public sealed class CharacterModelZid : RecyclableObject;
