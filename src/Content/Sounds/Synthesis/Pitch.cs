namespace Content;

/// <summary>Note names such as "C5" and "F#4" as frequencies.</summary>
internal static class Pitch
{
    private const string Scale = "C D EF G A B";

    public static float Of(string note)
    {
        var semitones = Scale.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitones - 9) / 12f);
    }
}
