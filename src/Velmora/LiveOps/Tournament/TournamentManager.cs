using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Content.Sprites;
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Services.RemoteConfig;

namespace Velmora.LiveOps.Tournament;

/// <summary>
/// The daily tournament against 49 generated opponents. Every won level adds a cup, and each cup moves
/// every opponent on, so the table only changes when the player plays. A day ends at the game clock's
/// midnight after the last update; its standings then freeze, cups are refused, and the next day's
/// tournament begins only once the window has paid (or dismissed) the result. Beside the place prize,
/// the cups of the day fill a bar of progress gifts.
/// </summary>
public sealed partial class TournamentManager : Manager
{
    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private SpriteManager _spriteManager = null!;
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private PlayerProfileManager _playerProfileManager = null!;

    [Inject] private IGameHost _gameHost = null!;

    private GameConfig _gameConfig = null!;
    private TournamentData _data = new();
    private TournamentModel _model = new();
    private int _botAvatarSeed;

    public TournamentFactory Factory { get; private set; } = null!;

    public TournamentData TournamentData => _data;

    public TournamentModel Model => _model;

    /// <summary>The names of the real-avatar pictures, in the order the resource store lists them.</summary>
    public Func<IReadOnlyList<string>>? RealAvatarNames { get; set; }

    /// <summary>Unlocks a games-service achievement by id; the window asks it on the first opening and the first win.</summary>
    public Action<string>? UnlockAchievement { get; set; }

    private DateTime Now => _dateTimeManager.Now();

    /// <summary>A day of the tournament: from noon of the day before to the next midnight.</summary>
    public static (DateTime Start, DateTime End) PeriodOf(DateTime time) => (time.Date.AddHours(-12), time.Date.AddDays(1));

