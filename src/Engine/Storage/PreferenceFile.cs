/*
 * Loads and saves the preference tables as two JSON files, each replaced by way of one shared
 * draft. Load tries the current file, then the last good copy, then starts empty. A file that
 * fails to parse is renamed out of the way, and one that cannot be read or renamed turns CanWrite
 * off. SaveAsync does not look at CanWrite, so the caller must check it first, and must not start
 * a second save while one is using the draft.
 */
using System.Text.Json;

namespace Engine;

/// <summary>preferences.json and its last good copy. Whenever the process dies, one of the two is whole.</summary>
internal sealed class PreferenceFile(StorageFolder folder)
{
    private const string Current = "preferences.json";
    private const string LastGood = "preferences.last-good.json";
    private const string Draft = "preferences.tmp";

    /// <summary>False too when a file could be neither read nor set aside: it may be good, so it is not written over.</summary>
    public bool CanWrite { get; private set; } = folder.CanWrite;

    public PreferenceValues Load()
    {
        if (Read(Current) is { } values)
            return values;
        if (Read(LastGood) is not { } older)
            return PreferenceValues.Empty();

        Log.Warning($"The last good copy, {LastGood}, is used in place of {Current}.");
        return older;
    }

    /// <summary>The task's result is what went wrong, or null.</summary>
    public Task<string?> SaveAsync(PreferenceValues values) => Task.Run(() =>
    {
        try
        {
            var json = values.ToJson();
            // The order matters: the last good copy is touched only once the current file is
            // complete, so a failure here leaves the older copy as it was.
            Replace(Current, json);
            Replace(LastGood, json);
            return null;
        }
        catch (Exception exception) when (StorageFolder.IsFileTrouble(exception))
        {
            return exception.Message;
        }
    });

    private void Replace(string file, byte[] json)
    {
        using (var stream = new FileStream(folder.PathOf(Draft), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(json);
            // The bytes must reach the disk before the rename, or a power cut could leave the real
            // name on an incomplete file.
            stream.Flush(flushToDisk: true);
        }
        File.Move(folder.PathOf(Draft), folder.PathOf(file), overwrite: true);
    }

    private PreferenceValues? Read(string file)
    {
        try
        {
            return folder.Has(file) ? PreferenceValues.Parse(File.ReadAllBytes(folder.PathOf(file))) : null;
        }
        catch (JsonException)
        {
            SetAside(file);
        }
        catch (Exception exception) when (StorageFolder.IsFileTrouble(exception))
        {
            LeaveAlone(file, exception);
        }
        return null;
    }

    private void SetAside(string file)
    {
        if (!CanWrite)
        {
            Log.Warning($"{file} is damaged.");
            return;
        }

        // Takes the first free number, so earlier damaged files are kept: if .damaged-1 exists,
        // .damaged-2 is used.
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !folder.Has(name));
        try
        {
            File.Move(folder.PathOf(file), folder.PathOf(aside));
            Log.Warning($"{file} is damaged and was set aside as {aside}.");
        }
        catch (Exception exception) when (StorageFolder.IsFileTrouble(exception))
        {
            LeaveAlone(file, exception);
        }
    }

    private void LeaveAlone(string file, Exception exception)
    {
        // Nothing sets this back, so saving stays off for the life of this object.
        CanWrite = false;
        Log.Warning($"Progress will not be saved: {file} cannot be used ({exception.Message})");
    }
}
