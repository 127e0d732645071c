using Velmora.Core;
using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Lobby.Maps.Country;

/// <summary>What the country map draws besides its points: open restaurants, upgrade buttons, the closing chest.</summary>
public sealed class MapModel : Observable
{
    public Camera? Camera { get; set; }
    public List<RestaurantType> ActiveRestaurant { get; set; } = new();
    public string LocalizationUpgrade { get; set; } = "";
    public bool IsRestaurantUpgradeBtnsActive { get; set; }
    public bool IsLastChest { get; set; }
    public string LastChestText { get; set; } = "";
}
