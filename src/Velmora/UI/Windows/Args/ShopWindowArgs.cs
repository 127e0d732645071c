using Velmora.Data;
using Velmora.UI.Windows;

namespace Velmora.UI.Windows.Args;

/// <summary>
/// The kitchen shop's arguments: the restaurant whose tools it sells (the player's current one when
/// none) and whether it shows the navigation bar or a play button.
/// </summary>
public sealed record ShopWindowArgs(RestaurantType Restaurant = RestaurantType.None, ShopWindowOpenType OpenType = ShopWindowOpenType.WithNavBar)
    : WindowArgs(WindowPopUp.ShopWindow);
