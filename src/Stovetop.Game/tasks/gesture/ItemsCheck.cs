using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>A spot the piping bag fills: set once the bag has passed over it.</summary>
public class ItemsCheck : Component
{
    public bool IsItemSelected;
}
