/*
 * Runs hints on two time scales. Initialize creates run-long triggers once the hint table is
 * available, while the first UI key linked in a play state creates the in-level triggers and the
 * idle timer, which last until the next state change. Triggers call TriggerAction, which keeps the
 * single running step in _currentHintStep; its completion clears that field and resets the timer.
 * FireChangeToIdle offers the turn to the in-level triggers in sorted order. The overlay methods
 * forward to the running step, so they do nothing when there is none.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Hints.Triggers;
using Velmora.Hints.UI;
using Velmora.Level.Hub;
using Velmora.Level.Play;
using Velmora.Tutorial;
using Velmora.UI.GameViews;
using Velmora.UI.Links;

namespace Velmora.Hints;

/// <summary>
/// Owns the gameplay hints: the lose triggers for the whole run, a level's in-level triggers and
/// idle timer, at most one running hint step, and the idle ordering that picks the hint to offer.
/// Nothing of it is saved.
/// </summary>
public sealed class TutorialHintManager : Manager
{
    [Inject] private Injector _injector = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private ActionManager _actionManager = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private Context _context = null!;

    private readonly List<TutorialHintTrigger> _triggers = new();
    private readonly List<BaseGameHintTrigger> _gameTriggers = new();
    private readonly TriggerSorter _triggerSorter = new();
    /// <summary>
    /// Trigger types whose hint may end a running one; a hint of another type is dropped in that
    /// case.
    /// </summary>
    private readonly List<TriggerHintType> _excludeTriggersForForceRun = [TriggerHintType.SpecialBun];
    private GameConfig? _gameConfig;
    private GameManager? _gameManager;
    private TutorialHintStep? _currentHintStep;
    private TutorialHintDialogMediator? _dialog;
    private GameHintTimerModule? _module;
    /// <summary>
    /// Set by the hub's READY_FOR_ORDER and cleared on every state change, so idle hints and the
    /// hand wait for an order place to be ready in each level.
    /// </summary>
    private bool _isFirstOrderShow;
    private bool _isActive = true;

    /// <summary>Adds the manager to the game's start managers once.</summary>
    public static void TryAddToModule(FeatureList features)
    {
        if (features.StartManagers.OfType<TutorialHintManager>().Any()) return;
        features.StartManagers.Add(new TutorialHintManager());
    }

    /// <summary>
    /// Off while a lesson of the tutorial runs, whatever was written here: a lesson and a hint must
    /// never speak over each other, and the lesson is the one the player has to finish.
    /// </summary>
    public bool IsActive
    {
        get => _isActive && !IsTutorialRunning;
        set => _isActive = value;
    }

    public bool IsIdle { get; set; }

    public bool ActiveShowHand => IsIdle && _isFirstOrderShow;

    public TutorialHintStep? CurrentHintStep => _currentHintStep;

    public TutorialHintDialogMediator? Dialog => _dialog;

    public GameHintTimerModule? TimerModule => _module;

    public IReadOnlyList<TutorialHintTrigger> Triggers => _triggers;

    public IReadOnlyList<BaseGameHintTrigger> GameTriggers => _gameTriggers;

    public IReadOnlyList<TutorialHintInfo> Hints => _gameConfig?.TutorialHintSteps ?? [];

    public GameManager? GameManager => _gameManager;

    /// <summary>
    /// True while a tutorial step is current; a missing context or tutorial manager counts as no
    /// lesson.
    /// </summary>
    private bool IsTutorialRunning => _context?.TryGet<TutorialManager>()?.CurrentStep != null;

    // The start-up call comes before the configuration is loaded; only the call that finds the
    // hint table sets the manager up.
    public override void Initialize(GameConfig config)
    {
        // A call without a hint table leaves _gameConfig null, so a later call can still do the
        // set-up. Once it is set, further calls return here and cannot subscribe or add triggers
        // twice.
        if (_gameConfig != null || config?.TutorialHintSteps is not { } hints) return;
        _gameConfig = config;
        HintTemplates.Register(_gameView.Runtime);
        _gameStateManager.CHANGE_STATE += OnStateChanged;
        var seen = new HashSet<TriggerHintType>();
        foreach (var info in hints)
        {
            // Several rows may share a trigger type, but one object serves them all: rows of types
            // A, A, B make two triggers. The lose triggers look through the rows themselves when
            // they fire.
            if (!seen.Add(info.Trigger)) continue;
            var trigger = TutorialHintTrigger.Create(info.Trigger);
            trigger.Trigger = info.Trigger;
            _triggers.Add(trigger);
            _actionManager.AddAction(trigger);
        }
        _uiLinkManager.KEY_ADDED += OnKeyAdded;
        Log.Info(Channel.TutorialHint, $"{hints.Length} hints, {_triggers.Count} triggers");
    }

    /// <summary>The only way a hint starts; dropped while the manager is off or another hint runs.</summary>
    public void TriggerAction(TutorialHintInfo info, object? arg = null)
    {
        if (!IsActive) return;
        // A running hint blocks the new one unless the new type is in the exclusion list; then the
        // old step is cleaned up first, so there are never two.
        if (_currentHintStep != null)
        {
            if (!_excludeTriggersForForceRun.Contains(info.Trigger)) return;
            OnHintStepCompleted(false);
        }
        var step = new TutorialHintStep(info, arg);
        // Stored before injection and adding, so that code run by either already finds this step
        // as the current one.
        _currentHintStep = step;
        _injector.Inject(step);
        _actionManager.AddAction(step);
        // Adding the step may already have led to it being cleared or replaced; subscribing then
        // would tie the manager to a step it no longer owns.
        if (_currentHintStep != step) return;
        step.COMPLETE += OnHintStepCompleted;
        // COMPLETE is subscribed only after adding, so a step that finished during AddAction
        // raised it unheard; this check does the clean-up instead.
        if (step.IsComplete) OnHintStepCompleted(false);
    }

    /// <summary>The idle ordering: the in-level triggers by urgency, then column, until one fires.</summary>
    public void FireChangeToIdle()
    {
        var type = HintLevel.Restaurant(_gameManager);
        // Only these two restaurants use the idle ordering, and only when the player is idle and
        // an order place has been ready.
        if (type is not (RestaurantType.SteakHouse or RestaurantType.FoodTruck) || !IsIdle || !_isFirstOrderShow || _gameManager == null) return;
        var map = _triggerSorter.IngredientsMinDurationMap;
        map.Clear();
        foreach (var order in _gameManager.Orders.Values)
        {
            var model = order.Model;
            var dishes = model.Info_Dishes;
            for (int i = 0; i < dishes.Length; i++)
            {
                // The length check treats dishes beyond the end of CompletedDishes as still open.
                if (i < model.CompletedDishes.Length && model.CompletedDishes[i]) continue;
                // Keeps the smallest order Duration per ingredient: if orders at 12 and 8 both
                // want it, the map holds 8.
                foreach (var ingredient in dishes[i].Ingredients ?? [])
                    map[ingredient] = map.TryGetValue(ingredient, out var least) ? Math.Min(least, model.Duration) : model.Duration;
            }
        }
        _triggerSorter.Sort(_gameTriggers);
        // Iterates over a copy, so a trigger that changes the list while activating does not break
        // the loop.
        foreach (var trigger in _gameTriggers.ToArray())
            if (trigger.TryToActivate()) break;
    }

    public void SetTimerToIdle() => _module?.SetTimerToIdle();

    /// <summary>
    /// Parses with the invariant culture, so "0.5" reads the same on every device locale; text that
    /// is no number throws.
    /// </summary>
    public static float ParseFloat(string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)
            ? f
            : throw new FormatException("Not a number: '" + value + "'");

    // Overlay operations of the running step, for the actions.

    public void ShowMask(float x, float y, float size) => _currentHintStep?.ShowMask(x, y, size);

    /// <summary>A hole around a UI rectangle, <paramref name="scale"/> times its larger side.</summary>
    public void ShowMask(Component? target, float scale) => _currentHintStep?.ShowMask(target, scale);

    public TutorialHintMaskView? GetMask() => _currentHintStep?.Mask;

    public void SetMaskAlpha(float alpha) => _currentHintStep?.SetMaskAlpha(alpha);

    public void TryToHideMask() => _currentHintStep?.TryToHideMask();

    public void TryToHideHand() => _currentHintStep?.TryToHideHand();

    public void TryToHideCircle() => _currentHintStep?.TryToHideCircle();

    public void ShowHand(Component? target, float angle) => _currentHintStep?.ShowHand(target, angle);

    public void ShowHandWithOffset(Component? target, float angle, Vector3 offset) => _currentHintStep?.ShowHandWithOffset(target, angle, offset);

    public void ShowCircle(Component? target, float scale) => _currentHintStep?.ShowCircle(target, scale);

    /// <summary>A new hint dialog from the template at <paramref name="path"/>, replacing the one on screen.</summary>
    public TutorialHintDialogMediator? ShowDialog(string path)
    {
        // The old dialog goes before the template lookup, so an unknown path returns null and
        // leaves no dialog on screen.
        TryToHideDialog();
        var template = _gameView.Templates.Get(path);
        if (template == null)
        {
            Log.Error(Channel.TutorialHint, "No hint dialog template " + path);
            return null;
        }
        var dialog = new TutorialHintDialogMediator();
        dialog.Mediate(template, _gameView.TutorialHintLayer);
        _dialog = dialog;
        return dialog;
    }

    public void TryToHideDialog()
    {
        _dialog?.Unmediate();
        _dialog = null;
    }

    /// <summary>
    /// Runs for success and failure alike. The handler is removed and the field cleared before
    /// Dispose, so a COMPLETE raised while disposing cannot re-enter; the idle timer then starts
    /// over.
    /// </summary>
    private void OnHintStepCompleted(bool isSuccess)
    {
        var step = _currentHintStep;
        if (step == null) return;
        step.COMPLETE -= OnHintStepCompleted;
        _currentHintStep = null;
        step.Dispose();
        _module?.ResetTimer();
    }

    // The first UI key of a level's play state: the level is up, so its triggers and timer are made.
    private void OnKeyAdded(UILinkKey key)
    {
        // _module doubles as the "level is set up" flag: later keys of the same level stop here,
        // and OnStateChanged sets it to null for the next level.
        if (_gameConfig == null || _module != null || _gameStateManager.Current is not GamePlayState) return;
        if (HintLevel.Hub(_gameStateManager) is not { } hub) return;
        _gameManager = hub;
        // Unlike the run-long triggers, there is one object per row, not per type, and
        // TriggerIndex ties each to its row.
        foreach (var info in Hints)
        {
            if (!BaseGameHintTrigger.IsInLevel(info.Trigger)) continue;
            var trigger = BaseGameHintTrigger.CreateInLevel(info.Trigger);
            trigger.Trigger = info.Trigger;
            trigger.TriggerIndex = info.Index;
            _gameTriggers.Add(trigger);
            _actionManager.AddAction(trigger);
        }
        hub.READY_FOR_ORDER += OnReadyForOrder;
        var module = new GameHintTimerModule(this);
        _module = module;
        // Injection must come before Initialize, which may need the injected fields.
        _injector.Inject(module);
        module.Initialize();
    }

    private void OnReadyForOrder(int placeIndex, bool isStarted) => _isFirstOrderShow = true;

    /// <summary>
    /// Tears down what belongs to the level and keeps the run-long triggers. The step is cleared
    /// directly, without a timer reset, because the timer module is disposed just below.
    /// </summary>
    private void OnStateChanged(GameState state)
    {
        _isFirstOrderShow = false;
        if (_gameManager != null) _gameManager.READY_FOR_ORDER -= OnReadyForOrder;
        // Going backwards keeps the remaining indices valid while entries are removed.
        for (int i = _gameTriggers.Count - 1; i >= 0; i--)
        {
            var trigger = _gameTriggers[i];
            _gameTriggers.RemoveAt(i);
            _actionManager.RemoveAction(trigger);
            trigger.Dispose();
        }
        if (_currentHintStep is { } step)
        {
            step.COMPLETE -= OnHintStepCompleted;
            _currentHintStep = null;
            step.Dispose();
        }
        TryToHideDialog();
        _module?.Dispose();
        _module = null;
        IsIdle = false;
    }

    public override void Dispose()
    {
        _triggerSorter.IngredientsMinDurationMap.Clear();
        if (_gameManager != null)
        {
            _gameManager.READY_FOR_ORDER -= OnReadyForOrder;
            _gameManager = null;
        }
        if (_currentHintStep is { } step)
        {
            step.COMPLETE -= OnHintStepCompleted;
            _currentHintStep = null;
            step.Dispose();
        }
        _module?.Dispose();
        _module = null;
        foreach (var trigger in _triggers) if (!trigger.IsComplete) trigger.Complete(false);
        foreach (var trigger in _gameTriggers) trigger.Dispose();
        _gameTriggers.Clear();
        _triggers.Clear();
        // Initialize subscribes only when it sets _gameConfig, so the handlers are removed under
        // the same condition; the null afterwards lets Initialize run again.
        if (_gameConfig != null)
        {
            _uiLinkManager.KEY_ADDED -= OnKeyAdded;
            _gameStateManager.CHANGE_STATE -= OnStateChanged;
        }
        _gameConfig = null;
    }
}
