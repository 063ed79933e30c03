namespace Game;

/// <summary>The sound effects that many world objects share.</summary>
public sealed class GameAudioConfigZid
{
    public AudioClip? Spring;
    public AudioClip? Break;
    public AudioClip? Collect;
    public AudioClip? DoorOpen;
    public AudioClip? Bonk;
    public AudioClip? ButtonPress;
}
