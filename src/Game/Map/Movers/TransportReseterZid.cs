namespace Game;

/// <summary>Calls a transporter back to its start when the player comes by.</summary>
public sealed class TransportReseterZid : Component
{
    internal TransporterZid transporter = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            transporter.ResetPosition();
    }
}
