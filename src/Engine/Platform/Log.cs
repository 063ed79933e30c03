namespace Engine;

/// <summary>The engine log. Lines go to the run's listeners and to game.log.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception, object? source = null) =>
        Write(LogLevel.Exception, source is null ? exception.ToString() : $"{source}: {exception}");

    /// <summary>Runs a callback; if it throws, that is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string text) => Runtime.Current.Write(new(level, text));
}
