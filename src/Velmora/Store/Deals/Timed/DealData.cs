namespace Velmora.Store.Deals.Timed;

/// <summary>The saved cycle of one timed deal: its state and the moment the offer or its rest ends.</summary>
public sealed class DealData
{
    public DateTime EndTime { get; set; } = DateTime.MinValue;
    public DealState State { get; set; } = DealState.WaitingForCondition;
    public float PauseAfterTimerEndedHours { get; set; }
    public float PauseAfterPurchasedHours { get; set; }
    public bool IsShownLoggedForCurrentStart { get; set; }
}
