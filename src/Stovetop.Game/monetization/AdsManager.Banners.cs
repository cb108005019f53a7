using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The banner and the MREC. MAX serves the banner whenever it has one and AdMob fills in while it
/// has none (with AdMob's one collapsible banner at the start of a run); the MREC is MAX's only.
/// <see cref="BannerStatus"/> is what the game wants, not what is visible: the hand-over and the
/// resume after a full-screen ad decide from it.
/// </summary>
public sealed partial class AdsManager
{
    public const int PhoneBannerHeight = 100;
    public const int TabletBannerHeight = 140;

    public BannerWidth BannerSize = BannerWidth.Full;
    public MaxAdViewPosition BannerPos = MaxAdViewPosition.BottomCenter;
    public MaxAdViewPosition MrecPos = MaxAdViewPosition.BottomCenter;
    public float MrecX;
    public float MrecY;

    /// <summary>An ad-close button of the game's own, switched off whenever the banner is hidden.</summary>
    public GameObject? AdClose_Btn;

    [NonSerialized] public bool MrecWasActive;
    [NonSerialized] public Action? OnMaxBannerLoaded;
    [NonSerialized] public Action? OnMaxBannerFailed;

    private bool _bannerStatus;

    public bool BannerStatus
    {
        get => _bannerStatus;
        set => _bannerStatus = value;
    }

    public bool IsLoadingCollapsible => Admob != null && Admob.IsLoadingCollapsible;

    public bool isTablet => Applovin != null && Applovin.IsTablet();

    public int GetBannerHeight => isTablet ? TabletBannerHeight : PhoneBannerHeight;

    public AdmobAdPosition AdmobBannerPos => AdPositions.ToAdmob(BannerPos);

    public AdmobAdPosition AdmobMrecPos => AdPositions.ToAdmob(MrecPos);

    public void ShowBanner()
    {
        BannerStatus = true;
        var max = Applovin;
        if (max != null && max.bannerCreated)
        {
            if (max.bannerLoaded) max.ShowBanner();
            else Admob?.ShowBanner();
        }
        else
        {
            if (max != null && max.isInitialized) max.InitializeBannerAds();
            Admob?.ShowBanner();
        }
        if (UseAdmobCollapsible)
        {
            // AdMob's single collapsible banner has not been asked for yet: it takes the slot alone.
            // The game still wants a banner, so the slot can go back to MAX after the collapsible one.
            HideBanner();
            BannerStatus = true;
            Admob?.ShowBanner();
        }
    }

    public void HideBanner()
    {
        BannerStatus = false;
        Applovin?.HideBanner();
        Admob?.HideBanner();
        AdClose_Btn?.SetActive(false);
    }

    public void DestroyBanner()
    {
        BannerStatus = false;
        Applovin?.DestroyBanner();
        Admob?.DestroyBanner();
    }

    public void RepositionBanner(MaxAdViewPosition pos)
    {
        if (pos == BannerPos) return;
        BannerPos = pos;
        Applovin?.UpdateBannerPosition(pos);
        Admob?.SetPosition(AdmobBannerPos);
    }

    public void ShowMREC()
    {
        var max = Applovin;
        if (max == null) return;
        max.MrecStatus = true;
        if (max.mrecCreated)
        {
            if (!max.mrecLoaded) return;
            max.UpdateMRecPosition(MrecX, MrecY);
            max.ShowMrec();
        }
        else if (max.isInitialized)
        {
            // It shows itself once loaded: the status above says it is wanted.
            max.InitializeMrecAds();
        }
    }

    public void HideMREC() => Applovin?.HideMrec();

    public void DestroyMREC() => Applovin?.DestroyMrec();

    public void RepositionMREC() => Applovin?.UpdateMRecPosition(MrecX, MrecY);

    /// <summary>Before a full-screen ad (or the no-internet panel) covers the game.</summary>
    public void HideAllBanners()
    {
        MrecWasActive = Applovin != null && Applovin.MrecStatus;
        HideBanner();
        Applovin?.HideMrec();
    }

    /// <summary>When the cover goes: the banner always comes back, the MREC only if it was wanted.</summary>
    public void ResumeAllBanners()
    {
        ShowBanner();
        if (MrecWasActive) ShowMREC();
    }

    private void HandOverToMaxBanner()
    {
        if (IsLoadingCollapsible) return;
        Admob?.HideBanner();
        if (BannerStatus) Applovin?.ShowBanner();
        else Applovin?.HideBanner();
    }

    private void HandOverToAdmobBanner()
    {
        if (IsLoadingCollapsible) return;
        Applovin?.HideBanner();
        if (BannerStatus) Admob?.ShowBanner();
        else Admob?.HideBanner();
    }
}
