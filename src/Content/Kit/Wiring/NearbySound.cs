namespace Content;

/// <summary>A sound that comes from its object and is heard only close by. A looping one plays while the object is on.</summary>
internal sealed class NearbySound(AudioClip clip, bool loops = true, float range = 22) : Component
{
    private AudioSource source = null!;

    public void Play()
    {
        if (!AudioManager.HasInstance)
            return;
        source.Group ??= AudioManager.Ins.GetMixerGroup(AudioMixerGroupType.SFX);
        source.Play();
    }

    // The listener is the camera, which is some metres behind the player.
    protected override void OnCreate() => source = SceneObject.Add(new AudioSource
    {
        Clip = clip,
        Loop = loops,
        SpatialBlend = 1,
        Rolloff = AudioRolloff.Linear,
        MinDistance = 7,
        MaxDistance = range,
    });

    protected override void OnEnable()
    {
        if (loops)
            Play();
    }
}
