using System.Text;

namespace Engine;

/// <summary>The log of this run on disk. It falls silent when the disk fails or the file has grown too long.</summary>
internal sealed class LogFile : IDisposable
{
    private const long MostBytes = 8 << 20;

    private readonly Lock gate = new();
    private FileStream? stream;

    public LogFile(string path) => Attempt(() => stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));

    public void Write(LogLine line) => Attempt(() =>
    {
        if (stream is { Position: < MostBytes })
            stream.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {line}\n"));
    });

    public void Dispose() => Attempt(Close);

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }

    private void Attempt(Action action)
    {
        lock (gate)
        {
            try
            {
                action();
            }
            catch (Exception exception) when (StorageFolder.IsFileTrouble(exception))
            {
                Close();
            }
        }
    }
}
