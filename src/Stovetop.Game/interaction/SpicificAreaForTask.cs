using Stovetop.Engine.Core;

namespace Stovetop.Game.Interaction;

/// <summary>Markers some levels carry around a work spot; nothing looks them up, they only help the level author place things.</summary>
public class SpicificAreaForTask : Component, IBounds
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
