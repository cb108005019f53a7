using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>A wrong ingredient on the shelf: picking it up breaks a heart and buzzes; it never counts.</summary>
public class WrongItem : CollectStep
{
    public ParticleEmitter? BrokenHeart;
    public int SortingOrder = 8;

    public override void OnPress()
    {
        DrawOrder(16);
        base.OnPress();
        WrongPick(BrokenHeart);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        DrawOrder(SortingOrder);
    }
}
