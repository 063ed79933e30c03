/*
 * Normalises event names and flattens a paid impression into analytics parameters; FirebaseLogger
 * uses both.
 */
using System.Text.RegularExpressions;
using API.Ads;

namespace API.LogEvent;

/// <summary>Puts names and paid impressions into the form that analytics expects.</summary>
public static partial class FirebaseAnaliticsExtension
{
    [GeneratedRegex("[^0-9a-zA-Z]+")]
    private static partial Regex Separators { get; }

    /// <summary>
    /// A whole run of other characters, underscores included, becomes one underscore, also at
    /// either end: "Level 3: Win!" gives "level_3_win_".
    /// </summary>
    public static string ToFireBaseEvent(this string eventName) => Separators.Replace(eventName, "_").ToLowerInvariant();

    /// <summary>
    /// Reads the country from the ad manager's service, so AdManager.Ins must exist by then.
    /// </summary>
    public static AnalyticsParameter[] ToImpressionParameters(this AdInfo ad) =>
    [
        new("ad_platform", "Applovin"),
        new("ad_source", ad.NetworkName),
        new("ad_unit_name", ad.AdUnitIdentifier),
        new("currency", "USD"),
        new("value", ad.Revenue),
        new("placement", ad.Placement),
        new("country_code", AdManager.Ins.service.CountryCode),
        new("ad_format", ad.AdFormat),
    ];
}
