namespace Engine;

/// <summary>
/// One playing of a clip through the mix. <paramref name="Take"/> tells it from every other playing in the run;
/// a placed one comes from somewhere, and fades with distance.
/// </summary>
public readonly record struct VoiceTag(int Take, AudioClip Clip, AudioMixerGroup? Group, bool IsPlaced);
