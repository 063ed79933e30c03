using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Plays a game in a window until the window is closed or the process is asked to end.</summary>
internal sealed class GameLoop(GameWindow window)
{
    private const int MinimizedFrameRate = 10;

    private volatile bool isSignalled;

    public void Play(Catalog catalog)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        using var runtime = new Runtime(window, catalog, Random.Shared.Next(), ReportTrouble);
        using var speaker = new Speaker(runtime.Audio);
        window.SetVerticalSync(true);
        runtime.Launch();

        var pacer = new FramePacer();
        while (!isSignalled && !window.IsCloseRequested)
        {
            // The target is set once, and the window may since have moved to another display.
            var rate = runtime.TargetFrameRate > 0 ? Math.Min(runtime.TargetFrameRate, window.RefreshRate) : window.RefreshRate;
            var seconds = pacer.Next(window.IsMinimized ? MinimizedFrameRate : rate);
            window.PumpEvents(runtime);
            speaker.IsOn = !window.IsMinimized;
            if (window.IsMinimized)
                continue;

            runtime.Frame(seconds);
            window.Draw(runtime);
        }
    }

    // Warnings too: when the data folder cannot be written there is no log file to say so in.
    private static void ReportTrouble(LogLine line)
    {
        if (line.Level >= LogLevel.Warning)
            Console.Error.WriteLine(line);
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // A second signal ends a process that no longer answers the first.
        signal.Cancel = !isSignalled;
        isSignalled = true;
    }
}
