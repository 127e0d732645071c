namespace Velmora.Popups.Info;

/// <summary>The season pass's explanation card: four hints, pictures turned back to the left.</summary>
public sealed class SeasonPassInfoPopupView : InfoPopupView
{
    public const float kDefaultRotation = -25f;
    public const float kTopArrowRotation = 100f;

    protected override float PictureStartRotation => kDefaultRotation;

    protected override float TopArrowRotation => kTopArrowRotation;
}
