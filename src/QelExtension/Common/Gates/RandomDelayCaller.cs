/*
 * Adds only constructors to the random gate, which supplies all the behaviour; code that names
 * this class raises the QEL001 diagnostic.
 */
namespace QelExtension;

/// <summary>The older name of <see cref="RandomCooldownTimer"/>.</summary>
[Obsolete("Use RandomCooldownTimer Instead", DiagnosticId = Caller.OlderGate)]
public sealed class RandomDelayCaller(float timeDelayMin, float timeDelayMax) : RandomCooldownTimer(timeDelayMin, timeDelayMax)
{
    public RandomDelayCaller(Pair<float> config) : this(config.First, config.Second) { }
}
