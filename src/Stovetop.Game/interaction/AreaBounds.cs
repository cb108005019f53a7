using Stovetop.Engine.Core;

namespace Stovetop.Game.Interaction;

/// <summary>
/// A rectangle given by four marker objects the level places along its edges: only the world x of the
/// two x markers and the world y of the two y markers count.
/// </summary>
public abstract class AreaBounds : Component, IBounds
{
    public Transform? minXPos;
    public Transform? minYPos;
    public Transform? maxXPos;
    public Transform? maxYPos;

    Transform? IBounds.minXPos => minXPos;

    Transform? IBounds.minYPos => minYPos;

    Transform? IBounds.maxXPos => maxXPos;

    Transform? IBounds.maxYPos => maxYPos;
}
