namespace Velmora.Store.RestaurantAds;

/// <summary>The in-level ad offer now running: its step of the ladder, its clock marks and whether it was tapped.</summary>
public sealed class RestaurantAdsData
{
    public bool IsClicked { get; set; }

    /// <summary>The current prize has no value row: the ladder is over.</summary>
    public bool NoBooster { get; set; }

    public DateTime ActivationDate { get; set; }

    /// <summary>Start of the current wait (the first delay or a pause).</summary>
    public DateTime StartDate { get; set; }

    public bool IsActive { get; set; }

    /// <summary>The current prize has been shown at least once.</summary>
    public bool Passed { get; set; }

    public int PrizeIndex { get; set; }
}
