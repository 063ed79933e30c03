namespace HoskBot;

/// <summary>Makes the jump over the link on its object higher.</summary>
public sealed class OffMeshLinkExtension : Component
{
    public float BonusForce { get; init; }
}
