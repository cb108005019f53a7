using Stovetop.Engine.Core;

namespace Stovetop.Game.Interaction;

/// <summary>The whole screen's play area: every dragged item stays inside it unless its task has a smaller one.</summary>
public class PlayAbleArea : Component, IBounds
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
