namespace Stovetop.Game.Tasks.Tap;

/// <summary>The washed potato tapped onto the chopping board: it goes, the potato on the board shows, it counts.</summary>
public class PlacePotattoOnCard : TapStep
{
    protected override void Tap()
    {
        // Shrunk to nothing it could still take a tap on its collider and count twice: the collider goes too.
        Shrink();
        canDrag = false;
        ColliderOff();
        Show(_positionHandler.FirstTarget());
        Report();
    }
}
