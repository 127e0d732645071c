namespace Velmora.Store.BigPrize;

/// <summary>The big prize popup has no window-level buttons of its own besides closing.</summary>
public enum BigPrizeDealPopupInputs
{
    None = 0,
}
