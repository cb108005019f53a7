using Stovetop.Engine.Core;

namespace Stovetop.Game.Core;

/// <summary>The star images of one level card, in display order (set in the scene, one per card).</summary>
[Serializable]
public sealed record StarsCollection
{
    public GameObject[] stars = [];
}