    /// <summary>Low and high 32 bits of the tick count folded together.</summary>
    public static int DateHash(DateTime time)
    {
        long ticks = time.Ticks;
        return unchecked((int)ticks ^ (int)(ticks >> 32));
    }

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _gameConfig = gameConfig;
        _data = _dataManager.Load<TournamentData>(DataType.TournamentData, out bool exists);
        if (!exists || _data == null)
        {
            _data = new TournamentData { IsFirstStart = true, PersistentBots = new(), BotsInitialized = false };
        }
        else if (_data.PersistentBots == null)
        {
            _data.PersistentBots = new();
            _data.BotsInitialized = false;
        }
        var (start, end) = PeriodOf(Now);
        if (_data.CurrentTournamentStartTime != start || _data.CurrentTournamentEndTime != end)
        {
            _data.PlayerProgressBarCups = 0;
            _data.PlayerProgressBarStage = 0;
            _data.HaveProgressionPrizes = false;
            _data.PreviousTournamentAnimationShown = false;
            _data.PlayerProgressBarResetCount++;
            Save();
        }
        Factory = new TournamentFactory();
        _injector.Inject(Factory);
        _model = new TournamentModel();
        var config = GetTournamentConfig();
        if (config == null) Log.Warning(Channel.Tournament, "[Tournament] Failed to initialize tournament config cache");
        else Factory.SetCachedTournamentConfig(config);
        TryToActualizeModel();
    }

    public override void Dispose()
    {
        Factory = null!;
        _model.Users.Clear();
        _model.HavePrizesToCollect = null;
    }

    public bool IsStarted => _userManager.GetLevelIndex() >= Factory.GetTournamentConfig().MinLevelActivation - 1;

    public bool IsFirstStart => Factory.GetTournamentConfig().MinLevelActivation == _userManager.GetLevelIndex() + 1;

    public void Save() => _dataManager.Save(DataType.TournamentData, _data);

    /// <summary>The configuration of the day: the cached one while valid, else fetched (and cached unless a result waits).</summary>
    public TournamentInfo? GetTournamentConfig()
    {
        var (start, end) = PeriodOf(Now);
        if (_data.CachedTournamentConfig != null && _data.TournamentConfigCacheTime.HasValue)
        {
            bool samePeriod = _data.CurrentTournamentStartTime == start && _data.CurrentTournamentEndTime == end;
            if (samePeriod || _model.HavePrizesToCollect != null) return _data.CachedTournamentConfig;
        }
        return GetCurrentTournamentConfig();
    }

    /// <summary>Fetches the configuration and caches it for the day unless a finished day waits for its claim.</summary>
    public TournamentInfo? GetCurrentTournamentConfig()
    {
        var fetched = _remoteConfigManager?.GetTournamentConfig() ?? _gameConfig?.TournamentInfoData;
        if (fetched == null)
        {
            Log.Warning(Channel.Tournament, "[Tournament] No tournament configuration available from remote or local");
            return null;
        }
        if (_model.HavePrizesToCollect == null)
        {
            var now = Now;
            var (start, end) = PeriodOf(now);
            _data.CachedTournamentConfig = fetched;
            _data.TournamentConfigCacheTime = now;
            _data.CurrentTournamentStartTime = start;
            _data.CurrentTournamentEndTime = end;
            Save();
        }
        return fetched;
    }

    /// <summary>Brings the day up to date: finds a finished day, else creates the field and ranks it now.</summary>
    public void TryToActualizeModel()
    {
        var now = Now;
        if (!_data.StartUnlockedTime.HasValue)
        {
            _data.StartUnlockedTime = now;
            Save();
        }
        if (_model.HavePrizesToCollect != null) return;
        if (IsStarted && _data.LastUpdatedTime <= now && _data.LastUpdatedTime != DateTime.MinValue
            && now > PeriodOf(_data.LastUpdatedTime).End)
        {
            CompleteTournament();
            return;
        }
        if (_data.LastUpdatedTime <= now)
        {
            if (!_data.BotsInitialized)
            {
                InitializePersistentBots(false);
                _data.BotsInitialized = true;
            }
            RebuildStandings();
            _data.LastUpdatedTime = now;
        }
        _data.LastUpdatedTime = now;
        Save();
    }

    private void CompleteTournament()
    {
        var (start, end) = PeriodOf(_data.LastUpdatedTime);
        _data.CompletedTournamentStartTime = start;
        _data.CompletedTournamentEndTime = end;
        _data.CompletedTournamentConfig = _data.CachedTournamentConfig ?? GetTournamentConfig();
        Factory.SetCachedTournamentConfig(_data.CompletedTournamentConfig);
        _model.Users = CreateFinalTournamentStandings();
        _model.HavePrizesToCollect = _model.Users.FirstOrDefault(u => u.IsPlayer);
        if (_data.HaveProgressionPrizes && !_data.CompletedTournamentHaveProgressionPrizes && !_data.ProgressRewardsClaimedThisPeriod)
        {
            KeepProgressBar();
            Save();
        }
        // Not saved here: the next start finds the finished day again from the last update.
        _data.CupsEarningBlocked = true;
    }

    private void KeepProgressBar()
    {
        _data.CompletedTournamentHaveProgressionPrizes = _data.HaveProgressionPrizes;
        _data.CompletedTournamentPlayerProgressBarCups = _data.PlayerProgressBarCups;
        _data.CompletedTournamentPlayerProgressBarStage = _data.PlayerProgressBarStage;
    }

    /// <summary>
    /// One cup (or more) for a won level. Lazy: the work is done when the sequence is walked, and it
    /// yields the player's cups as one entity, or nothing while the tournament is locked or waits for its claim.
    /// </summary>
    public IEnumerable<Entity> AddPlayerCup(float value)
    {
        if (!IsStarted) yield break;
        if (_data.CupsEarningBlocked)
        {
            Log.Info(Channel.Tournament, "Cups earning is blocked until tournament rewards are claimed");
            yield break;
        }
        _data.PlayerCups += value;
        AdvanceProgressBar((int)Math.Round(value, MidpointRounding.ToEven));
        if (!_data.BotsInitialized)
        {
            InitializePersistentBots(false);
            _data.BotsInitialized = true;
            Save();
        }
        else
        {
            // The advance counts itself, so the count is the number of advances the field made.
            AdvancePersistentBots();
            Save();
        }
        RebuildStandings();
        int cups = (int)_data.PlayerCups;
        Log.Info(Channel.Tournament, string.Format(CultureInfo.InvariantCulture, "Added cups. Progress bar cups: {0} (internal: {1:F1})", cups, _data.PlayerCups));
        Save();
        yield return new Entity(EntityType.TournamentCup, cups);
    }

    private void AdvanceProgressBar(int cups)
    {
        int stage = _data.PlayerProgressBarStage;
        _data.PlayerProgressBarCups += cups;
        var gifts = GetTournamentConfig()?.ProgressGifts;
        if (gifts == null || gifts.Length == 0 || stage >= gifts.Length) return;
        _data.HaveProgressionPrizes = _data.PlayerProgressBarCups >= gifts[stage].Score;
        if (_data.ProgressRewardsClaimedThisPeriod)
        {
            if (_data.CompletedTournamentPlayerProgressBarStage < stage) _data.ProgressRewardsClaimedThisPeriod = false;
            else return;
        }
        KeepProgressBar();
        Save();
    }

    public List<TournamentPlaceItemModel> GetAllPlayersPlacesList()
    {
        TryToActualizeModel();
        return _model.Users;
    }

    public TimeSpan GetTimeSpanToEndOfTournament(int fromNow)
    {
        var now = Now;
        var left = PeriodOf(now).End - now;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>A finished day waits for its result to be seen, collected or dismissed.</summary>
    public bool HasCompletedTournament() => _data.CompletedTournamentStartTime.HasValue && _data.CompletedTournamentEndTime.HasValue;

    public bool ShouldShowPreviousTournamentAnimation() => HasCompletedTournament() && !_data.PreviousTournamentAnimationShown;

    public void MarkPreviousTournamentAnimationShown()
    {
        _data.PreviousTournamentAnimationShown = true;
        Save();
    }

    public bool HasPreviousTournamentRewards() => HasCompletedTournament()
        && ((_data.CompletedTournamentHaveProgressionPrizes && !_data.ProgressRewardsClaimedThisPeriod)
            || (_model.HavePrizesToCollect is { } row && GetTournamentPrize(row.Place) > 0));

    public int GetPreviousTournamentPlayerPlace() => HasCompletedTournament() && _model.HavePrizesToCollect is { } row ? row.Place : 0;

    /// <summary>Starts the next day's tournament after a claim or a dismissed result.</summary>
    public void RestartCompletedTournaments()
    {
        _model.HavePrizesToCollect = null;
        _data.PlayerProgressBarStage = 0;
        _data.PlayerCups = 0;
        _data.PlayerProgressBarCups = 0;
        _data.LastDisplayedProgressBarCups = 0;
        _data.HaveProgressionPrizes = false;
        _data.CompletedTournamentConfig = null;
        _data.CompletedTournamentStartTime = null;
        _data.CompletedTournamentEndTime = null;
        _data.CompletedTournamentHaveProgressionPrizes = false;
        _data.CompletedTournamentPlayerProgressBarCups = 0;
        _data.CompletedTournamentPlayerProgressBarStage = 0;
        _data.CupsEarningBlocked = false;
        _data.ProgressRewardsClaimedThisPeriod = false;
        _data.PersistentBots = new();
        _data.BotsInitialized = false;
        _data.AdvancementCount = 0;
        var now = Now;
        var (start, end) = PeriodOf(now);
        _data.BotAvatarSeed = unchecked(DateHash(start) ^ Factory.PlayerSeed);
        Save();
        Factory.SetInitializationSeed(_data.BotAvatarSeed);
        _botAvatarSeed = _data.BotAvatarSeed;
        _data.PersistentBots = Factory.CreateInitialPersistentBots(false);
        _data.BotsInitialized = true;
        _data.CurrentTournamentStartTime = start;
        _data.CurrentTournamentEndTime = end;
        RebuildStandings();
        _data.LastUpdatedTime = now;
        Save();
    }
}
