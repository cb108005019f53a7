using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>The crab hops into the stock pot and boils under the lid (see <see cref="BoilUnderLid"/>).</summary>
public class CrabBoiling : BoilUnderLid
{
    public GameObject? UnBowledCrabInPan;

    protected override GameObject? InPot => UnBowledCrabInPan;
}
