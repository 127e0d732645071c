using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Engine.Tweens;
using Velmora.Level.Dishes;
using Velmora.Level.Hub;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Orders;

/// <summary>
/// Turns each waiting customer into an order from the level's customer list, lets its patience
/// run on the level step and removes it when the customer stops waiting.
/// </summary>
public sealed class OrdersModule : Module, ILevelStep
{
    public const float kCheckMarkScale = 1.2f;
    public const float kCheckMarkHideDuration = 0.3f;
    public const float kCoinsFlyDelay = 0.1f;
    private const int kPaddedDishes = 3;

    [Inject] private GameManager _gameManager = null!;
    [Inject] private IOrderExtraCoinsSource _remoteConfig = null!;
    [Inject] private BoosterManager _boosterManager = null!;
    [Inject] private EffectManager _effectManager = null!;

    public const float kFreezeSeconds = 10f;

    private Velmora.Core.Timing.TimerDelayer _freezeDelayer = null!;
    private int _freezedOrdersCount;
    private readonly List<OrderController> _waiting = new();

    private int _customerCounter;
    private int _remainingExtraDishes;

    /// <summary>Makes the bubble of a new order; none in a level without bubbles.</summary>
    public Func<int, IOrderView?>? ViewFactory { get; set; }

    public override void Initialize()
    {
        _customerCounter = 0;
        // The freeze lasts ten real seconds whatever the time scale, and waits while the level is paused.
        _freezeDelayer = new Velmora.Core.Timing.TimerDelayer(() => _gameManager.Clock.UnscaledNow);
        _boosterManager.BOOSTER_INGAME_USED += OnBoosterIngameUsed;
        _gameManager.READY_FOR_ORDER += OnReadyForOrder;
        _gameManager.DISH_COMPLETE += OnDishComplete;
        _remainingExtraDishes = _gameManager.Model.ExtraDishes;
        if (_remainingExtraDishes != 0)
            Log.Info(Channel.DynamicDifficultyAdjustment, $"DDA ExtraDishes initialized: {_remainingExtraDishes} dishes to distribute");
    }

    private void OnReadyForOrder(int place, bool isStarted)
    {
        if (isStarted) CreateOrder(place);
        else RemoveOrder(place);
    }

    public OrderModel CreateOrderModel()
    {
        var customers = _gameManager.Model.Info.Customers ?? Array.Empty<CustomerRestaurantInfo>();
        int n = customers.Length;
        int k = _customerCounter++;
        var entry = customers[k % n];
        var source = entry.Dishes ?? Array.Empty<DishInfo>();
        var dishes = source;
        if (k >= n && source.Length is > 0 and <= 2)
        {
            dishes = new DishInfo[kPaddedDishes];
            for (int i = 0; i < kPaddedDishes; i++) dishes[i] = source[i % source.Length];
        }
        dishes = ApplyExtraDishesToOrder(dishes);
        var tips = _remoteConfig.GetOrderExtraCoins();
        var model = _gameManager.Model;
        return new OrderModel(model.BasicWaterWaitingTime, new CustomerRestaurantInfo { Level = entry.Level, Dishes = dishes },
            model.Info.MainGoal == MainGoalType.Likes, tips);
    }

    private DishInfo[] ApplyExtraDishesToOrder(DishInfo[] dishes)
    {
        int c = dishes.Length;
        if (_remainingExtraDishes > 0 && c is > 0 and <= 2)
        {
            _remainingExtraDishes--;
            Log.Info(Channel.DynamicDifficultyAdjustment, $"Added 1 dish to order: {c} → {c + 1}, Remaining: {_remainingExtraDishes}");
            return dishes.Append(dishes[^1]).ToArray();
        }
        if (_remainingExtraDishes < 0 && c >= 2)
        {
            _remainingExtraDishes++;
            Log.Info(Channel.DynamicDifficultyAdjustment, $"Removed 1 dish from order: {c} → {c - 1}, Remaining: {_remainingExtraDishes}");
            return dishes[..^1];
        }
        return dishes;
    }

