#pragma warning disable CS8981 // the level files name this step in lower case

using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The oil bottle over the grate: the oil layers fade in and the dripping animation shows (its clip
/// reports).
/// </summary>
public class oilladd : TaskStep
{
    public GameObject? AnimObj;
    public SpriteRenderer? OilLayer;
    public SpriteRenderer? OilLayer1;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Fade(OilLayer, 1f, 2f);
        Fade(OilLayer1, 1f, 2f);
        Shrink();
        Show(AnimObj);
    }
}
