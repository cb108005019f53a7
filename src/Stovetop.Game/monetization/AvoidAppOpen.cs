using Stovetop.Engine.Core;
using Stovetop.Engine.Input;

namespace Stovetop.Game.Monetization;

/// <summary>
/// Disarms the automatic first app-open ad once the player has started playing: an app-open ad that
/// finishes loading after the first touch (more than 1 s after this guard appeared) would jump in
/// front of a player who is already busy. Once per run.
/// </summary>
public sealed class AvoidAppOpen : Component
{
    /// <summary>True until the guard has disarmed the auto-show in this run.</summary>
    public static bool flag = true;

    public float timer;

    protected override void Start() => GameObject.SetActive(flag);

    protected override void Update()
    {
        timer += Host.Time.UnscaledDeltaTime;
        if (!(timer > 1f) || !flag || Host.Input.TouchCount < 1) return;
        flag = false;
        GameObject.SetActive(false);
        AdsManager.Instance?.SetAppOpenAutoShow(false);
    }
}
