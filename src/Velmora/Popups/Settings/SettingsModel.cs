namespace Velmora.Popups.Settings;

/// <summary>What the settings tab shows: the three switches, whether the avatar can be edited and the player id line.</summary>
public sealed class SettingsModel
{
    public const string kTitle = "settings_tab_settings";
    public const string kPlayerId = "settings_player_id";

    public bool IsMusic { get; set; }
    public bool IsSound { get; set; }
    public bool IsHaptic { get; set; }
    public bool IsEditProfile { get; set; }
    public bool IsLogedInFacebook { get; set; }
    public string WithLocalizationPlayerId { get; set; } = "";
}
