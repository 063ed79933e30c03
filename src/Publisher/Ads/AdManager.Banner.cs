/*
 * Creates the banner, shows and hides it, and withdraws it when the player has clicked it too
 * often. SetUpBanner registers the callbacks and creates it once the service is ready; ShowBanner
 * and HideBanner then address it by its ID. Clicks are counted in memory only, so the count starts
 * from 0 with each launch.
 */
namespace API.Ads;

public sealed partial class AdManager
{
    /// <summary>The banner was hidden before the service was ready.</summary>
    public bool IsHideBanner;

    private int numClickBanner;
    private bool isAreadyShowBanner;

    /// <summary>
    /// With a cap of 3, the third click hides the banner and later calls of ShowBanner are refused.
    /// </summary>
    private bool IsBannerClickedOut => numClickBanner >= RemoteSettings.MaxClickBanner;

    private Color BannerBackground => Units.BannerColor == BannerColor.Black ? Color.Black : Color.White with { A = 0 };

    public void ShowBanner()
    {
        if (IsCheating)
            return;

        if (!RemoteSettings.IsShowBanner)
        {
            LogInfo("Can't Show Banner");
        }
        else if (IsBannerClickedOut)
        {
            LogInfo("Can't Request Banner");
        }
        else
        {
            // Set only when the request reaches the service, so that OnAppOpenHidden does not
            // bring up a banner nobody asked for.
            isAreadyShowBanner = true;
            LogInfo("ShowBanner: " + Units.BannerID);
            service.ShowBanner(Units.BannerID);
        }
    }

    public void HideBanner()
    {
        LogInfo("Hide banner");
        // Before the service is ready there is no banner to hide, so the wish is only noted.
        if (IsAdsInited)
            service.HideBanner(Units.BannerID);
        else
            IsHideBanner = true;
    }

    private void SetUpBanner()
    {
        if (IsBannerClickedOut)
        {
            LogInfo("RequestCan'tRequest");
        }
        else
        {
            service.Listen(AdFormat.Banner, new AdCallbacks
            {
                LoadFailed = _ => LogInfo("FailLoadBanner"),
                Clicked = OnBannerClicked,
                RevenuePaid = ReportRevenue,
            });
            service.CreateBanner(Units.BannerID, Units.BannerPosition);
            service.SetBannerBackground(Units.BannerID, BannerBackground);
        }

        if (RemoteSettings.IsBannerInStart && !IsHideBanner)
            LogInfo("IsBannerInStart");
    }

    private void OnBannerClicked(AdInfo ad)
    {
        // The click leads out of the game, and the return from it should not be met with an
        // app-open ad.
        IsAdsLeaveApp = true;
        numClickBanner++;
        if (IsBannerClickedOut)
            HideBanner();
    }
}
