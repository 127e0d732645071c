using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.Gifts.WelcomeBack;

/// <summary>
/// The gift for a player who comes back after days away: at start it counts the calendar days since the
/// last lobby visit of an earlier run, finds the table row for that absence and leaves a pending event;
/// the first lobby of the run turns the event into the reward popup, which pays the gift.
/// </summary>
public sealed class WelcomeBackGiftManager : Manager
{
    public const int kLimitedBoosterMaxMinutes = 30;
    public const string kScreenType = "WelcomeBack";

    private static readonly HashSet<EntityType> kLimitedBoosters = new()
    {
        EntityType.LimitedBurnProofer, EntityType.LimitedHelpingHand, EntityType.LimitedEasyCombo,
        EntityType.LimitedInstantCook, EntityType.LimitedDoubleCoins,
    };

    [Inject] private DataManager _dataManager = null!;
    [Inject] private EventsManager _eventsManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private IWindowService _windows = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;

    private WelcomeBackGiftModel _model;
    private List<Entity>? _entities;
    private int _unlockLevel;
    private GameConfig? _config;

    public DateTime FirstEnterGame => _model.FirstEnterGame;

    public DateTime LastEnterGame => _model.LastEnterGame;

    /// <summary>The gift held for the lobby, or null when none was examined.</summary>
    public IReadOnlyList<Entity>? HeldGift => _entities;

    /// <summary>Calendar days between the last lobby visit and this start, counted when the game started.</summary>
    public int DaysAway { get; private set; }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _config = gameConfig;
        _model = _dataManager.Load<WelcomeBackGiftModel>(DataType.WelcomeBackGift, out bool exists);
        if (!exists)
        {
            var now = _dateTimeManager.Now();
            _model = new WelcomeBackGiftModel { FirstEnterGame = now, LastEnterGame = now };
            Save();
        }
        _unlockLevel = (int)gameConfig.GetValue(GameParam.WelcomeBackGiftUnlockLevel);
        if (_userManager.Level < _unlockLevel) return;
        DaysAway = (int)(_dateTimeManager.Now().Date - _model.LastEnterGame.Date).TotalDays;
        var rows = gameConfig.WelcomeBackGifts ?? [];
        // From the end: a later row wins where ranges overlap; without a match the first row's gift stays held.
        for (int i = rows.Length - 1; i >= 0; i--)
        {
            _entities = rows[i].EntityList;
            if (rows[i].MinDay > DaysAway || DaysAway > rows[i].MaxDay) continue;
            if (!_eventsManager.HasEvent(WindowPopUp.WelcomeBackGiftPopup)) _eventsManager.AddEvent(WindowPopUp.WelcomeBackGiftPopup);
            Log.Info(Channel.LiveOps, "[WelcomeBackGift] " + DaysAway + " days away: gift of row " + (i + 1));
            break;
        }
    }

    public override void Dispose() { }

    /// <summary>The lobby reached: the absence counted at the next start runs from now.</summary>
    public void SetTime()
    {
        _model.LastEnterGame = _dateTimeManager.Now();
        Save();
    }

    /// <summary>The welcome-back popup with its gift when one is owed and the player's level allows it; evaluated by the first lobby.</summary>
    public IEnumerable<ActionBase> GenerateAutoOpenActions()
    {
        if (_userManager.Level < _unlockLevel || !_eventsManager.HasEvent(WindowPopUp.WelcomeBackGiftPopup) || _entities == null) yield break;
        // Timed boosters count minutes; more than half an hour of them is not given away.
        var gift = _entities.Where(e => e.Count != 0)
            .Select(e => new Entity(e.Id, kLimitedBoosters.Contains(e.Id) && e.Count > kLimitedBoosterMaxMinutes ? kLimitedBoosterMaxMinutes : e.Count))
            .ToList();
        _eventsManager.CollectEvent(WindowPopUp.WelcomeBackGiftPopup);
        _analyticManager.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Reward_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.WELCOME_BACK, gift);
        yield return new OpenGiftWindowAction(_storageManager, _windows, gift, null, true, kScreenType);
    }

    private void Save() => _dataManager.Save(DataType.WelcomeBackGift, _model);
}
