namespace Stovetop.Desktop.Hosting;

/// <summary>How much game time one window frame may advance.</summary>
internal static class FrameStep
{
    /// <summary>A frame never advances the game by more than this, whatever stalled it (a dragged window, a breakpoint).</summary>
    public const float MaxSeconds = 0.1f;

    /// <summary>The headless step: exactly 60 frames a second.</summary>
    public const float Fixed = 1f / 60f;

    public static float Clamp(float measured) => float.IsFinite(measured) ? Math.Clamp(measured, 0f, MaxSeconds) : 0f;
}
