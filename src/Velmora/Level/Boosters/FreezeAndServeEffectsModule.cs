using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Orders;
using Velmora.UI.GameViews;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Boosters;

/// <summary>
/// Serves every open dish one after another for the serve-all booster, and gives the freeze its
/// sound, vibration and the end of its effects.
/// A scheduled serve keeps the order it was meant for: when that customer has left or the dish
/// was served meanwhile, the serve is skipped instead of hitting whoever stands there now.
/// </summary>
public sealed class FreezeAndServeEffectsModule : Module, ILevelStep
{
    public const int kFreezeBoosterAdditionalSeconds = 10;
    public const float kFirstServeDelay = 0.3f;
    public const float kServeInterval = 0.15f;

    [Inject] private GameManager _gameManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    // A level composed without the game's view or device (tools, benchmarks) has no camera to switch or phone to buzz.
    [Inject] private GameView _gameView = null!;
    [Inject] private HapticManager _hapticManager = null!;

    private TimerDelayer _serveAllTimerDelayer = null!;
    private TimerDelayer _freezeTimerDelayer = null!;

    public override void Initialize()
    {
        _serveAllTimerDelayer = new TimerDelayer(() => _gameManager.Clock.Now);
        _freezeTimerDelayer = new TimerDelayer(() => _gameManager.Clock.Now);
        _gameManager.BOOSTER_SELECTED += OnBoosterSelected;
    }

    public void Step(float deltaTime)
    {
        _serveAllTimerDelayer.Tick();
        _freezeTimerDelayer.Tick();
    }

    private void OnBoosterSelected(BoosterType type)
    {
        if (type == BoosterType.IngameServeAll) TryServeAllBooster();
        else if (type == BoosterType.IngameFreezeTime) TryFreezeBooster(kFreezeBoosterAdditionalSeconds);
    }

    private void TryServeAllBooster()
    {
        _gameView.EffectCameraIsActive = true;
        int n = 0;
        foreach (var (place, order) in _gameManager.Orders.ToArray())
        {
            if (order.IsCompleted) continue;
            var dishes = order.Model.Info_Dishes;
            for (int i = 0; i < dishes.Length; i++)
            {
                if (order.Model.CompletedDishes[i]) continue;
                _serveAllTimerDelayer.DelayAction(kFirstServeDelay + kServeInterval * n, ExecuteOrderCompletion, dishes[i], place, (order, i));
                n++;
            }
        }
    }

    private void ExecuteOrderCompletion(DishInfo dish, int orderIndex, (OrderController Order, int Dish) target)
    {
        if (!_gameManager.Orders.TryGetValue(orderIndex, out var current) || !ReferenceEquals(current, target.Order)) return;
        if (current.Model.CompletedDishes[target.Dish]) return;
        foreach (var ingredient in dish.Ingredients ?? Array.Empty<Ingredient>())
            _gameManager.FireCollectIngredient(ingredient, target.Dish);
        _gameManager.FinishOrder(orderIndex, target.Dish);
        _gameManager.FireGiveDish(dish.Ingredients ?? Array.Empty<Ingredient>());
    }

    private void TryFreezeBooster(int seconds)
    {
        _hapticManager.PerformFreezeEffectVibration();
        _gameView.EffectCameraIsActive = true;
        _audioManager.PlaySound(SoundType.FreezeBooster);
        CloseAllFreezeEffects();
        _freezeTimerDelayer.Reset();
        foreach (var _ in _gameManager.Orders) _freezeTimerDelayer.DelayAction(seconds, CloseAllFreezeEffects);
    }

    /// <summary>Stops every animation this module started.</summary>
    public void CloseAllFreezeEffects() => _gameView.Runtime?.Tweens.Kill(this);

    /// <summary>Freeze-effect ends still scheduled.</summary>
    public int PendingFreezeEnds => _freezeTimerDelayer.Count;

    public override void Dispose()
    {
        CloseAllFreezeEffects();
        _gameManager.BOOSTER_SELECTED -= OnBoosterSelected;
        _serveAllTimerDelayer.Dispose();
        _freezeTimerDelayer.Dispose();
    }
}
