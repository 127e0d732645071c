namespace Velmora.Popups.Community;

/// <summary>The game-end popup's texts and which community buttons still pay a reward.</summary>
public sealed class GameEndPopupModel
{
    public string LocalizationTitle { get; init; } = "";
    public string LocalizationTopDescription { get; init; } = "";
    public string LocalizationBottomDescription { get; init; } = "";
    public string LocalizationFacebook { get; init; } = "";
    public string LocalizationInstagram { get; init; } = "";
    public bool FacebookVisible { get; set; }
    public bool InstagramVisible { get; set; }
}
