namespace Velmora.Popups.Info;

/// <summary>The daily tournament's explanation card: three hints, animated like the season pass's.</summary>
public sealed class TournamentInfoPopupView : InfoPopupView
{
    protected override float PictureStartRotation => SeasonPassInfoPopupView.kDefaultRotation;

    protected override float TopArrowRotation => SeasonPassInfoPopupView.kTopArrowRotation;
}
