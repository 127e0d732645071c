namespace Velmora.LiveOps;

/// <summary>One running live-op event as the store keeps it: its kind, dates and progress.</summary>
public sealed class LiveOpsModel
{
    public LiveOpsType Type { get; set; }

    public string EventName { get; set; } = "";

    public DateTime StartTime { get; set; }

    public DateTime EndTime { get; set; }

    public int Progress { get; set; }

    public int MaxReachedProgress { get; set; }
}
