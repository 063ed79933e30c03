/*
 * Checks the sound system through mixer levels, saved preferences and the sources that are
 * playing. The constructor builds the AudioManager, whose children are pooled items that go
 * inactive when their clip ends and are used again. Volumes are set per group through
 * QelAudioSettings, which saves them and passes them on to the mixer.
 */
using Content;
using static QelExtension.AudioMixerGroupType;

namespace Tests;

public sealed class AudioManagerTests : EngineTest
{
    private readonly AudioClip clip = new("short", 0.2f, _ => { });
    private readonly AudioManager audio;

    public AudioManagerTests()
    {
        audio = AudioSetup.Build();
        Step();
    }

    [Fact]
    public void A_group_that_is_off_stays_silent_and_keeps_its_volume_for_when_it_is_on_again()
    {
        QelAudioSettings.Toggle(SFX);
        QelAudioSettings.SetVolumn(SFX, 0.1f);
        // A group that is off sits at -120 dB whatever its volume; the 0.1 set meanwhile is only
        // saved.
        Assert.Equal(-120, audio.GetMixerGroup(SFX)!.Decibels, 0.01f);
        Assert.Equal(0, Preferences.GetInt("is_audio_on_SFX", -1));
        Assert.Equal(0.1f, Preferences.GetFloat("audio_volumn_SFX"));

        QelAudioSettings.Toggle(SFX);
        // 20 · log10(0.1) = -20 dB, the volume that was set while the group was off.
        Assert.Equal(-20, audio.GetMixerGroup(SFX)!.Decibels, 0.01f);
        Assert.Equal(audio.defaultBGMusicVolume, audio.GetMixerGroup(BgMusic)!.Gain, 0.001f);
    }

    [Fact]
    public void Items_come_back_while_the_game_is_paused_and_are_used_again_as_new()
    {
        Time.Scale = 0;
        audio.PlaySFX(clip);
        audio.Play3DSFX(clip, Vector3.One, 10, AudioRolloff.Linear);
        // A null clip takes no item, so two are playing, not three.
        audio.PlaySFX((AudioClip?)null);
        Assert.Equal(2, Runtime.Audio.Playing.Count);
        Pass(0.35f);
        // The 0.2 s clips are over after 0.35 real seconds, though game time stands still.
        Assert.All(audio.Transform.Children, item => Assert.False(item.SceneObject.IsActive));

        audio.PlaySFX([clip, clip]);
        Assert.Equal(2, audio.Transform.Children.Count);
        // One of the two reused items last played in 3D; its spatial blend has to be back at 0.
        Assert.Equal([0, 0], Runtime.Audio.Playing.Select(source => source.SpatialBlend));
    }

    [Fact]
    public void A_throttled_clip_asked_for_every_frame_plays_once_in_each_delay()
    {
        Pass(1);
        var starts = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            audio.PlayDelaySFX(clip, 0.5f);
            // Counted before Step moves the source on, so position 0 means that it started in this
            // very frame.
            starts += Runtime.Audio.Playing.Count(source => source.Position == 0);
            Step();
        }
        // 120 frames are 2 s at 60 frames a second, which holds four delays of 0.5 s.
        Assert.Equal(4, starts);
    }

    [Fact]
    public void The_same_music_only_starts_again_when_that_is_asked_for()
    {
        audio.ChangeBGMusic(Sounds.Music, overrideClip: false);
        Pass(1);
        audio.ChangeBGMusic(Sounds.Music, overrideClip: false);
        audio.PauseBGMusic();
        Pass(1);
        audio.UnPauseBGMusic();
        // Neither the repeated request nor the second spent paused has moved the position from 1
        // s.
        Assert.Equal(1, Assert.Single(Runtime.Audio.Playing).Position, 0.01f);

        audio.ChangeBGMusic(Sounds.Music, overrideClip: true);
        Assert.Equal(0, Assert.Single(Runtime.Audio.Playing).Position);
    }

    [Fact]
    public void A_smooth_pause_fades_out_before_it_pauses()
    {
        // Looped because the clip lasts only 0.2 s and would otherwise stop by itself before the
        // fade has ended.
        var item = audio.PlaySound(clip, SFX, isLoop: true)!;
        item.PauseSmoothy(10);
        Pass(0.2f);
        Assert.True(item.IsPlaying);
        Assert.InRange(item.Source.Volume, 0.02f, 0.3f);
        Pass(0.5f);
        Assert.False(item.IsPlaying);
    }
}
