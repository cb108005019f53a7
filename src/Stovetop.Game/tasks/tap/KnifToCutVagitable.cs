using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The knife over the whole fruit: one tap and it is cut, the whole fruit goes (the slices under it
/// show) and the knife's own picture with it; the cut counts at once.
/// </summary>
public class KnifToCutVagitable : TapStep
{
    public GameObject? simpleVagitable;

    protected override void Tap()
    {
        Lock();
        HideObject(simpleVagitable);
        Hide();
        Report();
    }
}
