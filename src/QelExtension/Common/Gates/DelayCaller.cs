namespace QelExtension;

/// <summary>The older name of <see cref="FixedCooldownTimer"/>.</summary>
[Obsolete("Use FixedCooldownTimer Instead", DiagnosticId = Caller.OlderGate)]
public sealed class DelayCaller(float timeDelay) : FixedCooldownTimer(timeDelay);
