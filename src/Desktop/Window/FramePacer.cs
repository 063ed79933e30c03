using System.Diagnostics;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Times frames, and holds them to a rate where the display does not.</summary>
public sealed class FramePacer
{
    /// <summary>A frame within this share of the period was paced by the display; the rest of its error is the timer's.</summary>
    private const double Jitter = 0.1;

    private long last = Stopwatch.GetTimestamp();
    private double unspent;

    /// <summary>Waits for the next frame's turn, and returns the seconds that it should cover.</summary>
    public float Next(int framesPerSecond)
    {
        var period = 1.0 / framesPerSecond;
        if (period - Elapsed() is var early && early > period * Jitter)
            SDL_DelayPrecise((ulong)(early * 1e9));

        unspent += Elapsed();
        last = Stopwatch.GetTimestamp();

        // Even steps make motion smooth. What they leave over is carried on, so no time is lost.
        var seconds = Math.Abs(unspent - period) < period * 2 * Jitter ? period : unspent;
        unspent -= seconds;
        return (float)seconds;
    }

    private double Elapsed() => Stopwatch.GetElapsedTime(last).TotalSeconds;
}
