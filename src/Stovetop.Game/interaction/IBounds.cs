using Stovetop.Engine.Core;

namespace Stovetop.Game.Interaction;

/// <summary>
/// A play-area rectangle given by four marker objects. Only the world x of <see cref="minXPos"/> and
/// <see cref="maxXPos"/> and the world y of <see cref="minYPos"/> and <see cref="maxYPos"/> count.
/// </summary>
public interface IBounds
{
    Transform? minXPos { get; }

    Transform? minYPos { get; }

    Transform? maxXPos { get; }

    Transform? maxYPos { get; }
}
