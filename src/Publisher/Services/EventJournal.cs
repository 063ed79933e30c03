using System.Text.Json.Nodes;

namespace API;

/// <summary>A file of the data folder with one JSON line for each event that a local service received.</summary>
internal sealed class EventJournal(string file)
{
    private readonly Journal journal = new(file);

    public void Append(string name, IEnumerable<AnalyticsParameter> parameters)
    {
        JsonObject values = [];
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Text ?? (JsonNode?)(double.IsFinite(parameter.Number) ? parameter.Number : null);

        var line = new JsonObject { ["time"] = Time.LocalDate.ToUniversalTime(), ["name"] = name, ["parameters"] = values };
        journal.Append(line.ToJsonString());
    }
}
