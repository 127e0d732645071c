/*
 * Carries the four texts from the mediator's Show to the view's Apply; they are fixed once the
 * model is created.
 */
namespace Velmora.Popups.WantMore;

/// <summary>The texts of a currency-for-an-ad popup.</summary>
public sealed class WantMorePopupModel
{
    public string LocalizationTitle { get; init; } = "";
    public string LocalizationBtn { get; init; } = "";
    public string LocalizedTip1 { get; init; } = "";
    public string LocalizedTip2 { get; init; } = "";
}
