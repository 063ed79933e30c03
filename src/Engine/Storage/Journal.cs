namespace Engine;

/// <summary>A file of the data folder that lines are added to. When it is full it takes the place of its one predecessor.</summary>
public sealed class Journal(string file, long mostBytes = 1 << 20)
{
    private readonly StorageFolder folder = Runtime.Current.Folder;
    private bool isFailing;

    public void Append(string line)
    {
        if (!folder.CanWrite)
            return;

        try
        {
            var path = folder.PathOf(file);
            if (new FileInfo(path) is { Exists: true } info && info.Length + line.Length >= mostBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
            isFailing = false;
        }
        catch (Exception exception) when (StorageFolder.IsFileTrouble(exception))
        {
            if (!isFailing)
                Log.Warning($"{file} cannot be written ({exception.Message})");
            isFailing = true;
        }
    }
}
