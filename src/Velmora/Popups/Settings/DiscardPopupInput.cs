namespace Velmora.Popups.Settings;

/// <summary>The discard popup's buttons: the two modes.</summary>
public enum DiscardPopupInput
{
    DoubleClicked = 0,
    TripleClicked = 1,
}
