/*
 * Gathers a round's figures from events and turns them into one record when the level ends.
 * Initialize subscribes to the game, storage and analytics managers; the handlers count dishes,
 * walked clients and boosters, and pass coin gains on at once. The end of the start bar stamps the
 * round's id and start time, so it has to come before the level end that reads both.
 * OnLEVEL_END_ACTION then picks the result, and SendLevelEnd adds the counters and keeps the
 * record in LastLevelEnd.
 */
using System.Globalization;
using System.Text;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Services.Analytics.Records;
using Velmora.Store.Analytics;

namespace Velmora.Level.Analytics;

/// <summary>
/// A played level's analytics: the base listeners while the level runs (a purchase or an ad's revenue in
/// a level is reported here), the level's dishes, customers and chosen boosters, and at the level's end a
/// record of the round. The level's start, win, fail and quit reports come from the facade itself.
/// </summary>
public sealed class GameAnalyticModule : BaseAnalyticModule
{
    private readonly GameManager _gameManager;
    private readonly Dictionary<string, int> _usedBoosters = new();
    private int _dishesComplete;
    private int _customerMakeOrder;
    private Guid _gamePlayGuid;
    private DateTime _startGameTime;

    public GameAnalyticModule(GameManager gameManager) => _gameManager = gameManager;

    public int DishesComplete => _dishesComplete;

    public int CustomersEntered => _customerMakeOrder;

    public IReadOnlyDictionary<string, int> UsedBoosters => _usedBoosters;

    /// <summary>The record of the last level end this module heard; nothing sends it.</summary>
    public AnalyticDataModel? LastLevelEnd { get; private set; }

    protected override bool IsInsideRestaurant => true;

    public override void Initialize()
    {
        base.Initialize();
        _gameManager.START_BAR_ENDED += OnStartBarEnded;
        _gameManager.DISH_COMPLETE += OnDishComplete;
        _gameManager.CLIENT_WALKED += OnClientWalked;
        _storageManager.ENTITY_CHANGED_WITH_DELTA += OnEntityChanged;
        _gameManager.BOOSTER_SELECTED += OnBoosterSelected;
        _analyticManager.LEVEL_END_ACTION += OnLEVEL_END_ACTION;
        _dishesComplete = 0;
        _customerMakeOrder = 0;
    }

