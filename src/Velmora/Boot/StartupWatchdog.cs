using Velmora.Boot.States;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.States;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Store;

namespace Velmora.Boot;

/// <summary>
/// Ends a start-up that stalls: when no lobby, level or map state has been reached after the
/// allowed time, the game leaves the loading screen for the error state and says where it stopped.
/// Time the player spends on the consent and agreement questions and on the update popup is theirs,
/// not the start-up's: the allowed time starts once those are answered (a forced update never is).
/// </summary>
public sealed class StartupWatchdog
{
    private readonly Timer _timer;
    private readonly GameStateManager _states;
    private readonly float _limit;
    private float _startTime;
    private bool _done;

    public StartupWatchdog(Timer timer, GameStateManager states, float limitSeconds)
    {
        _timer = timer;
        _states = states;
        _limit = limitSeconds;
        _startTime = timer.UnscaladeTime;
    }

    /// <summary>Tells the player that the start-up stalled; the error state itself draws nothing over the loading screen.</summary>
    public Action? Stalled { get; init; }

    /// <summary>The top-level actions to name when start-up stalls, as they are often what it waits on.</summary>
    public ExtendedActionManager? Actions { get; init; }

    public void Start()
    {
        _timer.ONE_SECOND_TICK += OnSecond;
        _states.CHANGE_STATE += OnChange;
    }

    public static bool IsPastStartup(GameState? state) =>
        state is GameLobbyState or GamePlayState or GlobalMapState or GameInterstitialState or GameEmptyState;

    private void OnChange(GameState state)
    {
        if (IsPastStartup(state) || state is GameErrorState or GameReloadState) Stop();
    }

    private void OnSecond()
    {
        if (_done) return;
        if (_states.Current is GameAgreementState or GameUpdateState { IsAwaitingPlayer: true }) _startTime = _timer.UnscaladeTime;
        if (_timer.UnscaladeTime - _startTime < _limit) return;
        var stuck = _states.Current;
        Stop();
        if (IsPastStartup(stuck)) return;
        string where = stuck?.GetType().Name ?? "no state";
        string message = $"Start-up did not finish within {_limit:0} s: it stopped in {where}.";
        Log.Error(Channel.Core, message);
        if (Actions is { Actions.Count: > 0 } running)
            Log.Warning(Channel.Core, "Actions still running: " + string.Join(", ", running.Actions.Select(a => a.GetType().Name)));
        _states.SwitchToState(new GameErrorState(GameErrorStateReason.StartupTimedOut, message));
        Stalled?.Invoke();
    }

    private void Stop()
    {
        _done = true;
        _timer.ONE_SECOND_TICK -= OnSecond;
        _states.CHANGE_STATE -= OnChange;
    }
}
