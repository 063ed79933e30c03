namespace Tests;

/// <summary>A component that does nothing: something to run routines on or to put in a list.</summary>
public sealed class Blank : Component;
