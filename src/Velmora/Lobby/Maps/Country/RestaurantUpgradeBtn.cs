using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Lobby.Maps.Country;

/// <summary>A restaurant's upgrade button on the map: tapping it opens that restaurant's kitchen shop.</summary>
public sealed record RestaurantUpgradeBtn(RestaurantType RestaurantType, SpriteRenderer SpriteRenderer);
