namespace Velmora.Popups.DailyAchievements;

/// <summary>What the daily achievements popup's own buttons send; the rows send theirs through their events.</summary>
public enum DailyAchievementsInput
{
    CollectGiftInput = 0,
}
