namespace API;

/// <summary>An outside service that supplies ads. It answers on the main thread, and never inside the call that asked.</summary>
public interface IAdService
{
    /// <summary>The kind of mediation, as attribution reports name it.</summary>
    string Mediation { get; }

    string CountryCode { get; }

    void Initialize(Action ready);

    void Listen(AdFormat format, AdCallbacks callbacks);

    void Load(AdFormat format, string unit);

    bool IsReady(AdFormat format, string unit);

    void Show(AdFormat format, string unit, string placement);

    /// <summary>The back key: closes the full-screen ad in front, as its own close button would. False when there is none.</summary>
    bool Dismiss();

    void CreateBanner(string unit, BannerPosition position);

    void SetBannerBackground(string unit, Color color);

    void ShowBanner(string unit);

    void HideBanner(string unit);
}
