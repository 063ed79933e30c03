using System.CommandLine;

var bench = new Command("bench", "Measures speed.");

var root = new RootCommand("Plays, shakes, measures and photographs Skedaddle. Each command ends with a line of figures.")
{
    bench,
};

return root.Parse(args).Invoke();
