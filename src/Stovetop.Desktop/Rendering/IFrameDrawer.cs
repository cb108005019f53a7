using Stovetop.Desktop.Window;

namespace Stovetop.Desktop.Rendering;

/// <summary>Draws one frame into the window (between raylib's begin and end of drawing).</summary>
internal interface IFrameDrawer
{
    void Draw(ViewLayout layout);
}
