namespace Velmora.Store.Deals.Timed;

/// <summary>Where a timed deal stands in its cycle; saved as its number.</summary>
public enum DealState
{
    StartedNotBought = 0,
    StartedBought = 1,
    EndedBought = 2,
    EndedNotBought = 3,
    WaitingForCondition = 4,
    PreloadedNotStarted = 5,
    FetchedNotLoaded = 6,
}
