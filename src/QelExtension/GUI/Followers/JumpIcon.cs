namespace QelExtension;

/// <summary>A pooled icon that flies across the screen.</summary>
public sealed class JumpIcon : RecyclableObject
{
    internal Image iconImage = null!;

    public void SetIcon(Sprite? icon, bool setNative)
    {
        iconImage.Sprite = icon;
        if (setNative)
            iconImage.SetNativeSize();
    }

    public void SetSize(float width, float height) => iconImage.Rect.Size = new(width, height);

    /// <summary>Pops up, flies to a point and goes back to the pool, in game time.</summary>
    public void Jump(Vector3 collectPosition, Transform point, float timeScaleUp, float timeCollect, Action? finish)
    {
        (Transform.Position, Transform.LocalScale) = (collectPosition, Vector3.Zero);
        Transform.TweenScale(1, timeScaleUp).Eased(Ease.OutBack).OnComplete(() =>
            Transform.TweenPosition(point.Position, timeCollect).Eased(Ease.Linear).OnComplete(Recycle).OnComplete(finish));
    }
}
