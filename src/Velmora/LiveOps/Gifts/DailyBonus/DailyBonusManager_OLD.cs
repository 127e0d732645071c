using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>
/// The earliest daily bonus: one prize per day of a chain of consecutive days, a weekly row of seven and
/// milestone gifts by days counted. A day counts after more than one day on the game clock since the last
/// one; two days away break the chain. The start-up installs the live bonus only; this one runs where a
/// caller builds it.
/// </summary>
public sealed class DailyBonusManager_OLD : Manager
{
    public const int kMaxDay = 7;

    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private EventsManager _eventsManager = null!;

    private GameConfig? _config;
    private DailyBonusStruct _model;
    private HashSet<int> _collected = new();

    /// <summary>Raised when every milestone gift has been collected and the milestones start again.</summary>
    public event Action? RESET_DAILY_PRIZE;

    public DailyBonusStruct Model => _model;

    /// <summary>The milestone days already collected.</summary>
    public IReadOnlyCollection<int> CollectedPrizes => _collected;

    public IReadOnlyList<DailyBonusInfo> DayPrizes => _config?.DailyBonus_OLD ?? [];

    public IReadOnlyList<DailyBonusPrizeInfo> Milestones => _config?.DailyBonusPrize_OLD ?? [];

    /// <summary>Every day of the chain is paid.</summary>
    public bool IsAllPaid => _model.CountOpen == _model.RewardCollected;

    private int OpenLevel => _config == null ? int.MaxValue : (int)_config.GetValue(GameParam.DailyBonusOpen);

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _config = gameConfig;
        _collected = _dataManager.HasData(DataType.DailyBonusPrizes) ? _dataManager.Load<HashSet<int>>(DataType.DailyBonusPrizes) : new HashSet<int>();
        ResetPrizesWhenComplete();
        SavePrizes();
    }

    public override void Dispose() { }

    /// <summary>Loads the chain, or starts one today when there is none.</summary>
    public void TryToInitModel()
    {
        _model = _dataManager.Load<DailyBonusStruct>(DataType.DailyBonus, out bool exists);
        if (exists) return;
        _model = new DailyBonusStruct { LastOpenDailyBonus = _dateTimeManager.Now(), CountDailyPrize = 0, CountOpen = 1, RewardCollected = 0 };
        Save();
    }

    /// <summary>Counts the days since the chain last moved: two or more break it, more than one adds a day.</summary>
    public void Process()
    {
        if (_userManager.Level < OpenLevel) return;
        TryToInitModel();
        var now = _dateTimeManager.Now();
        if ((now - _model.LastOpenDailyBonus).TotalDays >= 2.0)
        {
            _model.CountOpen = 0;
            _model.RewardCollected = 0;
            _model.LastOpenDailyBonus = now;
            Save();
            _eventsManager.CollectEvent(WindowPopUp.DailyBonus);
            Log.Info(Channel.LiveOps, "[DailyBonus_OLD] The chain broke");
        }
        if ((now - _model.LastOpenDailyBonus).TotalDays > 1.0)
        {
            _model.CountOpen++;
            _model.CountDailyPrize++;
            _model.LastOpenDailyBonus = now;
            Save();
            if (_model.RewardCollected < _model.CountOpen) _eventsManager.AddEvent(WindowPopUp.DailyBonus);
        }
    }

    /// <summary>After a won level: the level that opens the bonus owes the popup; a pending popup opens.</summary>
    public IEnumerable<ActionBase> GenerateAutoOpenWinActions(bool isProgressLevelChanged)
    {
        if (isProgressLevelChanged && _userManager.Level == OpenLevel) _eventsManager.AddEvent(WindowPopUp.DailyBonus);
        if (_eventsManager.HasEvent(WindowPopUp.DailyBonus)) yield return new OpenWindowInSequenceAction(WindowPopUp.DailyBonus);
    }

    /// <summary>Day <paramref name="day"/> (from 0) of the weekly row is reached in this chain.</summary>
    public bool IsCurrent(int day) => _model.CountOpen != 0 && day < (_model.CountOpen - 1) % kMaxDay + 1;

    /// <summary>Day <paramref name="day"/> (from 0) of the weekly row is paid in the week the chain is in.</summary>
    public bool IsComplete(int day) =>
        _model.RewardCollected != 0
        && WeekOf(_model.RewardCollected) == WeekOf(_model.CountOpen)
        && day < (_model.RewardCollected - 1) % kMaxDay + 1;

    private static int WeekOf(int days) => (int)Math.Ceiling(days / (double)kMaxDay);

    /// <summary>Marks every day of the chain paid.</summary>
    public void ClaimReward()
    {
        _model.RewardCollected = _model.CountOpen;
        Save();
    }

    /// <summary>A milestone's gift is collected.</summary>
    public void AddPrizes(int day)
    {
        _collected.Add(day);
        ResetPrizesWhenComplete();
        SavePrizes();
    }

    private void ResetPrizesWhenComplete()
    {
        var milestones = Milestones;
        if (_collected.Count == 0 || milestones.Count == 0 || !milestones.All(m => _collected.Contains(m.Day))) return;
        if (_dataManager.HasData(DataType.DailyBonus)) _model = _dataManager.Load<DailyBonusStruct>(DataType.DailyBonus);
        _model.CountDailyPrize = 0;
        _collected = new HashSet<int>();
        Save();
        SavePrizes();
        RESET_DAILY_PRIZE?.Invoke();
    }

    private void Save() => _dataManager.Save(DataType.DailyBonus, _model);

    private void SavePrizes() => _dataManager.Save(DataType.DailyBonusPrizes, _collected);
}
