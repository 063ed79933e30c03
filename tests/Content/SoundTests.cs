/*
 * Reads the samples of the clips that Sounds exposes and holds them to limits of loudness, peak
 * and offset, and to clean starts, ends and loops.
 */
using System.Reflection;
using Content;

namespace Tests;

public sealed class SoundTests
{
    /// <summary>
    /// A property may hold one clip or several, and both are flattened into one sequence, so a
    /// newly added one is tested without a change here. The music is left out because it has limits
    /// of its own.
    /// </summary>
    private static IEnumerable<AudioClip> Effects => typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(property => property.GetValue(null))
        .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!])
        .Where(clip => clip != Sounds.Music);

    [Fact]
    public void Every_effect_is_audible_has_headroom_and_starts_and_ends_without_a_click() => Assert.All(Effects, clip =>
    {
        var samples = clip.Samples;
        Assert.InRange(Mastering.Loudness(samples), -31, -15);
        Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.81f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        if (clip.Name.EndsWith("Loop"))
            AssertSeamless(samples, channels: 1);
        else
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
    });

    [Fact]
    public void The_music_is_long_never_falls_silent_stays_under_the_effects_and_loops_cleanly()
    {
        var samples = Sounds.Music.Samples;
        Assert.True(Sounds.Music.Length >= 30);
        // Each chunk is one second of two channels, judged alone so that a silent stretch cannot
        // hide in an average.
        Assert.All(samples.Chunk(2 * AudioClip.SampleRate), second => Assert.InRange(Mastering.Loudness(second, channels: 2), -38, -26.5f));
        AssertSeamless(samples, channels: 2);
    }

    // The step from the last sample to the first is no larger than the steps around it.
    private static void AssertSeamless(float[] samples, int channels)
    {
        // Channels are interleaved, so neighbours in one channel lie that many samples apart. The
        // largest step in the last 200 frames, times 1.5, is the limit.
        var before = samples[^(200 * channels)..];
        var usual = before.Zip(before.Skip(channels), (a, b) => MathF.Abs(a - b)).Max();
        Assert.InRange(MathF.Abs(samples[0] - samples[^channels]), 0, usual * 1.5f);
    }
}
