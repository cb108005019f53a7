using Stovetop.Engine.Content;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The package's first screen. Nothing of the package (Firebase, the ad networks, attribution)
/// starts before the player has accepted the privacy policy once; on later runs it starts at once.
/// After acceptance <see cref="Callback"/> carries on (a loading bar, the next scene).
/// </summary>
public sealed class SplashManager : Component
{
    public SplashCallback? Callback;
    public string resourcePath = "Prefabs/PolicyPanel (Landscape)";
    public SplashPolicyPanel? PolicyPanel;

    /// <summary>Finds the panel resource by path; unset, the game's content folder is asked.</summary>
    [NonSerialized] public Func<string, GameObject?>? LoadResource;

    protected override void Start()
    {
        if (AdConstants.PolicyAccepted)
        {
            OnPolicyAccepted();
            return;
        }
        var template = LoadResource != null ? LoadResource(resourcePath) : Host.Services.TryGet<ContentResources>()?.Load<GameObject>(resourcePath);
        PolicyPanel = template == null ? null : Instantiate(template).GetComponent<SplashPolicyPanel>();
        if (PolicyPanel == null)
        {
            // Without the panel the policy cannot be accepted, so the package must stay off.
            Host.Log.Error($"The privacy-policy panel '{resourcePath}' could not be shown; the ads stay off");
            return;
        }
        PolicyPanel.SetListeners(Accept, VisitWebsite);
        Host.CreateObject("MonetizationDebugger").AddComponent<MonetizationDebugger>();
    }

    public void Accept()
    {
        OnPolicyAccepted();
        AdConstants.AcceptPolicy();
        PolicyPanel?.HideCanvas();
    }

    public void VisitWebsite() => AdsManager.Instance?.VisitPrivacyPolicy();

    public void OnPolicyAccepted()
    {
        var ads = AdsManager.Instance;
        if (ads != null) ads.Initialize();
        else Host.Log.Error("The splash has no ads manager to start");
        Callback?.OnPolicyAccepted();
    }
}
