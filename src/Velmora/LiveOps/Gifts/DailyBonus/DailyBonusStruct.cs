namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>The seven-day chain's record in the daily bonus slot.</summary>
public struct DailyBonusStruct
{
    /// <summary>When the chain last counted a day (game clock).</summary>
    public DateTime LastOpenDailyBonus { get; set; }

    /// <summary>Days in the current chain.</summary>
    public int CountOpen { get; set; }

    /// <summary>Days of the chain already paid.</summary>
    public int RewardCollected { get; set; }

    /// <summary>Days counted towards the milestone gifts.</summary>
    public int CountDailyPrize { get; set; }
}
