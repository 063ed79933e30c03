using System.Text.Json;

namespace Engine;

/// <summary>Optional files of the data folder that hold one JSON object of named values.</summary>
public static class FlatJson
{
    /// <summary>Each value as text (one that is not a string as its JSON). Null for a missing file, and for a broken one, which is logged.</summary>
    public static Dictionary<string, string>? Read(string file) => Read(Runtime.Current.Folder, file);

    internal static Dictionary<string, string>? Read(StorageFolder folder, string file)
    {
        if (!folder.Has(file))
            return null;

        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(folder.PathOf(file)))
                ?? throw new JsonException("It holds no object.");
            return values.Where(entry => entry.Value.ValueKind != JsonValueKind.Null).ToDictionary(
                entry => entry.Key,
                entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || StorageFolder.IsFileTrouble(exception))
        {
            // The reader's own message may quote the file, and the file may hold a key.
            Log.Warning($"{file} cannot be read as a JSON object, so the defaults are used.");
            return null;
        }
    }
}
