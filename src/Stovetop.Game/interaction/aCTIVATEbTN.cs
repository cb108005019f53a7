using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Interaction;

/// <summary>
/// A next button that shows and becomes usable two seconds after its screen opens, so an eager tap
/// cannot skip what the screen is showing.
/// </summary>
public class aCTIVATEbTN : Component
{
    public const float Delay = 2f;

    protected override void Start() => Invoke(nameof(IncressTheSize), Delay);

    public void IncressTheSize()
    {
        var image = GetComponent<Image>();
        if (image != null) image.Enabled = true;
        var button = GetComponent<Button>();
        if (button != null) button.Enabled = true;
    }
}
