namespace Game;

/// <summary>The space above a moving floor: the player inside it moves with the floor.</summary>
public sealed class MovingZoneZid : Component
{
    internal Transform? moveTransform;

    public Transform Main => moveTransform ?? Transform;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            other.Transform.SetParent(Main);
    }

    // A ledge climb or a revival takes the player off the platform without leaving it.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Transform.Parent == GameplayManagerZid.Ins.Transform)
            OnTriggerEnter(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer)
            other.Transform.SetParent(GameplayManagerZid.Ins.Transform);
    }
}
