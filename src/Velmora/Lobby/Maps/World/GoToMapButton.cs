using Velmora.Data.Maps;
using Velmora.Engine.Rendering;

namespace Velmora.Lobby.Maps.World;

/// <summary>A country on the world map: its go-to-map sign and its island, both tappable.</summary>
public sealed record GoToMapButton(MapType MapType, SpriteRenderer SpriteRenderer, SpriteRenderer IslandSpriteRenderer);
