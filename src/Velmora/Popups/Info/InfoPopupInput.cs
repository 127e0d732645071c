namespace Velmora.Popups.Info;

/// <summary>The explanation cards have no buttons of their own: they close through the close button, the back key or a tap.</summary>
public enum InfoPopupInput
{
    None = 0,
}
