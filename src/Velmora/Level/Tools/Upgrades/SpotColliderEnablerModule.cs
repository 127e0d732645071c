using System.Numerics;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.UI.Input;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>
/// Keeps a plate touchable only while something lies on it, so a tap on an empty plate falls
/// through to whatever is behind it. Fast-forwarded levels (time scale above 1) are left alone.
/// </summary>
public sealed class SpotColliderEnablerModule : Module<SpotColliderEnablerModuleView>, IObserver
{
    /// <summary>
    /// The box of an untouchable plate. A box of zero size at the origin would still catch a tap
    /// exactly on the origin, so its extents are inverted: its minimum lies above its maximum
    /// and no point is inside.
    /// </summary>
    public static readonly Bounds2D kZeroBounds = new(Vector2.Zero, new Vector2(-1f, -1f));

    [Inject] private GameManager _gameManager = null!;
    [Inject] private InputManager _inputManager = null!;

    private Dictionary<KitchenType, List<SpotModel>>? _spotMap;

    public SpotColliderEnablerModule(SpotColliderEnablerModuleView view) : base(view)
    {
    }

    public override void Initialize()
    {
        if (_gameManager.Clock.TimeScale > 1f) return;
        _spotMap = new Dictionary<KitchenType, List<SpotModel>>();
        foreach (var kitchen in Enum.GetValues<KitchenType>())
        {
            if (!_view.SpotColliderData.Any(d => d.Kitchen == kitchen)) continue;
            var spots = _gameManager.FindKitchen(kitchen)?.Spots;
            if (spots == null) continue;
            var list = new List<SpotModel>(spots.Length);
            foreach (var spot in spots)
            {
                spot.AddObserver(this);
                list.Add(spot);
            }
            _spotMap[kitchen] = list;
        }
        foreach (var data in _view.SpotColliderData)
            for (int j = 0; j < data.Collider2Ds.Length && j < data.Renderers.Length; j++)
                SetBounds(data.Renderers[j], kZeroBounds);
    }

    public void OnObjectChanged(Observable observable)
    {
        if (observable is not SpotModel spot || _spotMap == null) return;
        if (!_spotMap.TryGetValue(spot.KitchenType, out var list)) return;
        var data = Array.Find(_view.SpotColliderData, d => d.Kitchen == spot.KitchenType);
        int i = list.IndexOf(spot);
        // Scene data shorter than the kitchen's plates leaves the extra plates as registered.
        if (data == null || i < 0 || i >= data.Collider2Ds.Length || i >= data.Renderers.Length) return;
        var bounds = spot.LastIngredient != Ingredient.None
            ? InputCollisionDetector.WorldBounds(data.Collider2Ds[i])
            : kZeroBounds;
        SetBounds(data.Renderers[i], bounds);
    }

    public override void Dispose()
    {
        foreach (var kitchen in Enum.GetValues<KitchenType>())
        {
            var spots = _gameManager.FindKitchen(kitchen)?.Spots;
            if (spots == null) continue;
            foreach (var spot in spots) spot.RemoveObserver(this);
        }
        _spotMap?.Clear();
    }

    private void SetBounds(Renderer renderer, Bounds2D bounds) => _inputManager.ChangeBoundsForRenderer(renderer, bounds);
}
