namespace Game;

/// <summary>Shows how much of the glide is left.</summary>
public sealed class GlidingTimer : Component
{
    internal Image fillImage = null!;

    protected override void OnUpdate() => fillImage.FillAmount = GameplayManagerZid.Ins.Player.GlidingFill;
}
