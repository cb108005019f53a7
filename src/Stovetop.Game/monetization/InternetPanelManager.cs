using Stovetop.Engine.Content;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization;

/// <summary>
/// Shows the no-internet panel while the machine is offline (if the remote settings allow it) and
/// removes it when the connection is back. Lives next to the ads manager; at most one panel exists,
/// and it survives scene changes.
/// </summary>
public sealed class InternetPanelManager : Component
{
    public PopupStatus Visibility = PopupStatus.OnUpdateLoop;
    public string resourcePath = "Prefabs/InternetPanel";
    public GameObject? Panel;

    /// <summary>Finds a panel resource by path; unset, the game's content folder is asked.</summary>
    public Func<string, GameObject?>? LoadResource { get; set; }

    /// <summary>Called from the ads manager's start: with <see cref="PopupStatus.OnUpdateLoop"/>, the poll drives the panel.</summary>
    public void Initialize(CheckInternetOverTime poller)
    {
        if (Visibility != PopupStatus.OnUpdateLoop) return;
        poller.SetCallback(Hide);
        // The poll runs from the ads manager's creation, the callback only from here (once the
        // player has accepted the policy): a machine found offline before then reports no further
        // change, so the panel is shown now rather than never.
        if (!poller.Status) Hide(false);
    }

    protected override void OnEnable()
    {
        if (Visibility == PopupStatus.OnSceneChange) Host.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        if (Visibility == PopupStatus.OnSceneChange) Host.Scenes.SceneLoaded -= OnSceneLoaded;
    }

    /// <summary>Online: removes the panel. Offline: shows it once, if the remote switch allows.</summary>
    public void Hide(bool internetStatus)
    {
        if (Panel != null && Panel.IsDestroyed) Panel = null;
        if (internetStatus)
        {
            if (Panel != null) Destroy(Panel);
            Panel = null;
            return;
        }
        if (Panel != null || !RemoteSettingsCache.RemoteSettings.ShowInternetPopup) return;
        var template = LoadResource != null ? LoadResource(resourcePath) : Host.Services.TryGet<ContentResources>()?.Load<GameObject>(resourcePath);
        if (template == null)
        {
            Host.Log.Error($"The no-internet panel '{resourcePath}' could not be loaded");
            return;
        }
        Panel = Instantiate(template);
        Host.Scenes.DontDestroyOnLoad(Panel);
        foreach (var panel in Panel.GetComponentsInChildren<NoInternetPanel>(true)) panel.Manager = this;
    }

    private void OnSceneLoaded(Scene scene) => Hide(AdConstants.InternetAvailable);
}
