namespace Playtest;

/// <summary>What the game logged that it never should.</summary>
internal static class Faults
{
    /// <summary>Prints the first few of a run's exceptions, and gives their number.</summary>
    public static int Report(HeadlessRun run)
    {
        foreach (var line in run.Exceptions.Distinct().Take(5))
            Console.WriteLine(line);
        return run.Exceptions.Count();
    }
}
