namespace QelExtension;

/// <summary>Owns the pause counter and the click tutorial, and hosts routines that must outlive their widgets.</summary>
public sealed partial class QelEManager : AutoInstantiateSingletonQel<QelEManager>
{
    private int numPaused;
    private float timeScale = 1;

    /// <summary>The time scale that the last <see cref="UnPause"/> goes back to.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => Time.Scale = timeScale = value;
    }

    public bool IsPaused => numPaused > 0;

    public void Pause()
    {
        Time.Scale = 0;
        numPaused++;
    }

    public void UnPause()
    {
        if (--numPaused <= 0)
            Time.Scale = timeScale;
    }
}
