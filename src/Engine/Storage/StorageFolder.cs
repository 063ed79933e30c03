namespace Engine;

/// <summary>The folder of the player's files. Only the first copy of the game to claim it may write there.</summary>
internal sealed class StorageFolder : IDisposable
{
    private readonly string? path;
    private readonly FileStream? claim;

    public StorageFolder(string? path)
    {
        this.path = path;
        if (path is null)
            return;

        try
        {
            Directory.CreateDirectory(path);
            claim = new FileStream(PathOf("in-use.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            Trouble = $"Progress will not be saved: {path} cannot be written, or another copy of the game is using it ({exception.Message})";
        }
    }

    public bool CanWrite => claim is not null;

    /// <summary>Why nothing can be written, in a sentence for the log.</summary>
    public string? Trouble { get; }

    public static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string file) => Path.Combine(path!, file);

    public bool Has(string file) => path is not null && File.Exists(PathOf(file));

    public void Dispose() => claim?.Dispose();
}
