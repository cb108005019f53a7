using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>The noodle nest hops into the pan, lies there raw and boils under the lid (see <see cref="BoilUnderLid"/>).</summary>
public class PutNoodlesInPan : BoilUnderLid
{
    public GameObject? UnBowledNoodlesInPan;

    protected override GameObject? InPot => UnBowledNoodlesInPan;
}
