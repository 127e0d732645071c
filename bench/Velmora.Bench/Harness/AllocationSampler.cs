using System.Diagnostics.Tracing;

namespace Velmora.Bench.Harness;

/// <summary>
/// Counts the runtime's allocation samples (one about every 100 KB, with the type that crossed the mark) while it is
/// open, so a figure of bytes a frame comes with the types most likely to make it.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private readonly Dictionary<string, int> _types = new();
    private volatile bool _open;

    public void Open() => _open = true;

    public void Close() => _open = false;

    /// <summary>The most sampled types, most first, as "type ×count".</summary>
    public string Top(int count)
    {
        lock (_types)
            return _types.Count == 0 ? "none sampled"
                : string.Join(", ", _types.OrderByDescending(p => p.Value).Take(count).Select(p => $"{p.Key} ×{p.Value}"));
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        // The runtime's GC keyword at verbose level carries the allocation samples.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_open || !e.EventName!.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames == null) return;
        int i = e.PayloadNames.IndexOf("TypeName");
        if (i < 0 || e.Payload![i] is not string type) return;
        lock (_types) _types[type] = _types.GetValueOrDefault(type) + 1;
    }
}
