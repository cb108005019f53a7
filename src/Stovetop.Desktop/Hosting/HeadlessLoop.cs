using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// Runs the engine with no window: fixed 1/60 s frames as fast as the machine goes, until the frame
/// limit or a quit request.
/// </summary>
internal sealed class HeadlessLoop(GameHost host, IAppServices app, FrameHooks hooks, int? frames, Func<bool> stopRequested)
{
    public int FramesRun { get; private set; }

    public void Run()
    {
        while (!app.IsQuitRequested && !stopRequested() && (frames == null || FramesRun < frames))
        {
            host.Step(FrameStep.Fixed);
            hooks.AfterStep?.Invoke(FrameStep.Fixed);
            FramesRun++;
        }
    }
}
