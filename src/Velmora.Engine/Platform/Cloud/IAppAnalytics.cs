namespace Velmora.Engine.Platform.Cloud;

/// <summary>The cloud backend's analytics: events with typed parameters, user properties, collection and consent.</summary>
public interface IAppAnalytics
{
    /// <summary>The player's consent to analytics storage; nothing is recorded without it.</summary>
    bool Consent { get; set; }

    bool CollectionEnabled { get; set; }

    void LogEvent(string name, params AnalyticsParameter[] parameters);

    void SetUserProperty(string name, string? value);
}
