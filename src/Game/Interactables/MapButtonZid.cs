namespace Game;

/// <summary>A button that opens togglers, its own and those out in the room, for good or for a while.</summary>
public sealed class MapButtonZid : InteractableObjectZid
{
    internal bool autoClose;

    /// <summary>Real seconds, counted from when everything stands open.</summary>
    internal float timeWaitClose;

    internal bool closeWhenPlayerRevive;
    internal Transform? objectParent;
    internal List<Toggler> outsideToggles = [];
    internal List<Toggler> insideToggles = [];

    private Tween? closing;

    private List<Toggler> AllToggles => [.. outsideToggles, .. insideToggles];

    public override void Init(bool startState)
    {
        PlayerZid.OnRevive -= OnPlayerRevive;
        PlayerZid.OnRevive += OnPlayerRevive;
        Show(startState);
    }

    public override void BeInteract(PlayerZid player)
    {
        interactable = false;
        OpenAll(AllToggles, () =>
        {
            if (autoClose)
                closing = Tween.RealDelay(this, timeWaitClose, Close);
        });
    }

    public void SetState(bool isOn) => interactable = !isOn;

    protected override void OnDestroy() => PlayerZid.OnRevive -= OnPlayerRevive;

    private void Close()
    {
        interactable = true;
        AllToggles.ForEach(toggler => toggler.Close());
    }

    private void OnPlayerRevive()
    {
        if (closeWhenPlayerRevive)
            Show(isOn: false);
    }

    private void Show(bool isOn)
    {
        // The wait of an earlier press would cut the next one short.
        closing?.Kill();
        SetState(isOn);
        AllToggles.ForEach(toggler => toggler.SetState(isOn));
    }
}
