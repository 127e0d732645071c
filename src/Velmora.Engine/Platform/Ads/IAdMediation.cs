namespace Velmora.Engine.Platform.Ads;

/// <summary>
/// Ad mediation for interstitial and rewarded ads. All callbacks are raised on the main thread.
/// </summary>
public interface IAdMediation
{
    bool IsInitialized { get; }

    /// <summary>The player's consent to personalised ads.</summary>
    bool HasUserConsent { get; set; }

    string? UserId { get; set; }

    void Initialize(Action onInitialized);

    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    void Show(AdFormat format, string adUnitId, string placement);

    event Action<AdFormat, string, AdInfo>? Loaded;
    event Action<AdFormat, string, AdError>? LoadFailed;
    event Action<AdFormat, string, AdInfo>? Clicked;
    event Action<AdFormat, string, AdInfo>? DisplayFailed;
    event Action<AdFormat, string, AdInfo>? Hidden;
    event Action<AdFormat, string, AdInfo>? RevenuePaid;

    /// <summary>Rewarded ads only: the player watched long enough to earn the reward.</summary>
    event Action<string, AdInfo>? RewardReceived;
}
