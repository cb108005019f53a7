using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// Where the game is shown in the window: the largest portrait 9:16 rectangle that fits, centred (the
/// backend fills the bars beside it). The camera and every canvas map to this rectangle, and pointer
/// positions are read in the same window pixels. A headless host keeps the default, a 1080×1920 window
/// that is all game view, so one window pixel is one canvas reference pixel.
/// <para>The backend calls <see cref="SetWindowSize"/> whenever the window changes (or
/// <see cref="SetViewport"/> if it letterboxes by itself). Use one pixel space for drawing and for the
/// pointer: on a high-density display either scale the mouse to framebuffer pixels or draw in window
/// pixels.</para>
/// </summary>
public sealed class GameView
{
    public const float Aspect = 9f / 16f;

    public static readonly Vector2 DefaultWindowSize = new(1080, 1920);

    public GameView() => SetWindowSize(DefaultWindowSize.X, DefaultWindowSize.Y);

    public Vector2 WindowSize { get; private set; }

    public ScreenRect Viewport { get; private set; }

    /// <summary>The view of <paramref name="host"/> (made with the default window on first use). Same as <c>host.View</c>.</summary>
    public static GameView For(GameHost host)
    {
        var view = host.Services.TryGet<GameView>();
        if (view == null) host.Services.Set(view = new GameView());
        return view;
    }

    /// <summary>Sets the window size and letterboxes the 9:16 game view inside it.</summary>
    public void SetWindowSize(float width, float height)
    {
        width = MathF.Max(1, width);
        height = MathF.Max(1, height);
        WindowSize = new Vector2(width, height);
        var h = MathF.Min(height, width / Aspect);
        var w = h * Aspect;
        Viewport = new ScreenRect((width - w) / 2f, (height - h) / 2f, w, h);
    }

    /// <summary>Sets the game view rectangle directly (it should be 9:16; canvases fit their reference inside it).</summary>
    public void SetViewport(ScreenRect viewport)
    {
        if (!(viewport.Width > 0) || !(viewport.Height > 0)) throw new ArgumentOutOfRangeException(nameof(viewport));
        Viewport = viewport;
        WindowSize = Vector2.Max(WindowSize, new Vector2(viewport.Right, viewport.Bottom));
    }
}
