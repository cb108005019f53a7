using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Interaction;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>A sushi piece that, whenever it shows, hops onto its place on the plate and gives way to the plated piece.</summary>
public class SushiMoveMent : Component
{
    public GameObject? targetSushi;

    protected override void OnEnable()
    {
        if (targetSushi == null) return;
        Transform.JumpTo(targetSushi.Transform.Position, 1f, 1, 0.5f).OnComplete(Landed);
    }

    private void Landed()
    {
        LiveServices.Current?.Audio?.PlayCommonSound(SoundType.CoinCount, 1f);
        targetSushi?.SetActive(true);
        GameObject.SetActive(false);
    }
}
