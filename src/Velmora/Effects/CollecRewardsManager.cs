using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.UI.Input;

namespace Velmora.Effects;

/// <summary>
/// Relays a reward distribution (the cards and coins of a reward screen flying to the HUD) from the
/// screen that runs it to those waiting for it, and keeps touches locked while it runs. One lock
/// key is shared: the end of any distribution unlocks touches for all.
/// </summary>
public sealed class CollecRewardsManager : Manager
{
    [Inject] private InputManager _inputManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private Velmora.Core.States.GameStateManager _gameStateManager = null!;

    public event Action? OnFirstCoinEnter;

    public event Action<EffectAction?>? OnDistributionAnimationEnded;

    public CollecRewardsManager() => IsInitialized = false;

    /// <summary>For use without injection (tools and tests).</summary>
    public void Bind(InputManager inputManager) => _inputManager = inputManager;

    public bool IsDistributing => _inputManager.IsLocked(this);

    /// <summary>Clearing the effects drops the flights without completing them; the distribution then ends with them.</summary>
    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _effectManager.KILL_ALL_EFFECTS += OnEffectsCleared;
        _gameStateManager.CHANGE_STATE += OnStateChanged;
    }

    private void OnStateChanged(Velmora.Core.States.GameState state) => OnEffectsCleared();

    private void OnEffectsCleared()
    {
        if (IsDistributing) EndDistribution();
    }

    public void OnDistributionAnimationStart() => _inputManager.LockTouches(this);

    public void StartAnimateCoinsView() => OnFirstCoinEnter.SafeInvoke();

    public void OnDistributionAnimationEnd(EffectAction action)
    {
        action.COMPLETE_ACTION -= OnDistributionAnimationEnd;
        EndDistribution(action);
    }

    /// <summary>A distribution with nothing to fly (or whose flights were cleared) ends at once.</summary>
    public void EndDistribution(EffectAction? action = null)
    {
        _inputManager.UnlockTouches(this);
        OnDistributionAnimationEnded.SafeInvoke(action);
    }

    public override void Dispose()
    {
        if (_effectManager != null) _effectManager.KILL_ALL_EFFECTS -= OnEffectsCleared;
        if (_gameStateManager != null) _gameStateManager.CHANGE_STATE -= OnStateChanged;
        if (_inputManager != null && _inputManager.IsLocked(this)) _inputManager.UnlockTouches(this);
    }
}
