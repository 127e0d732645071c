namespace Velmora.Engine.Platform.Analytics;

/// <summary>Play analytics: design events with optional custom fields, and level progression events.</summary>
public interface IProgressionAnalytics
{
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Field values are numbers (float) or texts.</summary>
    void DesignEvent(string eventId, IReadOnlyDictionary<string, object>? fields = null);

    void ProgressionEvent(ProgressionStatus status, string progression);
}
