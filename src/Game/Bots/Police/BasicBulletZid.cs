namespace Game;

/// <summary>A bullet for the eye only.</summary>
public sealed class BasicBulletZid : RecyclableObject
{
    internal float speed;
    internal float timeRecyle;

    /// <summary>Takes a bullet of this template from the pool and sends it on its way.</summary>
    public void FireCopy(Transform? parent, Transform shootPoint, Vector3 target)
    {
        var bullet = PoolObjects.Spawn(this, parent);
        bullet.Transform.Position = shootPoint.Position;
        bullet.Move(target);
    }

    public void Move(Vector3 target) => Transform.TweenPosition(target, speed).SpeedBased().OnComplete(() => Tween.Delay(this, timeRecyle, Recycle));
}
