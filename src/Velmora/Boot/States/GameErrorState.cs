using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;

namespace Velmora.Boot.States;

/// <summary>
/// The error screen: says why the game cannot go on. Offline reasons retry the authorization
/// once the fonts are ready; a stalled start-up stays here with its message.
/// </summary>
public sealed class GameErrorState : GameState
{
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private StartupPlan _plan = null!;

    public GameErrorState(GameErrorStateReason reason, string? message = null)
    {
        Reason = reason;
        Message = message ?? "The game cannot continue: " + reason;
    }

    public GameErrorStateReason Reason { get; }

    public string Message { get; }

    public override void Initialize()
    {
        Log.Error(Channel.Core, Message);
        if (Reason != GameErrorStateReason.StartupTimedOut) _timer.ONE_SECOND_TICK += OnRetry;
    }

    public override void Dispose() => _timer.ONE_SECOND_TICK -= OnRetry;

    private void OnRetry()
    {
        if (!_plan.FontsReady()) return;
        _timer.ONE_SECOND_TICK -= OnRetry;
        _gameStateManager.SwitchToState(typeof(GameAuthorizationState));
    }
}
