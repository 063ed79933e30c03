using System.Text.RegularExpressions;
using Desktop;

namespace Playtest;

/// <summary>What the pictures of one room showed, and the pictures to look at.</summary>
internal sealed partial class RoomView(Stop stop, float sampleSeconds, string folder)
{
    private readonly Dictionary<(string Text, string Why), (float Seconds, string Where)> faults = [];
    private (int Frames, string Where, byte[]? Pixels) run, longest;
    private string? hiddenPicture;

    public Stop Stop => stop;

    public int Samples { get; private set; }

    public int Hidden { get; private set; }

    public float HiddenPercent => Samples == 0 ? 0 : 100f * Hidden / Samples;

    public float LongestHiddenSeconds => longest.Frames * sampleSeconds;

    public int TextFaults => faults.Count;

    /// <summary>The moment to look at first: the start of the longest hidden run, else the first fault of a text.</summary>
    public string? Worst
    {
        get
        {
            if (hiddenPicture is not null)
                return $"hidden {LongestHiddenSeconds:F1} s from {longest.Where}: {hiddenPicture}";
            foreach (var ((text, why), (_, where)) in faults)
                return $"\"{text}\" {why}, first at {where}";
            return null;
        }
    }

    /// <summary>Counts a sampled picture, still undrawn on the screen, and keeps it when it is the first of a fault.</summary>
    public void Add(Glance glance, string where, GameWindow window)
    {
        Samples++;
        NoteHidden(glance, where, window);
        NoteFaults(glance, where, window, sampleSeconds);
    }

    /// <summary>Counts the texts of a picture of paused play; the character stands still under the dark of a tutorial.</summary>
    public void AddPaused(Glance glance, string where, GameWindow window, float seconds) => NoteFaults(glance, where, window, seconds);

    /// <summary>A picture that is not of play, such as a death, ends a run of hidden ones.</summary>
    public void EndRun() => run = default;

    private void NoteHidden(Glance glance, string where, GameWindow window)
    {
        if (glance.IsHidden)
        {
            Hidden++;
            run = run.Frames == 0 ? (1, $"{where} ({glance.FigureShown:P0} of the character shown)", window.ReadPixels())
                : run with { Frames = run.Frames + 1 };
            if (run.Frames > longest.Frames)
                longest = run;
        }
        else
            EndRun();
    }

    private void NoteFaults(Glance glance, string where, GameWindow window, float seconds)
    {
        foreach (var fault in glance.Faults)
        {
            // A countdown is one text, whatever number it shows.
            var key = (Digits().Replace(fault.Text, "#"), fault.Why);
            if (faults.TryGetValue(key, out var seen))
            {
                faults[key] = seen with { Seconds = seen.Seconds + seconds };
                continue;
            }
            var picture = Path.Combine(folder, $"{Name}-text-{faults.Count + 1}.png");
            window.Save(window.ReadPixels(), picture);
            faults[key] = (seconds, $"{where} (\"{fault.Text}\", {fault.Measured}): {picture}");
        }
    }

    /// <summary>Writes the picture of the longest hidden run, and the room's lines.</summary>
    public void Report(GameWindow window)
    {
        if (longest.Pixels is { } pixels)
        {
            hiddenPicture = Path.Combine(folder, $"{Name}-hidden.png");
            window.Save(pixels, hiddenPicture);
            longest = longest with { Pixels = null };
        }
        Console.WriteLine($"{stop.World.Name,-9} {stop.Room.Name,-15} samples={Samples} hidden_pct={HiddenPercent:F1} "
            + $"longest_hidden_s={LongestHiddenSeconds:F1} hint_faults={TextFaults}");
        if (hiddenPicture is not null)
            Console.WriteLine($"  {Worst}");
        foreach (var ((text, why), (seconds, where)) in faults)
            Console.WriteLine($"  \"{text}\" {why}, {seconds:F1} s, first at {where}");
    }

    private string Name => $"{stop.World.Name}-{Array.IndexOf(stop.World.Rooms, stop.Room) + 1}".ToLowerInvariant();

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
