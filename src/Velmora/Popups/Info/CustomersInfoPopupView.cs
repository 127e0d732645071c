namespace Velmora.Popups.Info;

/// <summary>The customer collection's explanation card: three hints whose pictures lean the other way.</summary>
public sealed class CustomersInfoPopupView : InfoPopupView
{
    public const float kDefaultRotation = 25f;
    public const float kTopArrowRotation = 90f;

    protected override float PictureStartRotation => kDefaultRotation;

    protected override float TopArrowRotation => kTopArrowRotation;
}
