namespace Velmora.Popups.Info;

/// <summary>
/// Explains the customer collection. The top block carries the "left" caption and the bottom block the
/// "top" one: the captions were written for the pictures' places, not for the blocks' order.
/// </summary>
public sealed class CustomersInfoPopupMediator : InfoPopupMediator<CustomersInfoPopupView>
{
    private static readonly string[] kHints = ["customer_info_left", "customer_info_right", "customer_info_top"];

    protected override string TitleKey => "new_guest";

    protected override IReadOnlyList<string> HintKeys => kHints;
}
