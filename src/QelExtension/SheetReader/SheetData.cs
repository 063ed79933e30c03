using System.Text.Json.Serialization;

namespace QelExtension;

/// <summary>A range of a spreadsheet whose rows begin with a key.</summary>
public sealed class SheetData
{
    public string range = "";
    public string majorDimension = "";

    [JsonRequired]
    public List<List<string>> values = [];

    /// <summary>The second cell of the key's first row that has one; empty when there is none.</summary>
    public string GetValue(string key) => RowsOf(key, leastCells: 2).FirstOrDefault()?[1].Trim() ?? "";

    /// <summary>The cells after the key, of all its rows that have two or more.</summary>
    public List<string> GetValues(string key) => [.. RowsOf(key, leastCells: 3).SelectMany(row => row.Skip(1)).Select(cell => cell.Trim())];

    private IEnumerable<List<string>> RowsOf(string key, int leastCells) => values.Where(row => row.Count >= leastCells && row[0].Trim() == key);
}
