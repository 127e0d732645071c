namespace Velmora.Engine.Platform.Ads;

/// <summary>
/// A simulated ad network. Loads answer after a scripted delay with fill, no fill or an error;
/// showing publishes an ad overlay that runs for <see cref="AdLengthSeconds"/> with a close button.
/// A rewarded ad earns its reward when it runs to its end; closing it early earns nothing.
/// </summary>
public sealed partial class LocalAdMediation : IAdMediation
{
    private readonly PlatformContext _context;
    private readonly Dictionary<(AdFormat, string), AdInfo> _ready = new();
    private readonly HashSet<(AdFormat, string)> _showing = new();

    public LocalAdMediation(PlatformContext context)
    {
        _context = context;
    }

    public const string kCloseButton = "Close";
    public const string kNetworkName = "LocalAds";

    public bool IsInitialized { get; private set; }
    public bool HasUserConsent { get; set; }
    public string? UserId { get; set; }

    /// <summary>Scripted fill of later loads.</summary>
    public AdFill Fill { get; set; } = AdFill.Fill;

    /// <summary>Formats whose later loads find no fill whatever <see cref="Fill"/> says (a tester's switch).</summary>
    public HashSet<AdFormat> ForcedNoFill { get; } = new();

    /// <summary>Engine seconds between a load request and its answer.</summary>
    public double LoadDelaySeconds { get; set; } = 0.5;

    public double AdLengthSeconds { get; set; } = 5;

    /// <summary>Revenue of one impression in currency units (non-personalised ads earn half).</summary>
    public double Revenue { get; set; } = 0.012;

    /// <summary>When set, the next show fails to display.</summary>
    public bool FailNextDisplay { get; set; }

    public event Action<AdFormat, string, AdInfo>? Loaded;
    public event Action<AdFormat, string, AdError>? LoadFailed;
    public event Action<AdFormat, string, AdInfo>? Clicked;
    public event Action<AdFormat, string, AdInfo>? DisplayFailed;
    public event Action<AdFormat, string, AdInfo>? Hidden;
    public event Action<AdFormat, string, AdInfo>? RevenuePaid;
    public event Action<string, AdInfo>? RewardReceived;

    public void Initialize(Action onInitialized)
    {
        _context.Callbacks.PostAfter(0.1, () =>
        {
            IsInitialized = true;
            onInitialized();
        });
    }

    public void Load(AdFormat format, string adUnitId)
    {
        var fill = ForcedNoFill.Contains(format) ? AdFill.NoFill : Fill;
        _context.Callbacks.PostAfter(LoadDelaySeconds, () =>
        {
            if (!IsInitialized)
            {
                LoadFailed?.Invoke(format, adUnitId, new AdError(AdError.kNotInitialized, "Not initialized"));
                return;
            }
            switch (fill)
            {
                case AdFill.NoFill:
                    LoadFailed?.Invoke(format, adUnitId, new AdError(AdError.kNoFill, "No fill"));
                    return;
                case AdFill.NetworkError:
                    LoadFailed?.Invoke(format, adUnitId, new AdError(AdError.kNetworkError, "Network error"));
                    return;
            }
            var info = new AdInfo(format, adUnitId, "", kNetworkName, HasUserConsent ? Revenue : Revenue / 2);
            _ready[(format, adUnitId)] = info;
            Loaded?.Invoke(format, adUnitId, info);
        });
    }

    public bool IsReady(AdFormat format, string adUnitId) => _ready.ContainsKey((format, adUnitId));
}
