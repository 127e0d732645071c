namespace Velmora.Core.Settings;

/// <summary>The player's five settings, saved whole in the Settings save slot.</summary>
public sealed record SettingsModel
{
    public bool MuteSound { get; set; }
    public bool MuteMusic { get; set; }
    public bool MuteHaptic { get; set; }
    public bool IsNotificationDisabled { get; set; }
    public DiscardModeType DiscardMode { get; set; }
}
