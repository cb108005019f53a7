namespace Stovetop.Engine.Platform;

/// <summary>The system clipboard, where the program has one (a window).</summary>
public interface IClipboard
{
    void SetText(string text);
}
