namespace Velmora.Popups.Lives;

/// <summary>The lives shown in the more-lives popup: count, time to the next life or to the end of unlimited lives, and the refill price.</summary>
public sealed class MoreLivesPopupModel
{
    public string LocalizationMoreLivesTitle { get; set; } = "";
    public string LocalizationMoreLivesTimerTitle { get; set; } = "";
    public string LocalizationLivesFull { get; set; } = "";
    public string LocalizationRefillLives { get; set; } = "";
    public string LocalizationStart { get; set; } = "";
    public TimeSpan RespawnTime { get; set; }
    public int LivesCount { get; set; }
    public int RefillCost { get; set; }
    public bool LivesFull { get; set; }
    public bool UnlimitedActive { get; set; }
}
