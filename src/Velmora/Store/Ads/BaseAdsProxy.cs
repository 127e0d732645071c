/*
 * Runs the load cycle of one ad format on top of the network's events. Initialize subscribes and
 * requests the first unit; a load sets _readyKey, and a failure, a closed ad or a failed display
 * schedules LoadNext through the delayer, which OnTick drives. Subclasses supply the format, by
 * which each handler filters events, as the network's events are shared by all loaders. Dispose
 * must be called to detach from the timer and the network.
 */
using Velmora.Core;
using Velmora.Core.Timing;
using Velmora.Engine.Platform.Ads;

namespace Velmora.Store.Ads;

/// <summary>
/// Keeps one ad of one format loaded: cycles through its units, retries failed loads with a
/// doubling wait capped at 64 s, and reloads 3 s after an ad closed or failed to show.
/// </summary>
public abstract class BaseAdsProxy : IDisposable
{
    public const float kAdLoadDelay = 3f;
    /// <summary>
    /// Caps the exponent at 6, and 2 to the power of 6 gives the longest wait of 64 seconds.
    /// </summary>
    private const int kMaxRetryPower = 6;

    private readonly IAdMediation _sdk;
    private readonly Timer _timer;
    private readonly TimerDelayer _timerDelayer;
    private readonly List<string> _keys;
    /// <summary>
    /// Position of the unit requested last; only its failures lead to a retry.
    /// </summary>
    private int _currentIndex;
    /// <summary>
    /// Set by a load and cleared when the ad closes or fails to show, not by the show call itself.
    /// </summary>
    private string? _readyKey;
    private int _retryAttempt;

    protected BaseAdsProxy(IAdMediation sdk, Timer timer, IEnumerable<string> keys)
    {
        _sdk = sdk;
        _timer = timer;
        _keys = keys.ToList();
        // Unscaled time keeps retries going at real speed while the game is paused or sped up.
        _timerDelayer = new TimerDelayer(() => timer.UnscaladeTime);
    }

    /// <summary>Raised after each successful load of one of this loader's units.</summary>
    public Action? OnLoaded { get; set; }

    protected abstract AdFormat Format { get; }

    /// <summary>The unit whose ad is loaded, if any.</summary>
    public string? ReadyKey => _readyKey;

    public int RetryAttempt => _retryAttempt;

    /// <summary>Seconds before the next load after <paramref name="failures"/> failures in a row.</summary>
    public static float RetryDelay(int failures) => (float)Math.Pow(2, Math.Min(kMaxRetryPower, failures));

    public virtual void Initialize()
    {
        // Timer and events are attached before the first request, so an immediate answer is not
        // missed. With no units nothing is requested.
        _timer.TICK += OnTick;
        SubscribeAdSdk();
        if (_keys.Count > 0) LoadAd(_keys[0]);
    }

    public virtual void Dispose()
    {
        _timer.TICK -= OnTick;
        UnsubscribeAdSdk();
        _timerDelayer.Dispose();
    }

    /// <summary>
    /// The network is asked as well, because a remembered load does not prove that the ad can still
    /// be shown.
    /// </summary>
    public virtual bool IsAdReady() => _readyKey != null && _sdk.IsReady(Format, _readyKey);

    /// <summary>
    /// Does nothing without a loaded unit, so callers check IsAdReady first.
    /// </summary>
    public void Show(string placementKey)
    {
        if (_readyKey != null) _sdk.Show(Format, _readyKey, placementKey);
    }

    protected virtual void SubscribeAdSdk()
    {
        _sdk.Loaded += OnAdLoaded;
        _sdk.LoadFailed += OnAdLoadFailed;
        _sdk.Hidden += OnAdHidden;
        _sdk.DisplayFailed += OnAdFailedToDisplay;
    }

    protected virtual void UnsubscribeAdSdk()
    {
        _sdk.Loaded -= OnAdLoaded;
        _sdk.LoadFailed -= OnAdLoadFailed;
        _sdk.Hidden -= OnAdHidden;
        _sdk.DisplayFailed -= OnAdFailedToDisplay;
    }

    protected virtual void LoadAd(string key)
    {
        Log.Info(Channel.Ads, "Load ad " + key);
        _sdk.Load(Format, key);
    }

    private void OnTick() => _timerDelayer.Tick();

    private void OnAdLoaded(AdFormat format, string unit, AdInfo info)
    {
        if (format != Format || !_keys.Contains(unit)) return;
        Log.Info(Channel.Ads, "Loaded ad " + unit);
        _readyKey = unit;
        // A success ends the row of failures, so the next failure waits 2 seconds again.
        _retryAttempt = 0;
        // Comes after _readyKey is set, since the listener may show the ad at once.
        OnLoaded?.Invoke();
    }

    private void OnAdLoadFailed(AdFormat format, string unit, AdError error)
    {
        if (format != Format || _keys.Count == 0 || unit != _keys[_currentIndex]) return;
        Log.Info(Channel.Ads, string.Format(Velmora.Data.GameConfig.Culture, "Load failed ad {0} code={1}", unit, error.Code));
        // Raised before the delay is computed: the first failure waits 2 seconds, the second 4,
        // the third 8, and from the sixth on 64.
        _retryAttempt++;
        _timerDelayer.DelayAction(RetryDelay(_retryAttempt), LoadNext);
    }

    private void OnAdHidden(AdFormat format, string unit, AdInfo info)
    {
        if (format != Format || !_keys.Contains(unit)) return;
        Log.Info(Channel.Ads, "Hide ad " + unit);
        ScheduleReload();
    }

    private void OnAdFailedToDisplay(AdFormat format, string unit, AdInfo info)
    {
        if (format != Format || !_keys.Contains(unit)) return;
        Log.Info(Channel.Ads, "Failed to display ad " + unit);
        ScheduleReload();
    }

    private void ScheduleReload()
    {
        // The shown ad is used up, so IsAdReady answers no until the next load succeeds.
        _readyKey = null;
        _currentIndex = 0;
        _timerDelayer.DelayAction(kAdLoadDelay, LoadNext);
    }

    private void LoadNext()
    {
        // Wraps around: with two units, index 1 leads back to 0. Both callers schedule this only
        // after matching a unit in _keys, so the count is not zero here.
        _currentIndex = (_currentIndex + 1) % _keys.Count;
        LoadAd(_keys[_currentIndex]);
    }
}
