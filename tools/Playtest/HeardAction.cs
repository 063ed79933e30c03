namespace Playtest;

/// <summary>
/// An action's sound as heard: its loudest tenth of a second and the music's mean around it, in decibels below full scale.
/// One from afar is a placed sound heard well under its own level.
/// </summary>
internal sealed record HeardAction(string Sound, string Room, float At, float Loudness, float Music, bool IsFar)
{
    public float Margin => Loudness - Music;
}
