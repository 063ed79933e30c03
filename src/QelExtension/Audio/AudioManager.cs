/*
 * Each sound plays on an AudioItem taken from a queue, or copied from the prefab when the queue is
 * empty. Effects come back through RecycleAudioItem when their one-shot ends; the music keeps its
 * one item; PlaySound leaves the return to its caller. OnStart subscribes to QelAudioSettings,
 * whose changes then reach the mixer through ResetMixerVolumn.
 */
namespace QelExtension;

/// <summary>Plays the sound effects and the background music on reusable items, and keeps the mixer in step with the settings.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const float FirstThrottleDelay = 0.1f;

    internal AudioMixer mainMixer = null!;
    internal AudioItem audioItemPrefab = null!;
    internal float defaultBGMusicVolume = 1;
    internal float defaultSfxVolume = 1;
    internal AudioClip? buttonClickAudio;

    /// <summary>
    /// Instance id of the clip last started as music; pausing does not clear it.
    /// </summary>
    private int playingBGMusicID;
    private AudioItem? bgAudioItem;
    /// <summary>
    /// Return an item once per use: queued twice, it would be handed to two sounds.
    /// </summary>
    private readonly Queue<AudioItem> UnuseAudioItems = [];
    private readonly Dictionary<int, SoundPlayer> soundPlayers = [];

    public void PlaySFX(AudioClip? clip)
    {
        // The callback can be set after the start, as the end is only noticed in the item's
        // OnUpdate.
        if (PlaySound(clip, AudioMixerGroupType.SFX, isLoop: false) is { } item)
            item.OnCompleted(item.RecyleCallback);
    }

    /// <summary>Starts all the clips together.</summary>
    public void PlaySFX(List<AudioClip> clips)
    {
        foreach (var clip in clips)
            PlaySFX(clip);
    }

    /// <summary>Plays the clip unless it has just been played this way; the next call must then wait <paramref name="timeDelay"/>.</summary>
    public void PlayDelaySFX(AudioClip? clip, float timeDelay)
    {
        if (clip is not null)
            GetSoundPlayer(clip.InstanceId).PlaySound(clip).SetTimeDelay(timeDelay);
    }

    public void PlayButtonClickSFX() => PlaySFX(buttonClickAudio);

    /// <summary>The caller returns the item when it is done with it.</summary>
    public AudioItem? PlaySound(AudioClip? clip, AudioMixerGroupType mixerType, bool isLoop)
    {
        if (clip is null)
            return null;

        var item = GetAudioItem(mixerType);
        if (isLoop)
            item.PlaySoundLoop(clip);
        else
            item.PlaySoundOnce(clip);
        return item;
    }

    public void Play3DSFX(AudioClip? clip, Vector3 position, float maxDistance, AudioRolloff mode)
    {
        if (PlaySound(clip, AudioMixerGroupType.SFX, isLoop: false) is not { } item)
            return;

        item.Transform.Position = position;
        // RecycleAudioItem turns the item back to plain sound, so its next user does not inherit
        // the 3D setting.
        item.Set3DSound(mode, 0, maxDistance);
        item.OnCompleted(item.RecyleCallback);
    }

    /// <summary>Loops the clip as the music. The one that plays already only starts again with <paramref name="overrideClip"/>.</summary>
    public void ChangeBGMusic(AudioClip? clip, bool overrideClip)
    {
        if (clip is null || (playingBGMusicID == clip.InstanceId && !overrideClip))
            return;

        playingBGMusicID = clip.InstanceId;
        bgAudioItem ??= GetAudioItem(AudioMixerGroupType.BgMusic);
        bgAudioItem.PlaySoundLoop(clip);
    }

    public void PauseBGMusic() => bgAudioItem?.PauseImmedietely();

    public void UnPauseBGMusic() => bgAudioItem?.UnpauseImmedietely();

    public void ReplayBGMusic()
    {
        // PauseImmedietely set the volume to 0, and Play alone would leave it there, so the
        // unpausing comes first.
        UnPauseBGMusic();
        bgAudioItem?.Play();
    }

    /// <summary>
    /// A queued item is still inactive; its own Play switches it on.
    /// </summary>
    public AudioItem GetAudioItem() => UnuseAudioItems.TryDequeue(out var item) ? item : Template.Copy(audioItemPrefab, Transform);

    public AudioItem GetAudioItem(AudioMixerGroupType mixerType)
    {
        var item = GetAudioItem();
        item.SetMixer(GetMixerGroup(mixerType));
        return item;
    }

    public AudioMixerGroup? GetMixerGroup(AudioMixerGroupType mixerType) => mainMixer.FindGroup(AudioUltilities.GetMixerGroupName(mixerType));

    public void RecycleAudioItem(AudioItem item)
    {
        UnuseAudioItems.Enqueue(item);
        // Ends a running fade and sets the volume back to 1 for the next user.
        item.UnpauseImmedietely();
        item.SetNormalSound();
        item.Transform.SetParent(Transform);
        // Deactivating runs the item's OnDisable, which drops its deadline and callback.
        item.SceneObject.SetActive(false);
    }

    public void ResetMixerVolumn(AudioMixerGroupType type) => SetMixerVolume(type, QelAudioSettings.GetVolumn(type));

    /// <summary>Leaves the stored settings as they are.</summary>
    public void SetMixerVolume(AudioMixerGroupType type, float value) => SetMixerVolume(AudioUltilities.GetVolumnParamName(type), value);

    /// <summary>
    /// A value of 1 gives about 0 dB, 0.5 about -6.
    /// </summary>
    public void SetMixerVolume(string parameter, float value) => mainMixer.SetDecibels(parameter, AudioUltilities.GetDbValue(value));

    public void OnChangeAudioState(AudioMixerGroupType type) => ResetMixerVolumn(type);

    public void OnChangeAudioVolumn(AudioMixerGroupType type) => ResetMixerVolumn(type);

    public SoundPlayer GetSoundPlayer(int id)
    {
        // One player per id, kept from then on, so each clip is throttled apart from the others.
        if (!soundPlayers.TryGetValue(id, out var player))
            soundPlayers[id] = player = new SoundPlayer(FirstThrottleDelay);
        return player;
    }

    protected override void OnStart()
    {
        QelAudioSettings.OnChangeAudioState += OnChangeAudioState;
        QelAudioSettings.OnChangeAudioVolumn += OnChangeAudioVolumn;
        // SetDefault raises no event, so the defaults go in before the loop below, which pushes
        // the resulting volumes to the mixer. Master is given none here.
        QelAudioSettings.SetDefault(AudioMixerGroupType.BgMusic, defaultBGMusicVolume);
        QelAudioSettings.SetDefault(AudioMixerGroupType.SFX, defaultSfxVolume);
        foreach (var type in Enum.GetValues<AudioMixerGroupType>())
            ResetMixerVolumn(type);
    }
}
