namespace Game;

/// <summary>A scanner whose bar fills while the player stands in it, and drains a little after the player has left.</summary>
public sealed class ProgressTriggerZid : Component
{
    private const float LastTickAt = 0.8f;
    private const float CompleteAt = 0.99f;

    /// <summary>The share of the bar that fills, or drains, in a second.</summary>
    internal float scanSpeed;

    internal DelayCaller reduceDelayer = new(0);
    internal Image? progress;
    internal SceneObject? arrow;
    internal AudioClip? tickSound;
    internal DelayCaller delaySoundCaller = new(0);

    public event Action? OnComplete;

    public float scanProgress { get; private set; }

    public bool complete { get; private set; }

    public void OnPlayerStay()
    {
        if (complete)
            return;

        if (scanProgress < LastTickAt && delaySoundCaller.Call())
            AudioManager.Ins.PlaySFX(tickSound);
        arrow?.SetActive(false);
        reduceDelayer.ResetNextTime();
        UpdateScan(scanSpeed);
        if (scanProgress > CompleteAt)
        {
            complete = true;
            OnComplete?.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        if (!complete && progress is not null && reduceDelayer.CanCall)
            UpdateScan(-scanSpeed);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer)
            OnPlayerStay();
    }

    private void UpdateScan(float speed)
    {
        scanProgress = Maths.Clamp01(scanProgress + Time.Delta * speed);
        progress?.FillAmount = scanProgress;
    }
}
