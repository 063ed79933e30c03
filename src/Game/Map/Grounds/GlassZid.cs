namespace Game;

/// <summary>A pane that fades under the player, breaks, and is whole again a moment later.</summary>
public sealed class GlassZid : Component, IGroundObjectZid
{
    internal MeshRenderer _renderer = null!;
    internal RecyclableObject brokenGlass = null!;
    internal float timeFade = 0.3f;
    internal float timeRegen = 0.3f;
    internal AudioClip? breakSound;
    internal string shaderColorName = "_Color";

    private bool isBroken;
    private Tween? fadeTween;
    private Tween? regenTween;

    public void Fade()
    {
        if (isBroken)
            return;
        isBroken = true;
        fadeTween = Tween.Value(this, 1, 0, timeFade, SetAlpha).Eased(Ease.Linear).OnComplete(Break);
    }

    public void Break()
    {
        _renderer.SceneObject.SetActive(false);
        AudioManager.Ins.PlaySFX(breakSound);
        PoolObjects.Spawn(brokenGlass, Transform.Position);
        regenTween = Tween.RealDelay(this, timeRegen, ResetRender);
    }

    public void ResetRender()
    {
        // A revive may cut a fade short, which must not go on to break the restored pane.
        fadeTween?.Kill();
        regenTween?.Kill();
        isBroken = false;
        _renderer.SceneObject.SetActive(true);
        SetAlpha(1);
    }

    public void OnPlayerLanded(PlayerZid player) => Fade();

    public void OnPlayerStanding(PlayerZid player) => Fade();

    public bool IsSkipPlayerLanded(PlayerZid player) => false;

    protected override void OnStart()
    {
        ResetRender();
        PlayerZid.OnRevive += ResetRender;
    }

    protected override void OnDestroy() => PlayerZid.OnRevive -= ResetRender;

    private void SetAlpha(float alpha) => RenderUltilities.SetAlpha(_renderer, shaderColorName, alpha);
}
