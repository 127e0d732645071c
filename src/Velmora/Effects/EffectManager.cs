using Velmora.Core.Events;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Effects;

/// <summary>
/// The one request point for effects: every request becomes an effect action handed to the
/// effects module of the current state through <see cref="EFFECT_ADDED"/>, or a relay between
/// the requester and the modules that listen. It also holds the small tweens the kitchen tools,
/// orders and HUD buttons play on their own objects. With no listener a request does nothing.
/// </summary>
public sealed partial class EffectManager : IDisposable
{
    public const float kFlyDuration = 0.6f;
    public const float kShowItemDuration = 0.5f;
    public const float kStartOrderScale = 1.05f;
    public const float kEndOrderScale = 0.85f;
    public const float kOrderTime = 0.5f;
    public const float kExtraCoinsGatherTime = 1.0f;
    public const float kOrderScaleTime = 0.1f;
    public const float kDurationScale = 0.15f;

    private readonly HashSet<Transform> _processingItems = new(ReferenceEqualityComparer.Instance);

    public event Action<EffectAction>? EFFECT_ADDED;
    public event Action<EntityType>? FLY_TO_HUD_ENDED;
    public event Action? COMPLETE_FLY_CURRENCY;
    public event Action? KILL_ALL_EFFECTS;
    public event Action? FLY_TO_SHOP_UPGRADE_ENDED;
    public event Action<SceneObject>? FLY_TO_ORDER_ENDED;
    public event Action<bool>? ON_PAUSE_MENU_STATE_CHANGED;
    public event Action? ANIMATE_PLAY_BUTTON_SCALE;

    /// <summary>Item, target, duration, with trail.</summary>
    public event Action<SceneObject, SceneObject, float, bool>? ITEM_FLY_ORDER;

    public event Action<KitchenType, int>? INSTANT_COOK_EFFECTS;
    public event Action<List<Entity>, bool>? DROP_DOWN_HUD_FLY;

    /// <summary>The running effects of the current state's effects module; the module shares its own list.</summary>
    public List<EffectAction> Effects { get; set; } = new();

    public int EffectsCount => Effects.Count;

    public void Dispose()
    {
    }

    public float GetOrderTime() => kOrderTime;

    public float GetExtraCoinsGatherTime() => kExtraCoinsGatherTime;

    /// <summary>True while a tween (playing or paused) runs on the item, or a module marked it busy.</summary>
    public bool IsProcessing(Transform item)
    {
        var tweens = item.SceneObject.Runtime?.Tweens;
        if (tweens != null && tweens.Find(item).Count > 0) return true;
        return _processingItems.Contains(item);
    }

    /// <summary>True while an effect of type <typeparamref name="T"/> is running and not complete.</summary>
    public bool IsProcessing<T>() where T : EffectAction => Effects.Any(e => e is T && !e.IsComplete);

    public void AddProcess(Transform item) => _processingItems.Add(item);

    public void RemoveProcess(Transform item) => _processingItems.Remove(item);

    public void FireFlyToHudEnded(EntityType type) => FLY_TO_HUD_ENDED.SafeInvoke(type);

    public void FireCompleteFlyCurrency() => COMPLETE_FLY_CURRENCY.SafeInvoke();

    public void FireKillAllEffects() => KILL_ALL_EFFECTS.SafeInvoke();

    public void FireFlyToShopUpgradeSliderEnded() => FLY_TO_SHOP_UPGRADE_ENDED.SafeInvoke();

    public void FireFinishOrderFly(SceneObject dish) => FLY_TO_ORDER_ENDED.SafeInvoke(dish);

    public void FirePauseMenuStateChanged(bool isOnPauseMenu) => ON_PAUSE_MENU_STATE_CHANGED.SafeInvoke(isOnPauseMenu);

    public void FireAnimatePlayButtonScale() => ANIMATE_PLAY_BUTTON_SCALE.SafeInvoke();

    public void FireInstantCookEffect(KitchenType kitchen, int index) => INSTANT_COOK_EFFECTS.SafeInvoke(kitchen, index);

    public void FireCurrencyFlyToDropdownHud(List<Entity> entities, bool isSimultaneously) =>
        DROP_DOWN_HUD_FLY.SafeInvoke(entities, isSimultaneously);

    /// <summary>Flies a copy of the served item's picture to the order's dish; the event takes the duration before the trail flag.</summary>
    public void FlyItemOrder(SceneObject item, SceneObject targetItem, bool withTrail, float duration) =>
        ITEM_FLY_ORDER.SafeInvoke(item, targetItem, duration, withTrail);

    private static TweenManager? TweensOf(Transform transform) => transform.SceneObject.Runtime?.Tweens;
}
