namespace Engine;

/// <summary>A tree of named groups that sources play through, each with a volume parameter in decibels.</summary>
public sealed class AudioMixer
{
    private readonly List<AudioMixerGroup> groups = [];

    public AudioMixerGroup AddGroup(string name, string volumeParameter, AudioMixerGroup? parent = null)
    {
        groups.Add(new AudioMixerGroup(name, volumeParameter, parent));
        return groups[^1];
    }

    public AudioMixerGroup? FindGroup(string name)
    {
        foreach (var group in groups)
        {
            if (group.Name == name)
                return group;
        }
        return null;
    }

    /// <summary>Does nothing for a parameter that no group has.</summary>
    public void SetDecibels(string parameter, float decibels)
    {
        foreach (var group in groups)
        {
            if (group.VolumeParameter == parameter)
                group.Decibels = decibels;
        }
    }
}
