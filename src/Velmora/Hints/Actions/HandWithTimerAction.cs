using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.UI.Input;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Hints.Actions;

/// <summary>
/// Points a hand at the kitchen tool the player should use next and stays until the player does
/// something: any dish, raw food or served plate, a window, the level's end, a customer leaving,
/// taking an ingredient while the hand shows, or a lesson of the tutorial starting. No time limit.
/// </summary>
public class HandWithTimerAction : TutorialHintAction, IObserver
{
    public const float kRotation = 215f;

    [Inject] protected UILinkManager _uiLinkManager = null!;
    [Inject] protected GameStateManager _gameStateManager = null!;
    [Inject] protected WindowManager _windowManager = null!;
    [Inject] protected InputManager _inputManager = null!;
    [Inject] protected Timer _timer = null!;

    protected GameManager? _gameManager;
    protected float _rotation = kRotation;
    private readonly List<BaseCookerModel> _observed = new();
    private bool _isCollectSubscribed;
    private bool _isEndingsSubscribed;

    public ItemUpgradeType KeyItemUpgrade { get; protected set; }

    /// <summary>Whether the hand points at something.</summary>
    public bool IsShowingHand { get; private set; }

    protected override bool InternalDo()
    {
        _gameManager = HintLevel.Hub(_gameStateManager);
        ReadCells();
        return RunHint();
    }

    /// <summary>Reads the action's cells; the base reads the tool of cell 0.</summary>
    protected virtual void ReadCells() => KeyItemUpgrade = Upgrade(Cell(0));

    /// <summary>Shows the hand and subscribes the endings; true when the action is done at once.</summary>
    protected virtual bool RunHint()
    {
        SubscribeCollectIngredient();
        SubscribeEndings();
        return false;
    }

    /// <summary>The hand on the tool of <see cref="KeyItemUpgrade"/> when it is on screen; nothing otherwise.</summary>
    protected virtual void SubscribeCollectIngredient()
    {
        if (_uiLinkManager.Get(KeyItemUpgrade) is not { } renderer) return;
        SubscribeCustomElement(renderer);
    }

    protected virtual void SubscribeCustomElement(Component element)
    {
        ListenCollect();
        _tutorialHintManager.ShowHand(element, _rotation);
        IsShowingHand = true;
    }

    protected void ListenCollect()
    {
        if (_isCollectSubscribed || _gameManager == null) return;
        _gameManager.COLLECT_INGREDIENT += OnCollectIngredient;
        _isCollectSubscribed = true;
    }

    protected void SubscribeEndings()
    {
        if (_isEndingsSubscribed) return;
        _isEndingsSubscribed = true;
        _gameStateManager.CHANGE_STATE += OnStateChanged;
        _windowManager.WINDOW_POPUP_OPEN += OnWindowOpened;
        _timer.ONE_SECOND_TICK += OnOneSecond;
        if (_gameManager == null) return;
        _gameManager.DISH_COMPLETE += OnDishComplete;
        _gameManager.ADD_RAW_INGREDIENT += OnComplete;
        _gameManager.GIVE_DISH += OnGiveDish;
        _gameManager.GAME_END += OnGameEnd;
        _gameManager.READY_FOR_ORDER += OnReadyForOrder;
    }

    /// <summary>Observes the cookers of one kitchen, or of every kitchen when none is given.</summary>
    protected void ObserveCookers(KitchenType? kitchen)
    {
        if (_gameManager == null) return;
        foreach (var type in GameManager.kAllKitchens)
        {
            if (kitchen is { } only && only != type) continue;
            foreach (var cooker in _gameManager.FindKitchen(type)?.Cookers ?? [])
            {
                cooker.AddObserver(this);
                _observed.Add(cooker);
            }
        }
    }

    public virtual void OnObjectChanged(Observable observable) { }

    protected virtual void OnComplete()
    {
        if (!IsDisposed && !IsComplete) Complete(true);
    }

    private void OnCollectIngredient(Ingredient ingredient, int count) => OnComplete();

    private void OnStateChanged(GameState state) => OnComplete();

    private void OnWindowOpened(WindowPopUp window) => OnComplete();

    private void OnDishComplete(int place, int dish) => OnComplete();

    private void OnGiveDish(Ingredient[] dish) => OnComplete();

    private void OnGameEnd(Velmora.Level.Models.GameEndReason reason) => OnComplete();

    // A customer gave up waiting: the next idle pass comes at once, as the kitchen's needs changed.
    private void OnReadyForOrder(int place, bool isStarted)
    {
        if (isStarted) return;
        _tutorialHintManager.SetTimerToIdle();
        OnComplete();
    }

    private void OnOneSecond()
    {
        if (!_tutorialHintManager.IsActive) OnComplete();
    }

    protected override void InternalDispose()
    {
        _tutorialHintManager.TryToHideHand();
        IsShowingHand = false;
        foreach (var cooker in _observed) cooker.RemoveObserver(this);
        _observed.Clear();
        if (_isCollectSubscribed && _gameManager != null) _gameManager.COLLECT_INGREDIENT -= OnCollectIngredient;
        _isCollectSubscribed = false;
        if (_isEndingsSubscribed)
        {
            _gameStateManager.CHANGE_STATE -= OnStateChanged;
            _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpened;
            _timer.ONE_SECOND_TICK -= OnOneSecond;
            if (_gameManager != null)
            {
                _gameManager.DISH_COMPLETE -= OnDishComplete;
                _gameManager.ADD_RAW_INGREDIENT -= OnComplete;
                _gameManager.GIVE_DISH -= OnGiveDish;
                _gameManager.GAME_END -= OnGameEnd;
                _gameManager.READY_FOR_ORDER -= OnReadyForOrder;
            }
        }
        _isEndingsSubscribed = false;
    }

    protected static ItemUpgradeType Upgrade(string cell) =>
        Enum.TryParse<ItemUpgradeType>(cell, ignoreCase: true, out var type) && Enum.IsDefined(type) ? type : throw new FormatException("No tool '" + cell + "'");

    protected static T Exact<T>(string cell) where T : struct, Enum =>
        Enum.TryParse<T>(cell, ignoreCase: false, out var value) && Enum.IsDefined(value) ? value : throw new FormatException($"No {typeof(T).Name} '{cell}'");

    protected float OptionalAngle(int index, float fallback) =>
        index < Args.Count && Args[index].Length > 0 ? TutorialHintManager.ParseFloat(Args[index]) : fallback;

    /// <summary>The list key of a kitchen's elements: the first kitchen's key plus the kitchen's number.</summary>
    protected static UILinkKey PerKitchen(UILinkKey first, KitchenType kitchen) => (UILinkKey)((int)first + (int)kitchen);

    /// <summary>The element at an index of a list; none when the list is missing or too short.</summary>
    protected Component? Element(UILinkKey key, int index)
    {
        var list = _uiLinkManager.GetList(key);
        return index >= 0 && index < list.Count ? list[index] : null;
    }
}
