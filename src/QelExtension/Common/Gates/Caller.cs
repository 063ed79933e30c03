namespace QelExtension;

/// <summary>A gate on game time that rate-limits an action. This plain kind never re-arms by itself.</summary>
public class Caller
{
    /// <summary>The diagnostic for the older gates; the solution turns it off while components still hold them.</summary>
    internal const string OlderGate = "QEL001";

    private float nextTime;

    public bool CanCall => Time.Now > nextTime;

    /// <summary>Whether the gate is open; if so it is re-armed.</summary>
    public bool Call()
    {
        if (!CanCall)
            return false;
        ResetNextTime();
        return true;
    }

    public void SetNextTime(float nextTime) => this.nextTime = nextTime;

    /// <summary>Negative once the gate is open.</summary>
    public float GetTimeLeft() => nextTime - Time.Now;

    public virtual void ResetNextTime() { }
}
