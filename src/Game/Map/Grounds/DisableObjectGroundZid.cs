namespace Game;

/// <summary>A switch plate in a chain: stepped on while armed, it hides its target and arms the next plate.</summary>
public sealed class DisableObjectGroundZid : Component, IGroundObjectZid
{
    internal SceneObject? target;
    internal DisableObjectGroundZid? nextGround;
    internal SceneObject effect = null!;
    internal bool defaultActive;

    public bool IsActivated { get; private set; }

    public void Active(bool active)
    {
        IsActivated = active && target.Exists() && nextGround.Exists();
        effect.SetActive(IsActivated);
    }

    public void Disable()
    {
        if (!IsActivated)
            return;
        target!.SetActive(false);
        Active(false);
        nextGround!.Active(true);
    }

    public void OnPlayerLanded(PlayerZid player) => Disable();

    public void OnPlayerStanding(PlayerZid player) => Disable();

    public bool IsSkipPlayerLanded(PlayerZid player) => false;

    protected override void OnStart() => Active(defaultActive);
}
