/*
 * Runs the reveal as a chain of callbacks. Open sets the model and starts the box, the box calls
 * back as it starts to shrink, and after a delay ShowSkin brings out the character and hands
 * finish to the spring.
 */
namespace Game;

/// <summary>Reveals a skin: a box bursts, and the character springs out dancing. In real time.</summary>
public sealed class BlindBoxxZid : Component
{
    internal BlindBoxAnimatorZid blindBox = null!;
    internal CharacterGraphicZid characterGraphic = null!;
    internal SpringAnimation springAnimation = null!;
    internal float delayShowSkin;
    internal AudioClip? openSound;
    internal AudioClip? appearSound;

    private Tween? delay;

    /// <summary>
    /// Does not hide the character itself, so it counts on finding it hidden, as Close leaves it.
    /// </summary>
    public void Open(SkinDataZid skin, Action? finish)
    {
        characterGraphic.ChangeModel(skin);
        AudioManager.Ins.PlaySFX(openSound);
        blindBox.Open(() =>
        {
            AudioManager.Ins.PlaySFX(appearSound);
            delay = Tween.RealDelay(this, delayShowSkin, () => ShowSkin(finish));
        });
    }

    public void Close()
    {
        // Stops the wait after the burst; the wait before it belongs to the box, whose own Close
        // stops that.
        delay?.Kill();
        characterGraphic.SceneObject.SetActive(false);
        blindBox.Close();
    }

    private void ShowSkin(Action? finish)
    {
        characterGraphic.SceneObject.SetActive(true);
        characterGraphic.Model.Animator.SetUnscale(true);
        characterGraphic.Model.Animator.ChangeState(AnimationState.Dance);
        springAnimation.Play(finish);
    }
}
