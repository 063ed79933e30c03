using API.Ads;

namespace API.LogEvent;

/// <summary>Starts the attribution service once ads are ready, and forwards every paid impression to it.</summary>
public sealed class AppsFlyerLogger : Singleton<AppsFlyerLogger>
{
    internal IAttributionService appsFlyerObject = null!;

    protected override void OnStart()
    {
        AdManager.OnApplovinAdsRevenuePaid += ForwardRevenue;

        // A quick ad service can be ready before the first frame's components have started.
        if (AdManager.Ins is { IsAdsInited: true })
            appsFlyerObject.Start();
        else
            AdManager.OnInitilized += appsFlyerObject.Start;
    }

    private void ForwardRevenue(AdInfo ad)
    {
        var ads = AdManager.Ins.service;
        appsFlyerObject.ReportAdRevenue(ad.NetworkName, ads.Mediation, ad.Revenue, "USD", new Dictionary<string, string>
        {
            ["country"] = ads.CountryCode,
            ["ad_unit"] = ad.AdUnitIdentifier,
            ["ad_type"] = ad.AdFormat,
            ["placement"] = ad.Placement,
        });
    }
}
