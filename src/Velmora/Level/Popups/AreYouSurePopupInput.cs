namespace Velmora.Level.Popups;

/// <summary>The quit confirmation's buttons.</summary>
public enum AreYouSurePopupInput
{
    Close = 0,
    Exit = 1,
}
