/*
 * Recomputes the marker's anchored position at each late update, when the frame's ordinary updates
 * have already moved the target. The setters return the marker so that they can be chained, with
 * target and parent set before ResetPos. TransformFollowerManager does the projection from world
 * to canvas.
 */
namespace QelExtension;

/// <summary>A marker that stays over a point of the world.</summary>
public class TransformFollowerUI : RecyclableObject
{
    private static readonly Vector2 PlaceWithoutTarget = new(100, 100);

    /// <summary>Stay over where the target was when it was set.</summary>
    internal bool notFollowByTransform;

    protected Vector2 targetAnchorPos;

    private Transform? target;
    /// <summary>
    /// Read once in SetFollowTarget. With notFollowByTransform on, it replaces the live position,
    /// so the marker keeps its place even after the target is gone.
    /// </summary>
    private Vector3 targetPosition;
    private RectTransform? parent;
    private Tween? tween;

    public static float GetRightZAngle(Vector3 direction) => direction.GetRightZAngle();

    public TransformFollowerUI SetFollowTarget(Transform target)
    {
        (this.target, targetPosition) = (target, target.Position);
        return this;
    }

    public TransformFollowerUI SetParent(RectTransform parent)
    {
        this.parent = parent;
        return this;
    }

    public TransformFollowerUI ResetTransform()
    {
        (Transform.LocalRotation, Transform.LocalScale) = (Quaternion.Identity, Vector3.One);
        return this;
    }

    public TransformFollowerUI ResetPos()
    {
        // The position is also kept in targetAnchorPos, where subclasses can read it.
        Transform.Rect.AnchoredPosition = targetAnchorPos = GetAnchorPos();
        return this;
    }

    public Vector2 GetAnchorPos()
    {
        Vector3? point = notFollowByTransform ? targetPosition : target.Exists() ? target.Position : null;
        // A vanished target or an unknown parent leads to the fixed place, not to an exception.
        return point is null || parent is null ? PlaceWithoutTarget : TransformFollowerManager.Ins.GetAnchorPos(parent, point.Value);
    }

    public void ScaleUp() => ScaleTo(1.3f);

    public void ScaleDown() => ScaleTo(1);

    /// <summary>
    /// A parent given through SetParent wins; otherwise the marker uses the one it sits under in
    /// the scene.
    /// </summary>
    protected override void OnStart() => parent ??= Transform.Parent?.Rect;

    protected override void OnLateUpdate() => ResetPos();

    private void ScaleTo(float scale)
    {
        // Without this, a quick ScaleUp and ScaleDown would leave two tweens pulling at the same
        // scale.
        tween?.Kill();
        tween = Transform.TweenScale(scale, 0.2f).Eased(Ease.InOutSine);
    }
}
