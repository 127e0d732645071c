using Velmora.Core;

namespace Velmora.Lobby.Maps.Restaurants;

/// <summary>What a new-restaurant tag shows: its title and the keys collected towards the restaurant.</summary>
public sealed class NextRestaurantTagModel : Observable
{
    public string Title { get; set; } = "";
    public string CountKeys { get; set; } = "";
    public bool IsActive { get; set; }
}
