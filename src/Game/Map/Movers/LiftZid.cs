namespace Game;

/// <summary>Carries the player to its destination and stays there until it is reset.</summary>
public sealed class LiftZid : TransporterZid
{
    internal float timeMove;
    internal Transform startPos = null!;
    internal Transform destination = null!;

    private Tween? moveTween;

    public override void ResetPosition()
    {
        base.ResetPosition();
        moveTween?.Kill();
        Transform.Position = startPos.Position;
    }

    public override void Go()
    {
        base.Go();
        moveTween = Transform.TweenPosition(destination.Position, timeMove).Eased(Ease.Linear).InPhysicsTime();
    }
}
