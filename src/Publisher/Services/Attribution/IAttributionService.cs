namespace API;

/// <summary>An outside service that credits ad revenue to the source that brought the player.</summary>
public interface IAttributionService
{
    void Start();

    void ReportAdRevenue(string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras);
}
