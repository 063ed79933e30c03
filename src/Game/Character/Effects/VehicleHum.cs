namespace Game;

/// <summary>Keeps a vehicle's looping sound going while it is worn, and silent while the game is paused.</summary>
public sealed class VehicleHum : Component
{
    internal AudioSource source = null!;

    protected override void OnUpdate()
    {
        if (Time.Delta <= 0)
        {
            source.Stop();
        }
        else if (!source.IsPlaying && AudioManager.HasInstance)
        {
            source.Group = AudioManager.Ins.GetMixerGroup(AudioMixerGroupType.SFX);
            source.Play();
        }
    }
}
