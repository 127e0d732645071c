using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Core.States;

namespace Velmora.Effects;

/// <summary>
/// Starts every effect requested through the effect manager on the action queue, keeps the
/// running ones (shared with the manager as its <see cref="EffectManager.Effects"/>) and throws
/// them all away on a state change or a kill-all, without completing them.
/// </summary>
public sealed class EffectsModule : Module<EffectsView>
{
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private ActionManager _actionManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;

    private readonly List<EffectAction> _effectActions = new();
    private List<EffectAction>? _previousEffects;

    public EffectsModule(EffectsView view) : base(view)
    {
    }

    public IReadOnlyList<EffectAction> EffectActions => _effectActions;

    public override void Initialize()
    {
        // A level's module takes over the game's manager while it lives and hands it back after.
        _previousEffects = _effectManager.Effects;
        _effectManager.Effects = _effectActions;
        _effectManager.KILL_ALL_EFFECTS += ClearAllEffects;
        _effectManager.EFFECT_ADDED += OnEffectAdded;
        _effectManager.ON_PAUSE_MENU_STATE_CHANGED += OnPauseMenuStateChanged;
        _gameStateManager.CHANGE_STATE += OnChangeState;
    }

    public override void Dispose()
    {
        _effectManager.KILL_ALL_EFFECTS -= ClearAllEffects;
        _effectManager.EFFECT_ADDED -= OnEffectAdded;
        _effectManager.ON_PAUSE_MENU_STATE_CHANGED -= OnPauseMenuStateChanged;
        if (_gameStateManager != null) _gameStateManager.CHANGE_STATE -= OnChangeState;
        ClearAllEffects();
        if (ReferenceEquals(_effectManager.Effects, _effectActions) && _previousEffects != null) _effectManager.Effects = _previousEffects;
        _previousEffects = null;
    }

    /// <summary>Disposes every running effect (its views go back to the pool); no completion is reported.</summary>
    public void ClearAllEffects()
    {
        foreach (var action in _effectActions.ToArray())
        {
            action.Dispose();
            action.COMPLETE_ACTION -= OnCompleteAction;
            _actionManager.RemoveAction(action);
        }
        _effectActions.Clear();
    }

    private void OnEffectAdded(EffectAction action)
    {
        // Only the module whose list the manager shows runs a request; another one attached to the
        // same manager (the game's, under a level's) would run it a second time.
        if (!ReferenceEquals(_effectManager.Effects, _effectActions)) return;
        action.COMPLETE_ACTION += OnCompleteAction;
        _effectActions.Add(action);
        try
        {
            _actionManager.AddAction(action);
        }
        catch
        {
            // A view that cannot be made fails the request, but must not stay counted as running:
            // whoever waits for the effects to end would wait forever.
            action.COMPLETE_ACTION -= OnCompleteAction;
            _effectActions.Remove(action);
            _actionManager.RemoveAction(action);
            throw;
        }
    }

    private void OnCompleteAction(EffectAction action)
    {
        action.COMPLETE_ACTION -= OnCompleteAction;
        _effectActions.Remove(action);
    }

    private void OnChangeState(GameState state) => ClearAllEffects();

    private void OnPauseMenuStateChanged(bool isOnPauseMenu) => _view.SetIsOnPauseMenu(isOnPauseMenu);
}
