namespace Velmora.Popups.Settings;

/// <summary>What the settings window shows: the switches, whether the player is signed in, the like-us entry and the user id.</summary>
public sealed class SettingsWindowModel
{
    public bool IsFbRewardCollected { get; set; }
    public bool IsMusic { get; set; }
    public bool IsSound { get; set; }
    public bool IsHaptic { get; set; }
    public bool IsNotificationEnabled { get; set; }
    public bool IsLoggedIn { get; set; }
    /// <summary>The labels are written on the next refresh, then this goes back to false.</summary>
    public bool IsLocalizationChanged { get; set; }
    public string UserId { get; set; } = "";
    public int Coins { get; set; }
}
