using Velmora.Data;
using Velmora.UI.Windows;

namespace Velmora.Popups.Download;

/// <summary>
/// The customer download popup's arguments: the character whose pictures are fetched, and who to tell
/// once they are here (before the new-customer reward opens).
/// </summary>
public sealed record LoadCustomerArgs(CustomerType Customer, Action<CustomerType>? OnLoaded = null) : WindowArgs(WindowPopUp.LoadCustomerPopup);
