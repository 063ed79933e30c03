/*
 * Checks the mixer through the samples it puts out. Clips hold a constant level, so a gain, fade
 * or sum can be read off a single sample. Listen makes each later step mix one frame of sound into
 * the shared left and right lists; tests that leave it out, or call it late, check what happens
 * while nobody hears. A tap can also record each playing of a clip on its own.
 */
namespace Tests;

public sealed class AudioTests : EngineTest
{
    private readonly List<float> left = [];
    private readonly List<float> right = [];

    [Fact]
    public void A_run_that_nobody_hears_renders_nothing_and_its_clips_still_end_on_time()
    {
        var source = Spawn(new AudioSource { Clip = new("unheard", 0.5f, _ => Assert.Fail("Rendered for nobody.")) });
        // With game time stopped, the 0.5 second clip must still be playing after 0.45 seconds and
        // over after 0.55, and its render callback would fail the test if it ran.
        Time.Scale = 0;
        source.Play();
        Pass(0.45f);
        Assert.True(source.IsPlaying);
        Pass(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Empty(Runtime.Audio.Playing);
    }

    [Fact]
    public void A_long_clip_asked_for_ahead_is_rendered_once_somebody_listens_and_not_before()
    {
        using var rendered = new ManualResetEventSlim();
        new AudioClip("ahead", 3, _ => rendered.Set()).RenderAhead();
        Pass(0.1f);
        Assert.False(rendered.IsSet);

        Listen();
        // This blocks the test's thread, so the rendering must be done already or go on in another
        // thread.
        Assert.True(rendered.Wait(TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void A_one_shot_is_heard_whole_and_once_at_its_groups_volume()
    {
        var mixer = new AudioMixer();
        var effects = mixer.AddGroup("effects", "effectsVolume", mixer.AddGroup("all", "allVolume"));
        mixer.SetDecibels("effectsVolume", -6);
        mixer.SetDecibels("allVolume", -14);
        Listen();
        Spawn(new AudioSource { Clip = Level(0.5f, 0.105f), Group = effects }).Play();
        Pass(0.5f);

        // 0.105 seconds at 48000 samples a second is 5040, so a sample lost or repeated between
        // two mixed buffers shows here.
        Assert.Equal(5040, left.Count(sample => sample != 0));
        // The decibels of a group and its parent add up: -6 - 14 = -20, a factor of 0.1, which
        // turns 0.5 into 0.05.
        Assert.Equal(0.05f, left.Max(), 1e-4f);
    }

    [Fact]
    public void Stopping_pausing_restarting_and_switching_off_never_click()
    {
        Listen();
        // The clip is shorter than the 0.1 seconds each step lasts, so the loop's seam is crossed
        // again and again and must not click either. The volume of 0.5 outlives Stop, hence 0.8 *
        // 0.5 = 0.4 on the next Play.
        var source = Spawn(new AudioSource { Clip = Level(0.8f, 0.03f), Loop = true });
        (Action Act, float Level)[] steps =
        [
            (source.Play, 0.8f), (source.Pause, 0), (source.Resume, 0.8f), (source.Play, 0.8f), (() => source.Volume = 0.5f, 0.4f),
            (source.Stop, 0), (source.Play, 0.4f), (() => source.SceneObject.SetActive(false), 0),
        ];
        foreach (var (act, level) in steps)
        {
            act();
            Pass(0.1f);
            Assert.Equal(level, left[^1], 1e-3f);
        }
        // The largest change between neighbouring samples: going from 0.8 to 0 in steps of at most
        // 0.005 takes 160 samples or more. Listen has already recorded a silent frame, so the
        // first onset is measured too.
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void A_pile_of_loud_sounds_does_not_clip()
    {
        Listen();
        // Level makes a new clip on each call, so these are not copies of one sound; unlimited
        // they would add up to 18.
        for (var i = 0; i < 20; i++)
            Spawn(new AudioSource { Clip = Level(0.9f, 0.1f) }).Play();
        Pass(0.2f);
        Assert.InRange(left.Max(), 0.8f, 0.99f);
    }

    [Fact]
    public void Copies_of_a_sound_started_together_add_up_to_little_more_than_one_and_copies_apart_in_full()
    {
        Listen();
        // One clip object shared by three sources makes them copies. The later source gets its own
        // clip of the same level and counts as a different sound.
        var smash = Level(0.1f, 0.3f);
        for (var i = 0; i < 3; i++)
            Spawn(new AudioSource { Clip = smash }).Play();
        Spawn(new AudioSource { Clip = Level(0.1f, 0.3f) }).Play();
        Step();
        // The nth copy started together counts 1/n², so three give 0.136 instead of 0.3.
        var together = 0.1f * (1 + 1 / 4f + 1 / 9f);
        Assert.Equal(together + 0.1f, left[^1], 1e-4f);

        // The first copies last 0.3 seconds and still sound, but a copy started this much later
        // adds its full 0.1.
        Pass(0.15f);
        Spawn(new AudioSource { Clip = smash }).Play();
        Step();
        Assert.Equal(together + 0.2f, left[^1], 1e-4f);
    }

    [Theory]
    [InlineData(5, 0.2f, 0.5f)]
    [InlineData(-5, 0.5f, 0.2f)]
    [InlineData(11, 0, 0)]
    public void A_positional_sound_comes_from_its_side_and_fades_with_distance(float x, float expectedLeft, float expectedRight)
    {
        Listen();
        Spawn(new AudioListener());
        // At half of MaxDistance the linear rolloff leaves 0.5 on the near side; at 11 the source
        // is out of range and silent on both.
        var source = new AudioSource { Clip = Level(1, 1), SpatialBlend = 1, Rolloff = AudioRolloff.Linear, MinDistance = 0, MaxDistance = 10 };
        Spawn(source, at: new(x, 0, 0)).Play();
        Step(2);
        Assert.Equal(expectedLeft, left[^1], 1e-3f);
        Assert.Equal(expectedRight, right[^1], 1e-3f);
    }

    [Fact]
    public void A_tap_hears_each_playing_of_a_clip_apart_and_the_parts_add_up_to_the_mix()
    {
        var music = new AudioMixer().AddGroup("music", "musicVolume");
        var tap = new VoiceRecorder();
        Runtime.Audio.Tap = tap;
        Listen();
        var tune = Spawn(new AudioSource { Clip = Level(0.2f, 0.25f), Group = music, Loop = true });
        var blip = Spawn(new AudioSource { Clip = Level(0.3f, 0.1f) });
        tune.Play();
        blip.Play();
        Pass(0.2f);
        // The first blip ended after 0.1 seconds, so this one is a take of its own, giving three
        // with the tune.
        blip.Play();
        Pass(0.2f);

        // False sorts before true, so the two blips come first and the looping tune last.
        var takes = tap.Takes.Values.OrderBy(take => take.Loops).ToList();
        Assert.Equal([(null, false), (null, false), (music, true)], takes.Select(take => (take.Group, take.Loops)));
        // A blip is 4800 samples on each of two channels at 0.3, a sum of 2880.
        Assert.All(takes[..2], take => Assert.Equal(0.3f * 4800 * 2, take.Sum, tolerance: 0.01));
        Assert.Equal(left.Sum() + right.Sum(), tap.Takes.Values.Sum(take => take.Sum), tolerance: 0.01);
    }

    private static AudioClip Level(float level, float seconds) => new("level", seconds, samples => Array.Fill(samples, level));

    /// <summary>
    /// Call it once in a test, after any change to FramesPerSecond, since the buffer's size is
    /// fixed here; a second call would mix twice per step. Left samples have even indexes and right
    /// ones odd.
    /// </summary>
    private void Listen()
    {
        var buffer = new float[2 * AudioClip.SampleRate / FramesPerSecond];
        Stepped += () =>
        {
            Runtime.Audio.Mix(buffer);
            left.AddRange(buffer.Where((_, index) => index % 2 == 0));
            right.AddRange(buffer.Where((_, index) => index % 2 == 1));
        };
        Step();
    }

    private sealed class VoiceRecorder : IVoiceTap
    {
        public Dictionary<int, (AudioMixerGroup? Group, bool Loops, double Sum)> Takes { get; } = [];

        public void Heard(VoiceTag voice, bool loops, ReadOnlySpan<float> stereo)
        {
            // A take not heard before yields the default tuple, so its sum starts at 0.
            var sum = Takes.GetValueOrDefault(voice.Take).Sum;
            foreach (var sample in stereo)
                sum += sample;
            Takes[voice.Take] = (voice.Group, loops, sum);
        }
    }
}
