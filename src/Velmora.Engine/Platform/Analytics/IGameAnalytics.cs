namespace Velmora.Engine.Platform.Analytics;

/// <summary>Game analytics: design events with optional custom fields, and level progression events.</summary>
public interface IGameAnalytics
{
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Field values are numbers (float) or texts.</summary>
    void DesignEvent(string eventId, IReadOnlyDictionary<string, object>? fields = null);

    void ProgressionEvent(ProgressionStatus status, string progression);
}
