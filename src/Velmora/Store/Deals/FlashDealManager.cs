/*
 * Turns a saved streak of lost levels into pack offers. Initialize has to run first, as it builds
 * the map from loss counts to offer steps and loads the saved record. CommitLoose then moves the
 * streak on, TryToShowWindow looks the count up and opens the window with the matching pack, and
 * DealSkip or DealBuy reports how the offer ended. TryToShowWindow reads the count and not
 * IsActive, so a pause takes effect through the limits CommitLoose puts on the count.
 */
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;

namespace Velmora.Store.Deals;

/// <summary>
/// Counts losses in a row on one level and, at the configured counts, offers a pack in the
/// flash-deal window when the player leaves the level-failed popup; after a purchase, or once
/// every step was declined, it pauses for the configured hours.
/// </summary>
public sealed class FlashDealManager : Manager
{
    public const string kPackIdFormat = "FlashDeal{0}{1}{2}";
    public const string kPopupPath = "Popups/FlashDeal";
    public const string kWindow = "FlashDealWindow";

    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private IWindowService _windowManager = null!;

    private readonly Dictionary<int, int> _loseAmountToOrder = new();
    private GameConfig _config = new();
    private FlashDealSettings _settings;
    private int _minLoses;
    private int _maxLoses;
    private FlashDealData _data = new();
    private bool _tutorialActive;

    public event Action? ON_DEAL_SKIP;

    public FlashDealData Data => _data;

    /// <summary>Set while a lesson runs: no flash deal opens over it.</summary>
    public bool TutorialActive { get => _tutorialActive; set => _tutorialActive = value; }

    /// <summary>For use without injection (tests).</summary>
    public void Bind(DataManager data, DateTimeManager clock, UserManager user, IWindowService windows)
    {
        _dataManager = data;
        _dateTimeManager = clock;
        _userManager = user;
        _windowManager = windows;
    }

    public override void Initialize(GameConfig gameConfig)
    {
        _config = gameConfig;
        _settings = gameConfig.FlashDealSetting ?? default;
        _loseAmountToOrder.Clear();
        // The settings give the gaps between steps, so running sums give the loss counts: gaps of
        // 3, 2 and 2 put the steps at 3, 5 and 7 losses. Where two sums are equal, the later step
        // replaces the earlier one in the map.
        int first = _settings.LooseAmount_1, second = first + _settings.LooseAmount_2, third = second + _settings.LooseAmount_3;
        _loseAmountToOrder[first] = 1;
        _loseAmountToOrder[second] = 2;
        _loseAmountToOrder[third] = 3;
        _minLoses = _loseAmountToOrder.Keys.Min();
        _maxLoses = _loseAmountToOrder.Keys.Max();
        _data = _dataManager.Load<FlashDealData>(DataType.FlashDealData, out bool exists);
        if (!exists) Save();
        base.Initialize(gameConfig);
    }

    public override void Dispose()
    {
    }

    public void CommitLoose(int levelIndex, int level)
    {
        if (!_userManager.IsMandatoryLevel(levelIndex) || level < _settings.MinLevel) return;
        var now = _dateTimeManager.Now();
        // No timer ends a pause; the first counted loss after PauseEndTime does.
        if (!_data.IsActive && _data.PauseEndTime < now) _data.IsActive = true;
        if (_data.Level == levelIndex)
        {
            _data.LoosesAmount++;
            // With steps at 3, 5 and 7, the eighth loss in a row clears the streak and starts a
            // pause. A further loss on the level during a pause is held at 2, one short of the
            // first step.
            if (_data.LoosesAmount > _maxLoses)
            {
                _data.LoosesAmount = 0;
                _data.IsActive = false;
                _data.PauseEndTime = now.AddHours(_settings.HoursPauseAfterAllSkip);
            }
            else if (!_data.IsActive) _data.LoosesAmount = Math.Min(_data.LoosesAmount, _minLoses - 1);
        }
        else
        {
            // Another level starts a new streak, with this loss as its first.
            _data.Level = levelIndex;
            _data.LoosesAmount = 1;
        }
        Save();
    }

    /// <summary>The pack of an offer: the configured pack whose view type or store id is the offer's name.</summary>
    public PacksInfo? FindPack(DurationObjectiveType objective, MainGoalType goal, int order)
    {
        string id = string.Format(GameConfig.Culture, kPackIdFormat, objective, goal, order);
        return _config.Packs?.FirstOrDefault(p => p.PackViewType == id || p.StoreId == id);
    }

    public bool TryToShowWindow(DurationObjectiveType durationObjectiveType, MainGoalType mainGoalType)
    {
        if (_tutorialActive) return false;
        if (!_loseAmountToOrder.TryGetValue(_data.LoosesAmount, out int order)) return false;
        var pack = FindPack(durationObjectiveType, mainGoalType, order);
        if (pack == null) return false;
        _windowManager.Open(new FlashDealArgs(pack));
        return true;
    }

    public void DealSkip()
    {
        // Listeners hear of the skip before the count is tested, so the popup can close at any
        // step. A skip at 3 losses keeps the streak and the next step is 5; only a skip at the
        // last step goes on to the pause.
        ON_DEAL_SKIP?.Invoke();
        if (_data.LoosesAmount < _maxLoses) return;
        Pause(_settings.HoursPauseAfterAllSkip);
    }

    public void DealBuy() => Pause(_settings.HoursPauseAfterBuy);

    public void WinLevel()
    {
        if (!_userManager.IsMandatoryLevel(_userManager.GetLevelIndex())) return;
        // Level and a running pause are left alone, so the next loss on the same level counts as
        // 1.
        _data.LoosesAmount = 0;
        Save();
    }

    public void Save() => _dataManager.Save(DataType.FlashDealData, _data);

    private void Pause(int hours)
    {
        _data.IsActive = false;
        // -1 matches no level index from 0 up, so the next counted loss opens a new streak.
        _data.Level = -1;
        _data.LoosesAmount = 0;
        _data.PauseEndTime = _dateTimeManager.Now().AddHours(hours);
        Save();
    }
}
