namespace Velmora.Core.Consent;

/// <summary>
/// The consent flags analytics and ads read: the four storage and personalization settings,
/// analytics collection and the ad network's user consent. They follow the player's answer.
/// </summary>
public sealed class ConsentState
{
    public bool AdStorage { get; private set; }
    public bool AnalyticsStorage { get; private set; }
    public bool AdPersonalization { get; private set; }
    public bool AdUserData { get; private set; }
    public bool AnalyticsCollectionEnabled { get; private set; }

    /// <summary>The user property allowing ad personalization signals: "true" or "false".</summary>
    public string AllowPersonalizedAdsProperty { get; private set; } = "false";

    public bool AdUserConsent { get; private set; }

    public bool IsApplied { get; private set; }

    public event Action<ConsentState>? CHANGED;

    /// <summary>Sets every flag to the player's answer.</summary>
    public void Apply(bool granted)
    {
        AdStorage = AnalyticsStorage = AdPersonalization = AdUserData = granted;
        AnalyticsCollectionEnabled = granted;
        AllowPersonalizedAdsProperty = granted ? "true" : "false";
        AdUserConsent = granted;
        IsApplied = true;
        CHANGED?.Invoke(this);
    }

    public void SetAdUserConsent(bool granted)
    {
        AdUserConsent = granted;
        CHANGED?.Invoke(this);
    }
}
