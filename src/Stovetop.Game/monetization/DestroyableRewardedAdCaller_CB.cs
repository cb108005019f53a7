using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Monetization;

/// <summary>
/// A "watch a video to unlock" cover over a button (its parent). The button cannot be pressed until
/// a rewarded ad has been watched; then it unlocks, does what a press would do, and the cover goes.
/// </summary>
public sealed class DestroyableRewardedAdCaller_CB : Component
{
    public const string NoNetworkToast = "No, Network Available";

    public string Desciption = "";

    private bool _unlocked;

    private Button? Target => Transform.Parent?.GameObject.GetComponent<Button>();

    protected override void OnEnable()
    {
        if (Target is { } button) button.Interactable = false;
    }

    public void CallRewardedVideo()
    {
        if (!AdConstants.InternetAvailable)
        {
            MobileToast.Show(NoNetworkToast, true);
            return;
        }
        AdsManager.Instance?.ShowRewarded(VideoWatches, Desciption);
    }

    public void VideoWatches()
    {
        // Once per cover, and never after the scene that held it has gone.
        if (_unlocked || IsDestroyed || GameObject.IsDestroyed) return;
        _unlocked = true;
        if (Target is { } button)
        {
            button.Interactable = true;
            button.OnClick.Invoke(e => Host.Log.Error($"A click action of '{button.Transform.Path}' failed: {e}"));
        }
        Destroy(GameObject);
    }

    public void RewardedVideoFailed() { }
}
