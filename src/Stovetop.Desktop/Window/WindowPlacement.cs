using System.Numerics;
using Stovetop.Engine.Platform;

namespace Stovetop.Desktop.Window;

/// <summary>The window's size, remembered in the preferences between runs (only while not fullscreen).</summary>
internal sealed class WindowPlacement(IPreferences prefs)
{
    public const string WidthKey = "desktop.windowWidth";
    public const string HeightKey = "desktop.windowHeight";

    /// <summary>The preferences the size is kept in (other window settings live there too).</summary>
    public IPreferences Prefs => prefs;

    public Vector2? Remembered =>
        prefs.HasKey(WidthKey) && prefs.HasKey(HeightKey)
            ? new Vector2(prefs.GetInt(WidthKey), prefs.GetInt(HeightKey))
            : null;

    public void Remember(Vector2 size)
    {
        if (size.X < 200 || size.Y < 200) return;
        prefs.SetInt(WidthKey, (int)size.X);
        prefs.SetInt(HeightKey, (int)size.Y);
    }
}
