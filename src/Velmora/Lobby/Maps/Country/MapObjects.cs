namespace Velmora.Lobby.Maps.Country;

/// <summary>
/// The country map that is on screen, for the lobby modules, actions and effects that work on it;
/// empty while no country map is shown. Written only by the country map module.
/// </summary>
public sealed class MapObjects
{
    public MapView? MapView { get; set; }

    public MapModel? MapModel { get; set; }

    /// <summary>The point slots in use, in slot order.</summary>
    public List<MapPointView> MapPointViews { get; set; } = new();

    /// <summary>From the renderer of a point's body sprite to the point's model.</summary>
    public Dictionary<Velmora.Engine.Rendering.Renderer, MapPointModel> MapPointModels { get; set; } = new();

    /// <summary>
    /// The country whose map the player left for a level: the lobby after that level stands over the
    /// same map again. Forgotten when the player goes to the world map.
    /// </summary>
    public Velmora.Data.Maps.MapType? ReturnMap { get; set; }

    /// <summary>The country maps built so far, kept for the next visit that shows them.</summary>
    public KeptCountryMaps Kept { get; } = new();
}
