namespace Velmora.Store.Ads;

/// <summary>The saved counters of one ad placement.</summary>
public sealed class ADSModel
{
    public int CountPerDay { get; set; }

    public int CountPerLevel { get; set; }

    /// <summary>Game time at which the last ad of the placement was started; its time cap counts from here.</summary>
    public DateTime CapTime { get; set; }

    /// <summary>Minutes of the interstitial cap before the first interstitial of a run.</summary>
    public float PreviousCap { get; set; }
}
