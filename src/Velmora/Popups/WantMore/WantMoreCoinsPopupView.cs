namespace Velmora.Popups.WantMore;

/// <summary>Offers coins of the current map for a video.</summary>
public sealed class WantMoreCoinsPopupView : WantMorePopupView;
