namespace Velmora.Popups.WantMore;

/// <summary>The currency-for-an-ad popups' one button.</summary>
public enum WantMorePopupInput
{
    Sure = 0,
}
