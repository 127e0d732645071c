using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.LiveOps;

namespace Velmora.Level.Play;

/// <summary>
/// Counts what a level collects for the running events that have a currency of their own: every
/// dish served for the dishes rush, every customer served for the customers rush, and one die for
/// the board game when the level is won. A won level saves the points into the events, which is
/// what the win popup's rope icons count up to.
/// </summary>
public sealed class LiveOpsLevelPoints : IDisposable
{
    /// <summary>Dice a won level gives the board game.</summary>
    public const int kDicePerWin = 1;

    [Inject] private GameManager _hub = null!;
    [Inject] private LiveOpsManager _store = null!;

    private readonly LiveOpsGameManager _liveOps;

    public LiveOpsLevelPoints(LiveOpsGameManager liveOps)
    {
        _liveOps = liveOps;
    }

    public void Initialize()
    {
        _hub.GIVE_DISH += OnGiveDish;
        _hub.ORDER_COMPLETE += OnOrderComplete;
    }

    public void Dispose()
    {
        _hub.GIVE_DISH -= OnGiveDish;
        _hub.ORDER_COMPLETE -= OnOrderComplete;
    }

    /// <summary>The win's own points, then every event's level points into its saved progress.</summary>
    public void CountWin()
    {
        Add(LiveOpsType.Monopoly, kDicePerWin);
        foreach (var model in _liveOps.Models)
            if (model.Progress > 0 && _store.GetRunningModel(model.Info.Type) != null) _store.SaveProgress(model.Info.Type, model.Progress);
    }

    private void OnGiveDish(Ingredient[] dish) => Add(LiveOpsType.FoodRushDishes, 1);

    private void OnOrderComplete(int place, OrderCompleteReason reason)
    {
        if (reason == OrderCompleteReason.FinishAllDishes) Add(LiveOpsType.FoodRushCustomers, 1);
    }

    private void Add(LiveOpsType type, int points)
    {
        if (_liveOps.GetModel(type) is { } model) model.Progress += points;
    }
}
