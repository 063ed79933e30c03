// SHELL
namespace Game;

public sealed class PlayerZid : Component
{
    public static event Action? OnMove { add { } remove { } }
    public static event Action? OnDead { add { } remove { } }
    public static event Action? OnHitTrapGround { add { } remove { } }
    public event Action<string, bool>? OnDie { add { } remove { } }
    public SCharacter.SimpleCharacterController Mover { get; set; } = null!;
    public CharacterGraphicZid Graphic { get; set; } = null!;
    public Health Health { get; set; } = null!;
    public RotatorZid Rotator { get; set; } = null!;
    public bool IsActivated { get; set; }
    public bool IsAlive { get; set; } = true;
    public bool DoubleJumpOn { get; set; }
    public string LastStandingGroundName { get; set; } = "";
    public void SetSpeedUp(bool isSpeedUp) { }
    public void ToggleInvisible(bool active) { }
    public void ToggleShield(bool active) { }
    public void SetPosition(Transform point) { }
    public void SetConfigs(PlayerConfigData data) { }
    public void ResetState() { }
    public void UpdateData() { }
    public void Revive() { }
}
