using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Maps.Chef;
using Velmora.Lobby.Maps.Restaurants;

namespace Velmora.Lobby.Maps.Country;

/// <summary>A country map: the point slots along the path, the restaurants, buttons, chef and fireworks.</summary>
public sealed class MapView : BaseMapView<MapModel>
{
    /// <summary>With this many active points or fewer the light path is not drawn.</summary>
    public const int kMinCountPoint = 2;

    private readonly List<MapSplinePoint> _startSpline = new();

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

    /// <summary>The texts on the upgrade buttons.</summary>
    public List<Text> UpgradeTxt { get; } = new();

    /// <summary>The light path through the point slots.</summary>
    public MapShapeController? MapShapeController { get; set; }

    public Text? LastChestText { get; set; }

    public SceneObject? GoLastChest { get; set; }

    /// <summary>The light path as the map lays it out, before any point is cut away.</summary>
    public IReadOnlyList<MapSplinePoint> StartSpline => _startSpline;

    /// <summary>
    /// Hides the slots no model shows yet and keeps the authored path, so later cuts can be undone.
    /// Runs when the map first comes alive; a slot already bound by the module stays as it is.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        foreach (var slot in MapViewList)
            if (slot.Model == null) slot.SceneObject.SetActive(false);
        RecordSpline();
    }

    /// <summary>Takes the path's current points as the authored path (once; the template's path is authored).</summary>
    public void RecordSpline()
    {
        if (_startSpline.Count > 0 || MapShapeController == null) return;
        _startSpline.AddRange(MapShapeController.Points);
    }

    protected override void OnApplyModel(MapModel? model)
    {
        if (model?.Camera != null) MapScrolling?.Initialize(model.Camera);
    }

    protected override void OnModelChanged(MapModel model)
    {
        foreach (var text in UpgradeTxt) text.Value = model.LocalizationUpgrade;
        foreach (var restaurant in RestaurantsMapStruct)
            restaurant.SetRestaurantView(model.ActiveRestaurant.Contains(restaurant.RestaurantType));
        foreach (var button in UpgradeBtns) button.SpriteRenderer.SceneObject.SetActive(model.IsRestaurantUpgradeBtnsActive);
        if (LastChestText != null) LastChestText.Value = model.LastChestText;
        GoLastChest?.SetActive(model.IsLastChest);
    }

    /// <summary>Shows the light path up to the <paramref name="count"/>-th point; hidden for two points or fewer.</summary>
    public void SetPoints(int count)
    {
        if (MapShapeController == null) return;
        RecordSpline();
        if (count <= kMinCountPoint)
        {
            MapShapeController.SceneObject.SetActive(false);
            return;
        }
        MapShapeController.SceneObject.SetActive(true);
        // The authored path, cut after the count-th point, in one rebuild.
        var points = _startSpline.Take(Math.Min(count, _startSpline.Count));
        MapShapeController.SetPoints(points);
    }

    /// <summary>Puts the whole authored path back.</summary>
    public void ResetSpline()
    {
        if (MapShapeController == null) return;
        RecordSpline();
        MapShapeController.SetPoints(_startSpline);
    }

    public float GetPosition() => GetMapPosition();

    /// <summary>The airplane's world x: the far end of the map.</summary>
    public float GetLastPointPosition() => Airplane?.Position.X ?? 0f;
}
