using Stovetop.Engine.Core;

namespace Stovetop.Game.Interaction;

/// <summary>Brings up the topping grid a second after its panel shows, once the panel has settled.</summary>
public class ToppingGrid : Component
{
    public GameObject? ActiveGrid;

    protected override void OnEnable() => Invoke(nameof(ShowGrid), 1f);

    public void ShowGrid() => ActiveGrid?.SetActive(true);
}
