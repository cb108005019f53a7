using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Core;

/// <summary>
/// A locked level card answers a tap: it wobbles, clicks and says why it stays shut. The card's
/// locked look catches the tap, so an unlocked card (whose locked look level selection hides) never does.
/// </summary>
public sealed class LockedCard : Component
{
    public const string LockedToast = "Locked: win the levels before it to play this one";

    public void Nudge()
    {
        Transform.KillTweens(complete: true);
        Transform.ShakeRotation(0.4f, 6f);
        if (ServiceLocator.IsRegistered) ServiceLocator.Services.Audio?.PlayCommonSound(SoundType.Button, 1f);
        Host.Services.TryGet<IAppServices>()?.ShowToast(LockedToast, false);
    }
}
