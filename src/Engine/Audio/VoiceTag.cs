namespace Engine;

/// <summary>
/// One playing of a clip through the mix. <paramref name="Take"/> tells it from every other playing in the run;
/// a placed one comes from somewhere, and fades with distance. <paramref name="Share"/> is the part of its source's gain
/// that it plays at: under 1 for a copy that started together with others of its clip, and is heard as one with them.
/// </summary>
public readonly record struct VoiceTag(int Take, AudioClip Clip, AudioMixerGroup? Group, bool IsPlaced, float Share);
