using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>A tap puts the bowl (or bucket) in its place: the placed copy shows and the one tapped goes.</summary>
public class PlaceBowl : TapStep
{
    public GameObject? sideCap;

    protected override void Tap()
    {
        Show(sideCap);
        Hide();
        Lock();
        Report();
    }
}
