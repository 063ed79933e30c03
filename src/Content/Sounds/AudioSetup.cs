namespace Content;

/// <summary>The audio manager's object in the start-up scene, with its mixer.</summary>
public static class AudioSetup
{
    public static AudioManager Build(Transform? parent = null)
    {
        var mixer = new AudioMixer();
        var master = mixer.AddGroup(AudioGroupName.MASTER, AudioVolumnParamName.MASTER);
        mixer.AddGroup(AudioGroupName.BG_MUSIC, AudioVolumnParamName.BG_MUSIC, master);
        mixer.AddGroup(AudioGroupName.SFX, AudioVolumnParamName.SFX, master);

        // The music takes seconds to write: it is written while the first world loads, to be there when play starts.
        Sounds.Music.RenderAhead();

        return new SceneObject("Audio", parent).Add(new AudioManager
        {
            mainMixer = mixer,
            audioItemPrefab = Template.Of("Audio item", BuildItem),
            defaultBGMusicVolume = 0.7f,
            buttonClickAudio = Sounds.Click,
        });
    }

    private static AudioItem BuildItem()
    {
        var item = new SceneObject("Audio item");
        return item.Add(new AudioItem { source = item.Add<AudioSource>() });
    }
}
