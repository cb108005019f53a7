namespace Stovetop.Game.Interaction;

/// <summary>A small task's own play area (a board, a pan): items that stay where they are dropped are kept inside it.</summary>
public class TaskPlayAbleArea : AreaBounds
{
}
