using System.Runtime.CompilerServices;

namespace Content;

/// <summary>Every sound of the game. A clip is a recipe, and is only synthesised when it is first heard.</summary>
public static partial class Sounds
{
    // Loudness in decibels, by how much of the player's attention a sound deserves.
    private const float Faint = -30;
    private const float Quiet = -25;
    private const float Plain = -21;
    private const float Loud = -18;

    public static AudioClip Music { get; } = new(nameof(Music), MainTheme.Seconds, MainTheme.Render, stereo: true);

    private static AudioClip Effect(float seconds, float loudness, Action<Track> write, [CallerMemberName] string name = "") =>
        new(name, seconds, samples =>
        {
            write(new Track(samples, SeedOf(name)));
            Mastering.FadeOut(samples);
            Mastering.Level(samples, loudness);
        });

    private static AudioClip Loop(float seconds, float loudness, Action<Track> write, [CallerMemberName] string name = "") =>
        new(name, seconds, samples =>
        {
            write(new Track(samples, SeedOf(name), loops: true));
            Mastering.Level(samples, loudness);
        });

    /// <summary>Takes of one sound for picking at random, each written with a pitch factor of its own.</summary>
    private static AudioClip[] Takes(int count, float seconds, float loudness, Action<Track, float> write, [CallerMemberName] string name = "") =>
    [
        .. Enumerable.Range(0, count).Select(take =>
            Effect(seconds, loudness, track => write(track, 1 + 0.07f * (take - (count - 1) / 2f)), $"{name} {take + 1}")),
    ];

    // Text hashes differ from one process to the next, and a sound must not.
    private static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));
}
