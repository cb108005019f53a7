/*
 * Pauses the game when the panel starts and undoes that when the panel is destroyed, so each way
 * of closing it only has to destroy the object. The retry button either closes the panel or, while
 * still offline, shows a toast or opens the network picker, depending on the device language.
 */
using Stovetop.Engine.Core;
using Stovetop.Game.Analytics;
using Stovetop.Game.Monetization.Sdk;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The no-internet panel: while it is up the game stands still (time scale 0, audio paused) and
/// the banners are hidden; its retry button closes it once the connection is back.
/// </summary>
public sealed class NoInternetPanel : Component
{
    public const string OfflineText = "No Internet Connection!";

    /// <summary>
    /// Read both when pausing and when resuming, so it must not change while the panel is up:
    /// clearing it then would leave the time scale at 0.
    /// </summary>
    public bool PauseTimeScale = true;
    public bool MuteAudioListner = true;

    /// <summary>The manager that showed this panel.</summary>
    public InternetPanelManager? Manager { get; set; }

    protected override void Start()
    {
        PauseBackground(true);
        PackageServices.Current.Ads?.HideAllBanners();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Monetization, "InternetPopup", "Show");
    }

    protected override void OnDestroy()
    {
        PauseBackground(false);
        PackageServices.Current.Ads?.ResumeAllBanners();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Monetization, "InternetPopup", "Hide");
    }

    public void Panel_RetryBtn()
    {
        if (AdConstants.InternetAvailable)
        {
            // The manager destroys the panel and also forgets its reference, which lets it show a
            // new one at the next disconnection.
            if (Manager != null) Manager.Hide(true);
            else Destroy(GameObject);
            return;
        }
        var services = PackageServices.Current;
        // An unknown device language counts as English, which gets only the toast; other languages
        // go on to the picker.
        if ((services.Device?.SystemLanguage ?? "en") == "en")
        {
            MobileToast.Show(OfflineText, false);
            return;
        }
        // A missing settings service is thrown as an exception so that it ends in the same log
        // line and toast as a picker that fails to open.
        try
        {
            (services.NetworkSettings ?? throw new InvalidOperationException("No network settings to open")).OpenWifiPicker();
        }
        catch (Exception e)
        {
            services.PlatformLog?.Error("The network picker could not be opened: " + e.Message);
            MobileToast.Show(OfflineText, false);
        }
    }

    private void PauseBackground(bool pause)
    {
        if (PauseTimeScale) Host.Time.TimeScale = pause ? 0f : 1f;
        if (MuteAudioListner && Host.Services.TryGet<IAudioPause>() is { } audio) audio.AudioPaused = pause;
    }
}
