/*
 * Runs a countdown in level time that decides when the player counts as idle. Initialize hooks the
 * level's events and, if an idle time is configured, the fixed tick; useful moves refill the
 * countdown through ResetTimer. When it runs out, OnFixedTick sets the manager's IsIdle and fires
 * the change. Dispose undoes the subscriptions, so each Initialize needs one Dispose before the
 * next.
 */
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.UI.Windows;

namespace Velmora.Hints;

/// <summary>
/// Counts how long the player has done nothing useful in a level; when the restaurant's idle time
/// runs out it asks the hint manager for its idle ordering, then again every second of idling.
/// Time spent paused or under a window does not count.
/// </summary>
public sealed class GameHintTimerModule : Module
{
    [Inject] private Timer _timer = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;

    private readonly TutorialHintManager _tutorialHintManager;
    private GameManager? _gameManager;
    private float _maxSeconds;
    private float _seconds;
    private bool _isTicking;

    public GameHintTimerModule(TutorialHintManager manager) => _tutorialHintManager = manager;

    public float MaxSeconds => _maxSeconds;

    public float Seconds => _seconds;

    public bool IsTicking => _isTicking;

    public static GameParam? IdleParam(RestaurantType type) => type switch
    {
        RestaurantType.SteakHouse => GameParam.SecondsHintTutorialSteakHouse,
        RestaurantType.BurgerFish => GameParam.SecondsHintTutorialBurgerFish,
        RestaurantType.FoodTruck => GameParam.SecondsHintTutorialFoodTruck,
        _ => null,
    };

    public override void Initialize()
    {
        _gameManager = HintLevel.Hub(_gameStateManager);
        if (_gameManager != null)
        {
            _gameManager.GIVE_DISH += OnGiveDish;
            _gameManager.COLLECT_INGREDIENT += OnCollectIngredient;
            _gameManager.ADD_RAW_INGREDIENT += ResetTimer;
        }
        // A restaurant without a configured idle time never counts.
        _maxSeconds = IdleParam(HintLevel.Restaurant(_gameManager)) is { } param && _gameConfig.HasValue(param) ? _gameConfig.GetValue(param) : 0f;
        ResetTimer();
        // Without an idle time the tick is never hooked, so SetTimerToIdle has no effect either.
        if (_maxSeconds <= 0f) return;
        _timer.FIXED_TICK += OnFixedTick;
        _isTicking = true;
    }

    public void ResetTimer()
    {
        _seconds = _maxSeconds;
        _tutorialHintManager.IsIdle = false;
    }

    /// <summary>
    /// Does not fire by itself: the next counted tick takes the countdown to zero or below and
    /// fires there.
    /// </summary>
    public void SetTimerToIdle()
    {
        _seconds = 0f;
        _tutorialHintManager.IsIdle = false;
    }

    private void OnGiveDish(Ingredient[] dish) => ResetTimer();

    private void OnCollectIngredient(Ingredient ingredient, int count) => ResetTimer();

    private void OnFixedTick()
    {
        // A skipped tick leaves both the countdown and IsIdle as they were.
        if (_gameManager == null || _gameManager.IsPaused || _windowManager.CountOpened > 0) return;
        _seconds -= _gameManager.Clock.FixedDeltaTime;
        bool idle = _seconds <= 0f;
        _tutorialHintManager.IsIdle = idle;
        if (!idle) return;
        // Refilled before the event, so a ResetTimer called from a handler is not overwritten.
        // With 10 s configured it fires after about 10 s, then about every 1 s; the next counted
        // tick normally clears IsIdle again.
        _seconds = 1f;
        _tutorialHintManager.FireChangeToIdle();
    }

    /// <summary>
    /// The flag and the null check make a second call harmless.
    /// </summary>
    public override void Dispose()
    {
        if (_isTicking) _timer.FIXED_TICK -= OnFixedTick;
        _isTicking = false;
        if (_gameManager == null) return;
        _gameManager.GIVE_DISH -= OnGiveDish;
        _gameManager.COLLECT_INGREDIENT -= OnCollectIngredient;
        _gameManager.ADD_RAW_INGREDIENT -= ResetTimer;
        _gameManager = null;
    }
}
