/*
 * Writes the start and each paid impression to a journal, as one JSON line per call.
 */
namespace API;

/// <summary>The local attribution service: reports become lines of attribution.jsonl.</summary>
public sealed class LocalAttributionService : IAttributionService
{
    private readonly EventJournal journal = new("attribution.jsonl");

    public void Start() => journal.Append("start", []);

    /// <summary>
    /// The extras follow the fixed entries, and the journal stores values by name, so an extra
    /// named "revenue" would replace the fixed one.
    /// </summary>
    public void ReportAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras) =>
        journal.Append("ad_revenue",
        [
            new("network", network),
            new("mediation", mediation),
            new("revenue", revenue),
            new("currency", currency),
            .. extras.Select(extra => new AnalyticsParameter(extra.Key, extra.Value)),
        ]);
}
