using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.LiveOps;
using Velmora.UI.Windows;

namespace Velmora.Level.Play;

/// <summary>
/// Starts a level from a request: spends a life and one of each booster taken when the request's
/// source costs them, closes every window and enters a new play state with the request and the
/// live-op events the level counts for. A level started from the lobby counts for the events
/// running now and a restart for those its level started with; the first level of a first
/// session, the bots and the shortcuts play outside the events.
/// </summary>
public sealed class LevelStarter : ILevelStarter
{
    [Inject] private GameStateManager _states = null!;
    [Inject] private LivesManager _lives = null!;
    [Inject] private BoosterManager _boosters = null!;
    [Inject] private LiveOpsManager _liveOps = null!;
    // Every window of the screen left closes at once, whatever that screen's state does on leaving.
    [Inject] private WindowManager _windows = null!;

    private IReadOnlyList<LiveOpsModel?> _liveOpsOfLast = Array.Empty<LiveOpsModel?>();

    public GameState Start(LevelRequest request)
    {
        var taken = request.Spends ? Spend(request) : request;
        IReadOnlyList<LiveOpsModel?> liveOps = request.Source switch
        {
            LevelSource.Lobby => _liveOps.GetRunningRestaurantLiveOps(),
            LevelSource.Restart => _liveOpsOfLast,
            _ => Array.Empty<LiveOpsModel?>(),
        };
        _windows.CloseAll();
        Log.Info(Channel.LevelStart, "Start " + taken);
        _liveOpsOfLast = liveOps;
        var state = new GamePlayState(taken, liveOps);
        _states.SwitchToState(state);
        return state;
    }

    // A booster that is not held is dropped from the request, so the level starts without it.
    private LevelRequest Spend(LevelRequest request)
    {
        _lives.Spend();
        var boosters = new Taken(request.Boosters);
        _boosters.SpendBoosters(boosters);
        return request with { Boosters = boosters.UsedBoosters };
    }

    private sealed class Taken : ISelectedBoosterModel
    {
        public Taken(BoosterType boosters) => UsedBoosters = boosters;

        public BoosterType UsedBoosters { get; set; }
    }
}
