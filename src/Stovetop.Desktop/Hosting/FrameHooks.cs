using Stovetop.Desktop.Window;

namespace Stovetop.Desktop.Hosting;

/// <summary>What the program does around the engine's frame besides drawing.</summary>
internal sealed class FrameHooks
{
    /// <summary>Before the engine's step, once a frame: read the pointer into the engine.</summary>
    public Action<ViewLayout>? ReadInput { get; init; }

    /// <summary>After the engine's step, with the frame's real seconds: toasts, audio streams, rumble.</summary>
    public Action<float>? AfterStep { get; init; }
}
