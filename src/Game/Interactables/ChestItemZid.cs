namespace Game;

/// <summary>Something in a chest, which lies dormant until it is activated.</summary>
public class ChestItemZid : Component
{
    internal bool autoActivate;

    public bool isActivated { get; private set; }

    public void Activate() => isActivated = true;

    protected override void OnStart()
    {
        if (autoActivate)
            Activate();
    }
}
