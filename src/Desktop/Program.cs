using Content;
using Desktop;

var dataFolder = Environment.GetEnvironmentVariable("SKEDADDLE_DATA") is { Length: > 0 } chosen
    ? chosen
    : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify), "Skedaddle");

try
{
    using var window = new GameWindow(startsHidden: true) { DataFolder = dataFolder };
    new GameLoop(window).Play(GameCatalog.Create());
    return 0;
}
catch (DisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
