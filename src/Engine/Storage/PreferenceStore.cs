/*
 * Holds the live tables and writes them through PreferenceFile with at most one save running. Set
 * and Delete only mark a change; SaveIfDue, given the time, starts a background save, and a later
 * call collects its result. SaveNow blocks until the data is written or has failed.
 */
namespace Engine;

/// <summary>The preferences in memory, and when they go to disk: off the frame, soon after a change.</summary>
internal sealed class PreferenceStore
{
    private const double SecondsBetweenSaves = 0.4;

    private readonly PreferenceFile file;
    private Task<string?>? saving;
    private double nextSave;
    private bool isChanged;
    private bool isFailing;

    public PreferenceStore(StorageFolder folder)
    {
        file = new PreferenceFile(folder);
        Values = file.Load();
    }

    public PreferenceValues Values { get; private set; }

    public void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        // Clears the key from all three tables, so setting an int drops a string held under the
        // same key.
        Values.Remove(key);
        table[key] = value;
        isChanged = true;
    }

    public void Delete(string key) => isChanged |= Values.Remove(key);

    public void DeleteAll() => (Values, isChanged) = (PreferenceValues.Empty(), true);

    public void SaveIfDue(double now)
    {
        if (saving is { IsCompleted: false })
            return;

        FinishSave();
        if (now >= nextSave && BeginSave())
            nextSave = now + SecondsBetweenSaves;
    }

    public void SaveNow()
    {
        // Waits for a running save first; if that one failed, its changes are marked again and go
        // into the next.
        FinishSave();
        BeginSave();
        FinishSave();
    }

    private bool BeginSave()
    {
        if (!isChanged || !file.CanWrite)
            return false;

        // Cleared before the save starts, so a change made while it runs is marked for the next
        // one. The task gets a snapshot because the live tables may change meanwhile.
        isChanged = false;
        saving = file.SaveAsync(Values.Snapshot());
        return true;
    }

    private void FinishSave()
    {
        if (saving is null)
            return;

        var trouble = saving.Result;
        saving = null;
        if (trouble is not null && !isFailing)
            Log.Warning($"Progress cannot be saved for now; the last save is untouched ({trouble})");
        isFailing = trouble is not null;
        // A failed save counts as a change again, so it is retried.
        isChanged |= isFailing;
    }
}
