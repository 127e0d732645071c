/*
 * Plays a download bar without fetching anything: a coroutine per customer adds up game time,
 * raises progress on each step and finally stores a flag in the preferences. The flags are cached
 * in _downloadStatus, and _activeCoroutines holds the action that stops each running simulation.
 * Starting a customer again first stops its earlier run, so there is one stop action at most for
 * each customer.
 */
using System.Collections;
using Velmora.Data;
using Velmora.Engine.Resources;
using Velmora.Engine.Storage;

namespace Velmora.Content.Customers;

/// <summary>
/// A simulated customer download: progress grows with game time at a set speed over a set size, then
/// the customer is recorded as downloaded in the preferences ("CustomerDownloaded_{type}" = 1).
/// </summary>
public sealed class DummyCustomerImageDownloadManager : ICustomerImageDownloadManager
{
    public const float kDefaultTargetSizeMB = 0.45f;
    public const float kDefaultSpeedMBPerSecond = 0.4f;
    public const string kPreferenceFormat = "CustomerDownloaded_{0}";

    private readonly Dictionary<CustomerType, bool> _downloadStatus = new();
    private readonly Dictionary<CustomerType, Action> _activeCoroutines = new();
    private readonly IPreferences _preferences;
    private readonly IFrameDriver _frames;
    private readonly Func<float> _deltaTime;

    /// <param name="deltaTime">The frame's game-time delta (follows the time scale, so a paused game holds the bar).</param>
    public DummyCustomerImageDownloadManager(IPreferences preferences, IFrameDriver frames, Func<float> deltaTime)
    {
        _preferences = preferences;
        _frames = frames;
        _deltaTime = deltaTime;
    }

    public event Action<CustomerType, bool>? CustomerDownloadComplete;
    public event Action<CustomerType, float>? CustomerDownloadProgress;

    public float TargetSizeMB { get; set; } = kDefaultTargetSizeMB;
    public float SpeedMBPerSecond { get; set; } = kDefaultSpeedMBPerSecond;

    public static string KeyOf(CustomerType customer) => string.Format(System.Globalization.CultureInfo.InvariantCulture, kPreferenceFormat, customer);

    public bool IsCustomerImageDownloaded(CustomerType customer)
    {
        if (_downloadStatus.TryGetValue(customer, out var known)) return known;
        var downloaded = _preferences.GetInt(KeyOf(customer)) == 1;
        _downloadStatus[customer] = downloaded;
        return downloaded;
    }

    public void DownloadCustomerImage(CustomerType customer, Action<bool>? onComplete)
    {
        // A customer marked done in memory gets its callback at once, with no progress or
        // completion event.
        if (_downloadStatus.TryGetValue(customer, out var done) && done)
        {
            onComplete?.Invoke(true);
            return;
        }
        StopDownload(customer);
        _activeCoroutines[customer] = _frames.Run(Simulate(customer, onComplete));
    }

    public void StopDownload(CustomerType customer)
    {
        // The entry is removed before its stop action runs, so a second call for the same customer
        // does nothing.
        if (_activeCoroutines.Remove(customer, out var stop)) stop();
    }

    public Sprite? LoadCustomerSprite(CustomerType customer) => null;

    public void DeleteCustomerImage(CustomerType customer)
    {
        // Storing false, rather than removing the entry, lets the next query answer from memory.
        _downloadStatus[customer] = false;
        _preferences.DeleteKey(KeyOf(customer));
        _preferences.Save();
    }

    public void ClearAllCustomerImages()
    {
        _downloadStatus.Clear();
        // Walks the whole enum because _downloadStatus holds only customers touched in this
        // session, while older flags may still be stored.
        foreach (var customer in Enum.GetValues<CustomerType>()) _preferences.DeleteKey(KeyOf(customer));
        _preferences.Save();
    }

    public void Dispose()
    {
        // Iterates over a copy, so the loop does not depend on the dictionary staying unchanged
        // while the stop actions run.
        foreach (var stop in _activeCoroutines.Values.ToArray()) stop();
        _activeCoroutines.Clear();
        _downloadStatus.Clear();
    }

    private IEnumerator Simulate(CustomerType customer, Action<bool>? onComplete)
    {
        float elapsed = 0f;
        float progress = 0f;
        do
        {
            elapsed += _deltaTime();
            // With the defaults, 0.9 s gives 0.9 * 0.4 / 0.45 = 0.8, and the bar fills after 1.125
            // s. A size of zero or less completes on the first step and avoids the division.
            progress = TargetSizeMB <= 0f ? 1f : Math.Min(1f, elapsed * SpeedMBPerSecond / TargetSizeMB);
            CustomerDownloadProgress?.Invoke(customer, progress);
            yield return null;
        }
        while (progress < 1f);
        // Status and preference are set before the event and callback, so a listener that asks
        // IsCustomerImageDownloaded already gets true.
        _downloadStatus[customer] = true;
        _preferences.SetInt(KeyOf(customer), 1);
        _preferences.Save();
        _activeCoroutines.Remove(customer);
        CustomerDownloadComplete?.Invoke(customer, true);
        onComplete?.Invoke(true);
    }
}
