/*
 * Stays hidden until the manager reports its booster active, then shows and counts down that
 * booster's TimeUse, and hides again when the booster ends.
 */
namespace Game;

/// <summary>A small sign that counts a booster's time down while it runs.</summary>
public sealed class BoosterCountDownZid : Component
{
    internal Image avatar = null!;
    internal BoosterZid booster = null!;
    internal CountDownGroupZid countDown = null!;

    protected override void OnStart()
    {
        avatar.Sprite = booster.Avatar;
        countDown.SceneObject.SetActive(false);
        BoosterManagerZid.OnUpdateBoosterState += OnUpdateBoosterState;
    }

    private void OnUpdateBoosterState(BoosterZid changed, bool active)
    {
        // The event is shared by all boosters, so those with another ID are passed over.
        if (!booster.HasSameID(changed))
            return;
        countDown.SceneObject.SetActive(active);
        if (active)
            countDown.CountDown(booster.TimeUse, null);
    }
}