    /// <summary>
    /// Removes each handler that Initialize added, so a new subscription there needs its
    /// counterpart here. The counters and LastLevelEnd stay readable afterwards.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        _gameManager.START_BAR_ENDED -= OnStartBarEnded;
        _gameManager.DISH_COMPLETE -= OnDishComplete;
        _gameManager.CLIENT_WALKED -= OnClientWalked;
        _storageManager.ENTITY_CHANGED_WITH_DELTA -= OnEntityChanged;
        _gameManager.BOOSTER_SELECTED -= OnBoosterSelected;
        _analyticManager.LEVEL_END_ACTION -= OnLEVEL_END_ACTION;
    }

    /// <summary>
    /// Without a date manager the start and end of a round are both the epoch, so its duration
    /// comes out as 0.
    /// </summary>
    private DateTime Now() => _dateTimeManager?.Now() ?? DateTime.UnixEpoch;

    private void OnStartBarEnded()
    {
        _gamePlayGuid = Guid.NewGuid();
        _startGameTime = Now();
    }

    private void OnDishComplete(int orderIndex, int dishIndex) => _dishesComplete++;

    /// <summary>
    /// Counts clients that walked, not orders; the total goes into the record as CustomersEntered.
    /// </summary>
    private void OnClientWalked() => _customerMakeOrder++;

    private void OnBoosterSelected(BoosterType type)
    {
        if (type == BoosterType.None) return;
        string key = type.ToString().ToLowerInvariant();
        // A booster not seen yet counts from 0, so choosing the same one twice stores 2 under its
        // lower-case name.
        _usedBoosters[key] = _usedBoosters.GetValueOrDefault(key) + 1;
    }

    private void OnEntityChanged(EntityType type, int delta)
    {
        // A zero or negative delta earns nothing, so only gains in coins are reported.
        if (type.IsEntityEqualCoins() && delta > 0)
            _analyticManager.EventCoinsEarned(_gameManager.Model.LevelIndex, _userManager.LevelInfo.Type.ToString(), delta);
    }

    private void OnLEVEL_END_ACTION(Enum decision, List<Entity> entities)
    {
        // A plain Fail does not say which goal was missed, so the model's EndReason takes its
        // place. With FailSecondGoal there, the record reads "lose" and
        // "not_following_secondary_goal"; decisions other than Fail pass through unchanged.
        Enum outcome = decision is GameEndDecision.Fail ? _gameManager.Model.EndReason : decision;
        var record = GetStartEndLevelAnalyticData(_gamePlayGuid, entities);
        switch (outcome)
        {
            case GameEndDecision.Win or GameEndReason.Win: record.RoundResult = "win"; record.ReasonOfFail = ""; break;
            case GameEndDecision.GoToLobby: record.RoundResult = "exit_level"; record.ReasonOfFail = ""; break;
            case GameEndReason.FailMainGoal: record.RoundResult = "lose"; record.ReasonOfFail = "not_reaching_main_goal"; break;
            case GameEndReason.FailSecondGoal: record.RoundResult = "lose"; record.ReasonOfFail = "not_following_secondary_goal"; break;
            // An outcome without a case drops the new record, and LastLevelEnd keeps the previous
            // one.
            default: return;
        }
        SendLevelEnd(record);
    }

    private AnalyticDataModel GetStartEndLevelAnalyticData(Guid guid, List<Entity> entities)
    {
        var record = NewRecord();
        record.TotalGems = GetTotalGems();
        record.TotalCoinsJson = GetTotalCoinsJson(entities);
        record.LevelOrder = _gameManager.Model.LevelIndex;
        record.CurrentLevelJson = GetLevelInfoJson(record.LevelOrder);
        // LevelOrder holds the plain index, while the id uses the index plus one: index 4 gives
        // "5_" followed by the round's guid.
        record.LevelRoundUid = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", record.LevelOrder + 1, guid.ToString("D"));
        record.BoostersBalanceJson = GetBoostersBalanceJson();
        record.EarnedCoins = entities.FirstOrDefault(e => e.Id.IsEntityEqualCoins())?.Count ?? 0;
        record.IsEasierLevelSystemActive = false;
        return record;
    }

    // Completes the round's record; no report carries it yet, so it stays the module's last one.
    private void SendLevelEnd(AnalyticDataModel record)
    {
        var model = _gameManager.Model;
        record.RoundDurationTimeStamp = (Now() - _startGameTime).TotalSeconds.ToString(CultureInfo.InvariantCulture);
        record.TotalDishesServed = _dishesComplete;
        record.CustomersServed = (int)_gameManager.CountCalculatePrice;
        record.CustomersEntered = _customerMakeOrder;
        var used = new StringBuilder("{");
        foreach (var (key, count) in _usedBoosters)
        {
            // The length is 1 while only the opening brace is there, so the first entry gets no
            // comma; with no boosters the result is {}.
            if (used.Length > 1) used.Append(',');
            used.Append(AnalyticJson.Quote(key)).Append(':').Append(AnalyticJson.Number(count));
        }
        record.BoostersUsedJson = used.Append('}').ToString();
        int goal = model.Info.Difficulty == DifficultyType.Darkchef ? model.TargetMainGoalValue : model.Info.MainGoalValue;
        // The cast keeps the fraction: 30 of 40 gives 0.75. Nothing caps the ratio, so 50 of 40
        // gives 1.25.
        record.LevelCompletion = model.MainGoalValue / (float)goal;
        LastLevelEnd = record;
    }
}
