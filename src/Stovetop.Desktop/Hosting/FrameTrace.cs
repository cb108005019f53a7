using System.Diagnostics;
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// For finding slow frames: with STOVETOP_FRAME_TRACE=1 in the environment the window loop splits every
/// frame into stepping the game, queueing the draw, the GL driver finishing the drawing, and showing it,
/// and logs each frame slower than <see cref="SlowMilliseconds"/> with what it did (uploads, pictures made
/// on the spot, mask layers redrawn). Waiting for the driver costs a little, so it is off in play.
/// </summary>
internal static partial class FrameTrace
{
    public const double SlowMilliseconds = 20;

    public static readonly bool On = Environment.GetEnvironmentVariable("STOVETOP_FRAME_TRACE") == "1";

    private static long _mark;
    private static double _step, _draw, _finish;

    public static int Uploads;
    public static long UploadBytes;
    public static int MadeHere;
    public static double UploadMs, MipMs, SliceMs;
    public static double MaskMs;
    public static int MaskRedraws;
    public static long MaskPixels;

    public static void FrameStart() => _mark = Stopwatch.GetTimestamp();

    private static double _slowestItem;
    private static string _slowestName = "";

    /// <summary>One item of the draw list drawn since <paramref name="started"/>: the slowest of the frame is told.</summary>
    public static void Item(string name, long started)
    {
        var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (ms <= _slowestItem) return;
        _slowestItem = ms;
        _slowestName = name;
    }

    private static int _gc0, _gc1, _gc2;
    private static TimeSpan _jit, _pause;

    public static void Stepped() => _step = Lap();

    private static string Runtime()
    {
        int g0 = GC.CollectionCount(0), g1 = GC.CollectionCount(1), g2 = GC.CollectionCount(2);
        var jit = System.Runtime.JitInfo.GetCompilationTime();
        var pause = GC.GetTotalPauseDuration();
        var text = $"gc {g0 - _gc0}/{g1 - _gc1}/{g2 - _gc2} paused {(pause - _pause).TotalMilliseconds:0.0} ms, jit {(jit - _jit).TotalMilliseconds:0.0} ms";
        if (g0 != _gc0)
        {
            var info = GC.GetGCMemoryInfo(GCKind.Any);
            text += $" (last: gen {info.Generation}, promoted {info.PromotedBytes >> 10} KiB, pinned {info.PinnedObjectsCount}, heap {info.HeapSizeBytes >> 20} MiB, compacted {info.Compacted})";
        }
        (_gc0, _gc1, _gc2, _jit, _pause) = (g0, g1, g2, jit, pause);
        return text;
    }

    /// <summary>After the frame's items are queued: waits for the driver to draw them.</summary>
    public static void Drawn()
    {
        if (!On) return;
        _draw = Lap();
        Rlgl.DrawRenderBatchActive();
        GlFinish();
        _finish = Lap();
    }

    /// <summary>After the frame is shown (the wait for the display's pace is inside, so only slow frames are told).</summary>
    public static void Shown(Engine.Platform.ILog log, int frame, double frameMilliseconds)
    {
        if (!On) return;
        var present = Lap();
        if (frameMilliseconds > SlowMilliseconds || GC.CollectionCount(0) != _gc0)
            log.Info($"slow frame {frame}: {frameMilliseconds:0.0} ms: step {_step:0.0}, queue {_draw:0.0}, driver {_finish:0.0}, show {present:0.0}; "
                + $"uploads {Uploads} ({UploadBytes >> 10} KiB, {UploadMs:0.0} ms, mips {MipMs:0.0}, slices {SliceMs:0.0} ms), made while waited {MadeHere}, mask layers {MaskRedraws} ({MaskPixels / 1000} kpx, {MaskMs:0.0} ms), slowest item {_slowestName} {_slowestItem:0.0} ms; {Runtime()}");
        else Runtime();
        UploadMs = 0;
        MipMs = 0;
        SliceMs = 0;
        _slowestItem = 0;
        MaskMs = 0;
        Uploads = 0;
        UploadBytes = 0;
        MadeHere = 0;
        MaskRedraws = 0;
        MaskPixels = 0;
    }

    private static double Lap()
    {
        var now = Stopwatch.GetTimestamp();
        var ms = Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds;
        _mark = now;
        return ms;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void GlFinish();
}
