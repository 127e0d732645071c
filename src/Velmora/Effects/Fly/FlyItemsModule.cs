using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Core.States;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Effects.Fly;

/// <summary>
/// Flies a served dish to the order that takes it: a copy of the order's dish picture starts on
/// the served object at its size and wobbles to the dish, which counts as busy in the effect
/// manager until the copy lands. Any number of flights run side by side; none is an effect action.
/// </summary>
public sealed partial class FlyItemsModule : Module<EffectsView>
{
    public const string kEffectsTransformPath = EffectAction.kEffectsTransformPath;

    [Inject] private EffectManager _effectManager = null!;
    [Inject] private FlyItemsManager _flyItemsManager = null!;
    [Inject] private HapticManager _hapticManager = null!;
    [Inject] private Velmora.Content.PrefabManager _prefabManager = null!;

    private readonly List<FlyItemController> _items = new();

    public FlyItemsModule(EffectsView view) : base(view)
    {
    }

    public IReadOnlyList<FlyItemController> Items => _items;

    public override void Initialize()
    {
        _effectManager.KILL_ALL_EFFECTS += OnKillAllEffects;
        _effectManager.ITEM_FLY_ORDER += OnItemFlyOrders;
    }

    // Flights still in the air are dropped without landing; their dishes stay marked (a kill-all unmarks them).
    public override void Dispose()
    {
        _effectManager.KILL_ALL_EFFECTS -= OnKillAllEffects;
        _effectManager.ITEM_FLY_ORDER -= OnItemFlyOrders;
        foreach (var item in _items)
        {
            item.COMPLETE -= OnItemMoveComplete;
            item.Dispose();
        }
        _items.Clear();
        _view.RectTransformFactory.SetActive(true);
    }

    private void OnItemFlyOrders(SceneObject goItem, SceneObject goTargetItem, float duration, bool withTrail)
    {
        _hapticManager.PerformFoodVibration();
        var renderers = goItem.GetComponentsInChildren<SpriteRenderer>();
        float factor = _flyItemsManager.GetSizeFactor(renderers);
        // Our served objects and order bubbles are both world objects, so the copy flies on the world layer.
        var controller = new FlyItemController(goTargetItem, _view.TransformFactory, goItem.Transform.Position, factor, withTrail ? CoinsTrail() : null);
        controller.COMPLETE += OnItemMoveComplete;
        controller.Move(goTargetItem, duration);
        _items.Add(controller);
        _effectManager.AddProcess(goTargetItem.Transform);
    }

    // While coins are doubled a served dish sheds coins on its way; the trail goes with the flying copy.
    private SceneObject? CoinsTrail()
    {
        var path = string.Format(kEffectsTransformPath, nameof(Views.CoinsTrailEffect));
        var trail = _prefabManager.Get(path, sync: true, Velmora.Content.PrefabPriority.Normal).Instantiate(_view.TransformFactory);
        if (trail?.GetComponent<Views.CoinsTrailEffect>() is not { } effect) return trail;
        effect.Init();
        return trail;
    }

    private void OnItemMoveComplete(FlyItemController controller)
    {
        _effectManager.FireFinishOrderFly(controller.GoItem);
        _effectManager.RemoveProcess(controller.GoItem.Transform);
        controller.COMPLETE -= OnItemMoveComplete;
        controller.Dispose();
        _items.Remove(controller);
    }

    private void OnKillAllEffects()
    {
        foreach (var item in _items)
        {
            _effectManager.RemoveProcess(item.GoItem.Transform);
            item.COMPLETE -= OnItemMoveComplete;
            item.Dispose();
        }
        _items.Clear();
    }

    /// <summary>
    /// The wobbling path of a flight: the start, one point every 0.1 s of the flight on the line to
    /// the target with a sideways swing, and the target.
    /// </summary>
    public static List<Vector3> CreateDishPath(Vector3 start, Vector3 target, float duration)
    {
        var points = new List<Vector3> { start };
        float steps = duration / FlyItemController.kTimeStep;
        for (int k = 0; steps >= k; k++)
        {
            float t = FlyItemController.kTimeStep * k;
            float p = duration > 0f ? Math.Clamp(t / duration, 0f, 1f) : 1f;
            var point = Vector3.Lerp(start, target, p);
            point.X += MathF.Sin(FlyItemController.kFrequency * t) * FlyItemController.kAmplitude;
            points.Add(point);
        }
        points.Add(target);
        return points;
    }
}
