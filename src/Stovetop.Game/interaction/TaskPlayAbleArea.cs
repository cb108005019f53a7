using Stovetop.Engine.Core;

namespace Stovetop.Game.Interaction;

/// <summary>A small task's own play area (a board, a pan): items that stay where they are dropped are kept inside it.</summary>
public class TaskPlayAbleArea : Component, IBounds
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
