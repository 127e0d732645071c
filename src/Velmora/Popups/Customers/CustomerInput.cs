namespace Velmora.Popups.Customers;

/// <summary>The customers window's buttons; the row buttons carry their <see cref="CustomerModel"/>.</summary>
public enum CustomerInput
{
    InfoPanelClicked = 0,
    SelectCustomerClicked = 1,
    BuyCustomerClicked = 2,
    FreeCustomerClicked = 3,
    FameBucksBankClicked = 4,
    ProfileButtonClicked = 5,
    BackButtonClicked = 6,
    CurrencyButtonClicked = 7,
}
