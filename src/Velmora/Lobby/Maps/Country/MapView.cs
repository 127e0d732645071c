using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Maps.Chef;
using Velmora.Lobby.Maps.Restaurants;

namespace Velmora.Lobby.Maps.Country;

/// <summary>A country map: the point slots along the path, the restaurants, buttons, chef and fireworks.</summary>
public sealed class MapView : BaseMapView<MapModel>
{
    /// <summary>Where the key flight ends when the map has no chest point.</summary>
    public Transform? TransformChestOnNextMap { get; set; }

    /// <summary>The level point slots along the path; slot k shows the map's k-th level.</summary>
    public List<MapPointView> MapViewList { get; } = new();

    public List<SpriteRenderer> GoToMapButtons { get; } = new();

    public List<RestaurantUpgradeBtn> UpgradeBtns { get; } = new();

    /// <summary>The map chef; absent on maps without one.</summary>
    public USAChef? UsaChef { get; set; }

    public List<NextRestaurantTagView> NextRestaurantTagViewList { get; } = new();

    public SceneObject? FireworksGo { get; set; }

    public List<Velmora.Engine.Particles.ParticleEmitter> FireworksParticleSystems { get; } = new();

    public List<RestaurantMapStruct> RestaurantsMapStruct { get; } = new();

    public Transform? Airplane { get; set; }

    protected override void OnModelChanged(MapModel model) { }
}
