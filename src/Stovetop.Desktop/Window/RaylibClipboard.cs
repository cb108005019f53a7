using Raylib_cs;
using Stovetop.Engine.Platform;

namespace Stovetop.Desktop.Window;

/// <summary>The window's clipboard; only used from the frame loop, once the window is open.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public void SetText(string text) => Raylib.SetClipboardText(text);
}
