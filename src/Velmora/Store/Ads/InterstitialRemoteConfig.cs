namespace Velmora.Store.Ads;

/// <summary>
/// The interstitial rules that may come from remote configuration: a daily limit, the time cap
/// of each interstitial of a run, and when the interstitial starts at all.
/// </summary>
public sealed class InterstitialRemoteConfig
{
    public const string kRemoteKey = "qx_interstitial_ad";

    public string Name { get; set; } = "interstitial";

    public int DailyLimit { get; set; } = 20;

    /// <summary>Minutes after the n-th interstitial of a run before the next one (entry n − 1).</summary>
    public List<float>? TimeCaps { get; set; } = new() { 3, 3, 3, 3, 3 };

    public float DefaultTimeCap { get; set; } = 3;

    public int ActivationLevel { get; set; } = 20;

    public int ActivationDay { get; set; }

    public int ActivationSession { get; set; }

    /// <summary>The cap in minutes after <paramref name="shownThisRun"/> interstitials of this run.</summary>
    public float CapFor(int shownThisRun, float previousCap)
    {
        if (shownThisRun <= 0) return previousCap;
        return TimeCaps != null && TimeCaps.Count >= shownThisRun ? TimeCaps[shownThisRun - 1] : DefaultTimeCap;
    }
}
