using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// A cookie glides to its dipped copy; when every cookie of the batch is dipped the final effect shows.
/// </summary>
public class CookiesForChocalate : TaskStep
{
    public GameObject? Targetbase;
    public GameObject? LastEffect;
    public List<CookiesForChocalate> cookies = new();
    [NonSerialized] public bool isAdded;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        DeActivateAll();
        Run(IntoPlace());
    }

    private IEnumerator IntoPlace()
    {
        MoveToTarget(Targetbase, 0.5f);
        PlayEffectSound(AudioType.Effect);
        yield return Wait(0.5f);
        Hide();
        Show(Targetbase);
        isAdded = true;
    }

    /// <summary>Hook: the dipped copy's clip asks whether the whole batch is done.</summary>
    public void checkAllAppled()
    {
        foreach (var cookie in cookies)
            if (cookie == null || !cookie.isAdded) return;
        Show(LastEffect);
    }
}