    private void CreateOrder(int place)
    {
        var view = ViewFactory?.Invoke(place);
        var bubble = view as OrderView;
        if (bubble != null)
        {
            bubble.SetResolution();
            bubble.Transform.LocalScale = new System.Numerics.Vector3(0f, 0f, bubble.Transform.LocalScale.Z);
        }
        var model = CreateOrderModel();
        var controller = new OrderController(model, view);
        model.Duration -= _gameManager.Model.ImmediateShowOrderValue;
        model.SetChanged();
        _gameManager.Orders[place] = controller;
        bubble?.ShowOrder();
    }

    private void RemoveOrder(int place)
    {
        if (!_gameManager.Orders.Remove(place, out var controller)) return;
        Thaw(controller);
        if (controller.View is OrderView bubble)
        {
            _effectManager.Kill(bubble);
            KillDishAnimations(bubble);
        }
        controller.Dispose();
    }

    // A served dish: its picture gives way to the check mark, which glows, holds and hides, then
    // leaves time for the dish's coins to fly, one tenth of a second per coin.
    private void OnDishComplete(int place, int dishIndex)
    {
        if (!_gameManager.Orders.TryGetValue(place, out var order)) return;
        if (order.View is not OrderView { Dishes: { } dishes }) return;
        var dishView = dishes.GetDishView(dishIndex);
        if (dishView == null || order.GetDish(dishIndex) is not { } dish) return;
        dishView.ShowCheckMark();
        int price = _gameManager.CalculateDishPriceWithFactor(dish, _gameManager.Model.CoinsFactor);
        if (First(dishView.NoneImage) is not { } check || check.SceneObject.Runtime?.Tweens is not { } tweens) return;
        var show = _effectManager.ShowCheckmark(check, First(dishView.GlowImage), First(dishView.Coin), kCheckMarkScale, _gameManager.Model.IsDoubleCoins);
        var sequence = tweens.Sequence();
        if (show != null) sequence.Append(show);
        sequence.AppendInterval(kCheckMarkHideDuration)
            .AppendCallback(() => _effectManager.HideItem(check))
            .AppendInterval(price * kCoinsFlyDelay)
            .SetId(dishView);
    }

    private static Velmora.Engine.Scenes.Component? First(Velmora.Engine.Scenes.SceneObject? item) =>
        item != null && item.Components.Count > 0 ? item.Components[0] : null;

    // A removed bubble goes back to the pool with no animation left running on its dishes.
    private void KillDishAnimations(OrderView bubble)
    {
        if (bubble.Dishes == null) return;
        for (int i = 0; bubble.Dishes.GetDishView(i) is { } dishView; i++)
        {
            _effectManager.Kill(dishView);
            if (dishView.NoneImage != null) _effectManager.Kill(dishView.NoneImage);
        }
    }

    private void OnBoosterIngameUsed(BoosterType type)
    {
        if (type != BoosterType.IngameFreezeTime) return;
        _freezedOrdersCount = 0;
        foreach (var order in _gameManager.Orders.Values)
        {
            _freezedOrdersCount++;
            order.IsFrozen = true;
        }
        // A new freeze replaces the thaw of an earlier one.
        _freezeDelayer.Reset();
        _freezeDelayer.DelayAction(kFreezeSeconds, () =>
        {
            foreach (var order in _gameManager.Orders.Values.ToArray()) Thaw(order);
        });
    }

    private void Thaw(OrderController order)
    {
        if (!order.IsFrozen) return;
        order.IsFrozen = false;
        _freezedOrdersCount--;
        if (_freezedOrdersCount == 0) _boosterManager.CompleteBooster(BoosterType.IngameFreezeTime);
    }

    /// <summary>Thaws frozen orders when due, then lets every open order wait one step.</summary>
    public void Step(float deltaTime)
    {
        _freezeDelayer.Tick();
        // A copy, as an order whose patience runs out leaves the table; the buffer is kept so a step allocates nothing.
        _waiting.Clear();
        _waiting.AddRange(_gameManager.Orders.Values);
        foreach (var order in _waiting) order.Model.Wait(deltaTime);
        _waiting.Clear();
    }

    public override void Dispose()
    {
        _boosterManager.BOOSTER_INGAME_USED -= OnBoosterIngameUsed;
        _gameManager.READY_FOR_ORDER -= OnReadyForOrder;
        _gameManager.DISH_COMPLETE -= OnDishComplete;
        foreach (var place in _gameManager.Orders.Keys.ToArray()) RemoveOrder(place);
        _freezeDelayer.Dispose();
    }
}
