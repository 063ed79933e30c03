namespace Game;

/// <summary>Something in the way that a monster can smash.</summary>
public sealed class BreakableObjectZid : Component
{
    internal RecyclableObject effect = null!;
    internal AudioClip? breakSound;
    internal Transform effectPoint = null!;

    public void Break()
    {
        SetBreak();
        PoolObjects.Spawn(effect, effectPoint.Position);
        AudioManager.Ins.PlaySFX(breakSound);
    }

    /// <summary>Takes it away with no show, as broken earlier.</summary>
    public void SetBreak() => SceneObject.SetActive(false);
}
