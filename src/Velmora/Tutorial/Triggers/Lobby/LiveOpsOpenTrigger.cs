/*
 * Starts the lessons of running live events whenever loading completes while the last seen game
 * state is the lobby. OnStateSeen keeps _state current, and OnLoadingCompleted reads it to ignore
 * loads that end in another state. Levels play no part, so Attach is empty.
 */
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.LiveOps;
using Velmora.Lobby;
using Velmora.UI.Loading;

namespace Velmora.Tutorial.Triggers.Lobby;

/// <summary>Starts the lesson of a running live event when the lobby's loading screen has finished.</summary>
public sealed class LiveOpsOpenTrigger : CustomRestaurantTrigger
{
    [Inject] private LiveOpsManager _liveOpsManager = null!;
    [Inject] private LoadingManager _loadingManager = null!;

    private GameState? _state;

    protected override void Initialize()
    {
        base.Initialize();
        _gameStateManager.CHANGE_STATE += OnStateSeen;
        // Seeds the state, since CHANGE_STATE reports only later changes and a lobby already
        // entered would otherwise be missed.
        _state = _gameStateManager.Current;
        _loadingManager.LOADING_COMPLETED += OnLoadingCompleted;
    }

    private void OnStateSeen(GameState state) => _state = state;

    protected override void Attach(GameManager hub) { }

    private void OnLoadingCompleted()
    {
        if (_state is not GameLobbyState) return;
        // The loop doesn't stop at the first match: two running events with lessons cause two
        // TriggerAction calls.
        foreach (var type in Enum.GetValues<LiveOpsType>())
            if (_liveOpsManager.GetRunningModel(type) != null && FindTutorialByTrigger(type.ToString()) is { } info)
                _tutorialManager.TriggerAction(info, false);
    }

    public override void Dispose()
    {
        base.Dispose();
        _gameStateManager.CHANGE_STATE -= OnStateSeen;
        _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
    }
}
