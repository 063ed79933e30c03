/*
 * Builds the tree of commands and runs the one named by the arguments, whose result becomes the
 * exit code.
 */
using System.CommandLine;
using Playtest;

var queries = new Command("queries", "Times physics casts, path finding and baking.");
// The two benches run one after the other, each in a headless run of its own.
queries.SetAction(_ => Console.WriteLine($"{QueryBench.Figures()} {NavigationBench.Figures()}"));

var bench = new Command("bench", "Measures speed.") { FrameBench.Create(), SimBench.Create(), queries };

var root = new RootCommand("Plays, shakes, measures and photographs Skedaddle. Each command ends with a line of figures.")
{
    PlayCommand.Create(),
    MixCommand.Create(),
    RecoverCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.Create(),
    ViewCommand.Create(),
    IconCommand.Create(),
    bench,
};

return root.Parse(args).Invoke();
