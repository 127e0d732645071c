namespace Velmora.Level.Popups;

/// <summary>The booster pack's own texts: its title and its way back.</summary>
public sealed class BoosterPackPopupModel
{
    public string LocalizationTitle { get; init; } = "";
    public string LocalizationBack { get; init; } = "";
}
