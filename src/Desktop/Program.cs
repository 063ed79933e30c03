using Content;
using Desktop;

var dataFolder = Environment.GetEnvironmentVariable("SKEDADDLE_DATA") is { Length: > 0 } chosen
    ? chosen
    : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify), "Skedaddle");

try
{
    using var window = new GameWindow(startsHidden: true) { DataFolder = dataFolder };
    window.SetIcon(Icons.Runner.Texture);
    new GameLoop(window).Play(GameCatalog.Create());
    return 0;
}
catch (DisplayException exception)
{
    // Started from a desktop rather than a terminal, there is no console to read the reason in.
    Console.Error.WriteLine(exception.Message);
    GameWindow.ShowTrouble(exception.Message);
    return 1;
}
