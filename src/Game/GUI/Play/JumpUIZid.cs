/*
 * Follows two static events of the player: one brings the number of jumps used, the other restarts
 * the ring.
 */
namespace Game;

/// <summary>Shows the jumps that are left, and a ring that empties after each jump.</summary>
public sealed class JumpUIZid : Component
{
    internal Label jumpText = null!;
    internal Image reloadImage = null!;
    internal float reloadTime;

    private bool isReloading
    {
        set => reloadImage.SceneObject.SetActive(value);
    }

    protected override void OnStart()
    {
        isReloading = false;
        jumpText.SceneObject.SetActive(false);
        PlayerZid.OnUpdateJumpCount += ShowJumpsLeft;
        PlayerZid.OnJump += Reload;
    }

    private void ShowJumpsLeft(int jumpCount)
    {
        var most = GameplayManagerZid.Ins.Player.maxJumpCount;
        // The event counts jumps used, so with a maximum of 2 and 1 used the label reads "x1".
        // With a maximum of 1 the label stays hidden.
        jumpText.SetNumber(most - jumpCount, "x{0}");
        jumpText.SceneObject.SetActive(most > 1);
    }

    private void Reload()
    {
        isReloading = true;
        // Refilled first, because the tween runs down from the current fill.
        reloadImage.FillAmount = 1;
        reloadImage.TweenFill(0, reloadTime).Eased(Ease.Linear).OnComplete(() => isReloading = false);
    }
}
