namespace Stovetop.Game.Interaction;

/// <summary>Markers some levels carry around a work spot; nothing looks them up, they only help the level author place things.</summary>
public class SpicificAreaForTask : AreaBounds
{
}
