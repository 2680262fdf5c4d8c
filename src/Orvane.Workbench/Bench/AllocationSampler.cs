using System.Diagnostics.Tracing;

namespace Orvane.Workbench.Bench;

/// <summary>
/// Listens to the runtime's allocation samples, one about every 100 KB, and adds them up by type: where garbage comes from,
/// without a profiler. Closures and iterators carry the name of the method that made them.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GcKeyword = (EventKeywords)0x1;

    private readonly Dictionary<string, long> bytesByType = [];
    private readonly Lock gate = new();

    /// <summary>Counts from now on; samples that arrived before are dropped.</summary>
    public bool Counting { get; set; }

    /// <summary>The types sampled most, by bytes.</summary>
    public IReadOnlyList<(string Type, long Bytes)> Top(int count)
    {
        lock (gate)
        {
            return [.. bytesByType.OrderByDescending(entry => entry.Value).Take(count).Select(entry => (entry.Key, entry.Value))];
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
        {
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (!Counting || sample.EventName is not { } name || !name.StartsWith("GCAllocationTick", StringComparison.Ordinal)
            || sample.PayloadNames is not { } names)
        {
            return;
        }

        var type = sample.Payload![names.IndexOf("TypeName")] as string ?? "?";
        var amount = Convert.ToInt64(sample.Payload[names.IndexOf("AllocationAmount64")], System.Globalization.CultureInfo.InvariantCulture);
        lock (gate)
        {
            bytesByType[type] = bytesByType.GetValueOrDefault(type) + amount;
        }
    }
}
