namespace Game;

/// <summary>Lets the player's character pipe up now and then during play, one line at a time.</summary>
public sealed class CharacterVoicePlayer : Singleton<CharacterVoicePlayer>
{
    internal RandomCooldownTimer timer = null!;

    private AudioItem soundPlayer = null!;

    public PlayerZid player => GameplayManagerZid.Ins.player;

    public void PlaySound(AudioClip? sound) => soundPlayer.PlaySoundOnce(sound);

    protected override void OnStart() => soundPlayer = AudioManager.Ins.GetAudioItem(AudioMixerGroupType.SFX);

    protected override void OnUpdate()
    {
        if (!soundPlayer.IsPlaying && GameplayManagerZid.Ins.IsPlaying && timer.Call())
            PlaySound(player.Graphic.Model?.VoiceSound);
    }
}
