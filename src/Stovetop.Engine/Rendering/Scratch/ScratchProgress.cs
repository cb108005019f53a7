using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering.Scratch;

/// <summary>
/// Reports how much of a scratch surface is erased. At the end of every frame in which the mask
/// changed (brushing, fill or clear) it raises <see cref="OnProgress"/> with the erased fraction, until
/// a report reaches 1 in erase mode or 0 in restore mode; that report is the last one.
/// <para>Reports go out at the end of the frame, after every LateUpdate, so a stroke and a fill made
/// anywhere in the frame are seen in that same frame, once. Handlers are a multicast list: the same
/// handler added twice is called twice; removing it takes one away. A handler may add or remove handlers
/// (itself included); that takes effect from the next report. A handler that throws is logged and the
/// others still run.</para>
/// </summary>
public sealed class ScratchProgress : Component
{
    /// <summary>The surface to watch; unset: the surface on this object.</summary>
    public ScratchSurface? Surface;

    private Action? _report;
    private ScratchMask? _seenMask;
    private int _seenVersion;

    /// <summary>The erased fraction, once per frame in which the mask changed.</summary>
    public event Action<float>? OnProgress;

    /// <summary>True once the last report (1 erasing, 0 restoring) went out; nothing is reported after it.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The fraction of the latest report (0 before the first).</summary>
    public float LastProgress { get; private set; }

    protected override void Awake()
    {
        Surface ??= GetComponent<ScratchSurface>();
        // Added once for the component's life and removed at destroy (outside the frame's passes),
        // so enabling or disabling never edits the host's end-of-frame list while it runs.
        _report = Report;
        Host.AddEndOfFrame(_report);
    }

    protected override void OnEnable() => Sync();

    protected override void OnDestroy()
    {
        if (_report != null) Host.RemovePhase(FramePhase.EndOfFrame, _report);
        _report = null;
    }

    private void Sync()
    {
        _seenMask = Surface?.Mask;
        _seenVersion = _seenMask?.Version ?? 0;
    }

    private void Report()
    {
        if (!IsActiveAndEnabled || IsFinished) return;
        Surface ??= GetComponent<ScratchSurface>();
        if (Surface == null || Surface.IsDestroyed) return;
        // A surface assigned after enabling is watched from now on, not reported as changed.
        if (_seenMask == null) { Sync(); return; }
        var mask = Surface.Mask;
        if (mask == _seenMask && mask.Version == _seenVersion) return;
        _seenMask = mask;
        _seenVersion = mask.Version;

        var fraction = mask.ErasedFraction;
        LastProgress = fraction;
        IsFinished = Surface.Mode == ScratchMode.Erase ? fraction >= 1f : fraction <= 0f;
        var handlers = OnProgress;
        if (handlers == null) return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<float>)handler)(fraction);
            }
            catch (Exception e)
            {
                Host.Log.Error($"Scratch progress handler on '{Transform.Path}' failed: {e}");
            }
        }
    }
}
