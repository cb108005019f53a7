using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>A marker component levels carry on scenery; it has no settings and does nothing.</summary>
public class CheckDirt : Component
{
}
