namespace Game;

/// <summary>The boss's name and hit points, on the screen for as long as it fights.</summary>
public sealed class BossHPBarZid : Component
{
    internal Label nameText = null!;
    internal Image progressImage = null!;

    /// <summary>The share of the way to the true value that the bar covers in a second.</summary>
    internal float updateSpeed;

    internal BaseGraphicAnim anim = null!;

    private float hp;
    private bool isShown;

    public void Show(string bossName)
    {
        anim.PlayAnimation(GraphicState.Visible, null);
        (isShown, nameText.Text, hp, progressImage.FillAmount) = (true, bossName, 1, 1);
    }

    public void Hide()
    {
        // The animation starts from the shown state, so it would bring a hidden bar up for a moment.
        if (isShown)
            anim.PlayAnimation(GraphicState.Hidden, null);
        isShown = false;
    }

    protected override void OnStart()
    {
        BossZid.OnStartAttack += Show;
        BossZid.OnEndAttack += Hide;
        BossZid.OnUpdateHP += (current, total) => hp = (float)current / total;

        // A boss that goes with its world never says that the fight is over.
        WorldLoaderZid.OnLoadWorldStart += Hide;
        anim.SetState(GraphicState.Hidden);
    }

    protected override void OnUpdate() =>
        progressImage.FillAmount = float.Lerp(progressImage.FillAmount, hp, Maths.Clamp01(updateSpeed * Time.Delta));
}
