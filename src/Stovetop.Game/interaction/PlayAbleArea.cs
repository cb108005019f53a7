namespace Stovetop.Game.Interaction;

/// <summary>The whole screen's play area: every dragged item stays inside it unless its task has a smaller one.</summary>
public class PlayAbleArea : AreaBounds
{
}
