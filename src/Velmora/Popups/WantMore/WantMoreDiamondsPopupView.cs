namespace Velmora.Popups.WantMore;

/// <summary>Offers gems for a video.</summary>
public sealed class WantMoreDiamondsPopupView : WantMorePopupView;
