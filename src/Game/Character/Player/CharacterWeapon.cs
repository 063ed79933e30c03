// SHELL
namespace Game;

public sealed class CharacterWeapon : Component
{
    internal BoxCollider box = null!;
    internal EffectGroup? effect;
}
