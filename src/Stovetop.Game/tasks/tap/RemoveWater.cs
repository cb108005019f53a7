using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>The mop: tapped, it goes to work, the puddle fades away with the mopping sound, then it counts.</summary>
public class RemoveWater : TapStep
{
    public const float DryTime = 1.5f;

    public Transform? water;
    public EventList OnComplet = new();

    protected override void Tap()
    {
        Lock();
        Hide();
        LoopSound();
        OnComplet.Invoke();
        var puddle = water?.GameObject.GetComponent<SpriteRenderer>();
        if (puddle == null)
        {
            Dried();
            return;
        }
        puddle.FadeTo(0f, DryTime).OnComplete(Dried);
    }

    private void Dried()
    {
        StopLoop();
        Report();
    }
}
