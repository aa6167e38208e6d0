/*
 * Creates the banner and rectangle views once the SDK is initialized, then switches their
 * visibility as the game asks. Each request registers callbacks and creates its view;
 * ActiveBanner, ShowMREC and HideMREC check the settings before they reach the SDK. Banner clicks
 * feed a counter that, at the remote limit, hides the banner and refuses later shows. The
 * rectangle has no such limit.
 */
namespace ToteTown.Services.Ads;

// The two formats that share the screen with the game: the banner and the medium rectangle.
public sealed partial class AdManager
{
    int numClickBanner;
    bool isBannerActive;

    AdUnit Banner => new(AdFormat.Banner, Network.BannerID);

    AdUnit Mrec => new(AdFormat.Mrec, Network.MrecID);

    /// <summary>
    /// With a limit of 5 the fifth click caps the banner, as 5 &gt;= 5; a limit of 0 caps it before
    /// its first request.
    /// </summary>
    bool IsBannerCapped => numClickBanner >= RemoteSettings.MaxClickBanner;

    bool HasMrec => !string.IsNullOrEmpty(Network.MrecID);

    public void ActiveBanner(bool on)
    {
        isBannerActive = on;
        if (on) ShowBanner();
        else HideBanner();
    }

    public void ShowMREC()
    {
        if (!RemoteSettings.IsShowMREC || !HasMrec) return;
        sdk.SetViewVisible(Mrec, true);
        Log("Show MREC");
    }

    public void HideMREC()
    {
        // Unlike showing, hiding ignores IsShowMREC, so a rectangle already up can still be taken
        // down after fetched settings switch it off.
        if (!HasMrec) return;
        sdk.SetViewVisible(Mrec, false);
        Log("Hide MREC");
    }

    public void SetMrecPlacement(string placement) => sdk.SetViewPlacement(Mrec, placement);

    float GetBannerSize() => sdk.IsTablet ? 800 : 350;

    void RequestBannerAd()
    {
        if (IsBannerCapped)
        {
            Log("RequestCan'tRequest");
            return;
        }
        // Registered before CreateView, because the view loads its own ads and reports on them
        // through these callbacks.
        sdk.Register(AdFormat.Banner, new AdCallbacks
        {
            LoadFailed = _ => Log("FailLoadBanner"),
            Clicked = _ => OnBannerClicked(),
            RevenuePaid = OnAdRevenuePaid.Raise,
        });
        if (Network.AdjustSizeBanner) sdk.SetViewWidth(Banner, GetBannerSize());
        sdk.CreateView(Banner, Network.BannerPosition);
        sdk.SetViewBackground(Banner, Network.BannerColor == BannerColor.Black ? Color.Black : Color.White.WithAlpha(0));
    }

    void ShowBanner()
    {
        if (IsCheating) return;
        if (!RemoteSettings.IsShowBanner)
        {
            Log("The banner is switched off");
        }
        else if (IsBannerCapped)
        {
            Log("Can't Request Banner");
        }
        else
        {
            Log("ShowBanner: " + Banner.Id);
            sdk.SetViewVisible(Banner, true);
        }
    }

    void HideBanner()
    {
        // OnSdkInitialized sets this flag just after RequestBannerAd, so until then there is no
        // view to hide.
        if (!IsAdsInitialized) return;
        Log("Hide banner");
        sdk.SetViewVisible(Banner, false);
    }

    void OnBannerClicked()
    {
        AdsLeaveApp();
        numClickBanner++;
        if (IsBannerCapped) HideBanner();
    }

    void RequestMREC()
    {
        if (!HasMrec) return;
        sdk.Register(AdFormat.Mrec, new AdCallbacks
        {
            Loaded = _ => Log("MREC loaded"),
            LoadFailed = error => Log("MREC failed: " + error.Message),
            Clicked = OnMrecClicked,
            RevenuePaid = OnAdRevenuePaid.Raise,
        });
        sdk.CreateView(Mrec, Network.MRECPosition);
        DebugLog("Load MREC");
    }

    void OnMrecClicked(AdInfo ad)
    {
        Log("MREC clicked");
        OnClickAds.Raise(AdName.MREC, ad.Placement);
    }
}
