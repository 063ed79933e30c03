namespace QelExtension;

/// <summary>The older name of <see cref="CooldownTimer"/>.</summary>
public class Caller : CooldownTimer
{
    /// <summary>The diagnostic for the older gates; the solution turns it off while components still hold them.</summary>
    internal const string OlderGate = "QEL001";
}
