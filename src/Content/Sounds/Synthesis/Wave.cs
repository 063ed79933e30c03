namespace Content;

/// <summary>The shapes of a tone, from the purest to the brightest.</summary>
internal enum Wave { Sine, Triangle, Square, Saw }
