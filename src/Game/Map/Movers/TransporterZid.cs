namespace Game;

/// <summary>Something that waits for the player and sets off once they are aboard.</summary>
public class TransporterZid : Component
{
    /// <summary>Shown while the transporter waits.</summary>
    internal SceneObject guide = null!;

    public bool isMoved { get; private set; }

    public virtual void ResetPosition() => SetMoved(false);

    public virtual void Go() => SetMoved(true);

    public virtual void Back() => SetMoved(true);

    protected override void OnStart() => ResetPosition();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer && !isMoved)
            Go();
    }

    private void SetMoved(bool moved)
    {
        isMoved = moved;
        guide.SetActive(!moved);
    }
}
