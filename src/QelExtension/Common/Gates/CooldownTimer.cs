namespace QelExtension;

/// <summary>The newer name of <see cref="Caller"/>. The two families of gates behave alike, so they share one line of classes.</summary>
public class CooldownTimer : Caller;
