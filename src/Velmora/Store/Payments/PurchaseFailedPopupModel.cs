namespace Velmora.Store.Payments;

/// <summary>The texts of the purchase-failed popup.</summary>
public sealed class PurchaseFailedPopupModel
{
    public string LocalizationTitle { get; set; } = "";

    public string LocalizationDescription { get; set; } = "";

    public string LocalizationContinue { get; set; } = "";
}
