using Velmora.Data;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps.Country;

/// <summary>A restaurant's building on the map, open or closed, and where its new-restaurant tag stands.</summary>
public sealed class RestaurantMapStruct
{
    public RestaurantType RestaurantType { get; set; }
    public SceneObject? Active { get; set; }
    public SceneObject? Inactive { get; set; }
    public Transform? NewRestaurantPosition { get; set; }

    public void SetRestaurantView(bool active)
    {
        Active?.SetActive(active);
        Inactive?.SetActive(!active);
    }
}
