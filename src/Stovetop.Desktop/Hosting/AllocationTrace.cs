using System.Diagnostics.Tracing;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// With STOVETOP_ALLOC_TRACE=1: samples what the program allocates (the runtime reports a type about every
/// 100 KB) and logs the ten types that took the most at the end, to find what makes collections in play.
/// </summary>
internal sealed class AllocationTrace : EventListener
{
    public static readonly bool On = Environment.GetEnvironmentVariable("STOVETOP_ALLOC_TRACE") == "1";

    private readonly Dictionary<string, long> _bytes = new();
    private readonly object _gate = new();

    /// <summary>Samples taken after this many frames only (the start is its own story).</summary>
    public static int FromFrame { get; set; } = 600;

    public static int Frame { get; set; }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1); // GC keyword: allocation ticks
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || Frame < FromFrame || e.Payload == null) return;
        var names = e.PayloadNames!;
        var type = e.Payload[names.IndexOf("TypeName")] as string ?? "?";
        var amount = Convert.ToInt64(e.Payload[names.IndexOf("AllocationAmount64")]);
        lock (_gate) _bytes[type] = _bytes.GetValueOrDefault(type) + amount;
    }

    public string Report()
    {
        lock (_gate)
            return "allocated in play: " + string.Join(", ", _bytes.OrderByDescending(p => p.Value).Take(12).Select(p => $"{p.Key} {p.Value >> 10} KiB"));
    }
}
