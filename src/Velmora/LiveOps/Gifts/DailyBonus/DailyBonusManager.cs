using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Services.Notifications;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>
/// The daily bonus: nine prizes drawn once per start from the remote record and the coin balance,
/// claimable once every 24 hours. The claim time is kept in the save slot; whether the bonus can be
/// claimed is worked out from it whenever someone asks, so nothing ticks here.
/// </summary>
public sealed class DailyBonusManager : Manager
{
    public const int kPrizesCount = 9;
    public const int kUnlimitedLivesPrizesCount = 1;
    public const int kSmallCoinsPrizesCount = 3;
    public const int kMidCoinsPrizesCount = 2;
    public const int kBigCoinsPrizesCount = 2;
    public const int kTimerResetHours = 24;
    public const int kNotificationId = 1;
    public const string kNotificationReason = "Daily Bonus";

    // The small triple really ends with 100: the lowest prize stays a surprise.
    private static readonly int[] kSmallCoins = { 850, 950, 100 };
    private static readonly int[] kMidCoins = { 1550, 1750, 1950 };
    private static readonly int[] kBigCoins = { 2550, 2600, 2850 };

    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private NotificationManager _notificationManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;

    private readonly TimeProvider _deviceClock;
    private readonly List<DailyBonusReward> _rewards = new();
    private DailyBonusRemoteConfig _config = new();
    private long _timerResetSeconds = kTimerResetHours * 3600L;
    private long _lastTimeClaimedUnix;

    /// <param name="deviceClock">The device's UTC clock, which the cooldown counts in (the game clock can be moved by a debug offset).</param>
    public DailyBonusManager(TimeProvider? deviceClock = null)
    {
        _deviceClock = deviceClock ?? TimeProvider.System;
    }

    /// <summary>Raised after a claim, for the markers that show while the bonus waits.</summary>
    public event Action? OnTimerReset;

    /// <summary>Random source of the draws, seeded from the tick count as each start draws anew; tests fix it.</summary>
    public Random Random { get; set; } = new(Environment.TickCount);

    public bool IsUnlocked => _sessionManager.DaysInGame >= _config.ActivationDay && _userManager.Level >= _config.ActivationLevel;

    public float RemainingTime => GetRemainingTimeInSeconds();

    public bool IsBonusAvailable => GetRemainingTimeInSeconds() <= 0f && IsUnlocked;

    /// <summary>The nine prizes of this run; callers may reorder them in place but add or remove nothing.</summary>
    public List<DailyBonusReward> Rewards => _rewards;

    public long LastTimeClaimedUnix => _lastTimeClaimedUnix;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _config = _remoteConfigManager.GetDailyBonusRemoteConfig();
        CalculatePrizes();
        _timerResetSeconds = kTimerResetHours * 3600L;
        _lastTimeClaimedUnix = _dataManager.HasData(DataType.DailyBonus) ? _dataManager.Load<long>(DataType.DailyBonus) : 0;
    }

    public override void Dispose() { }

    public float GetRemainingTimeInSeconds()
    {
        if (_lastTimeClaimedUnix == 0) return 0f;
        float left = _lastTimeClaimedUnix + _timerResetSeconds - NowUnix();
        return left < 0f ? 0f : left;
    }

    /// <summary>Records a claim; it does not ask whether the bonus is available (the popup only opens when it is).</summary>
    public bool TryToClaim()
    {
        SetNotification();
        _lastTimeClaimedUnix = NowUnix();
        _dataManager.Save(DataType.DailyBonus, _lastTimeClaimedUnix);
        Log.Info(Channel.LiveOps, "[DailyBonus] Claimed at " + _lastTimeClaimedUnix);
        OnTimerReset?.Invoke();
        return true;
    }

    /// <summary>
    /// Claims and puts the picked prize among the pending rewards in the same step, so one save holds both:
    /// a game closed before the prize is shown grants it at the next start instead of losing it to the claim.
    /// </summary>
    public bool Claim(Entity prize)
    {
        _storageManager.BeginTransaction([prize]);
        return TryToClaim();
    }

    private void SetNotification()
    {
        _notificationManager.DeleteNotificationChannel(kNotificationId, kNotificationReason);
        _notificationManager.SendNotification(NotificationChannel.DailyBonus, _dateTimeManager.Now().AddHours(kTimerResetHours));
    }

    private long NowUnix() => _deviceClock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Draws the nine prizes again from another record (a record that came later, or a test's).</summary>
    public void CalculatePrizes(DailyBonusRemoteConfig config)
    {
        _config = config;
        CalculatePrizes();
    }

    /// <summary>Draws the nine prizes from the prize set that holds the player's coin balance.</summary>
    public void CalculatePrizes()
    {
        _rewards.Clear();
        int balance = _storageManager.GetEntityCount(EntityType.CoinsUSA);
        var set = _config.FindRange<DailyBonusSegmentBase>(balance) ?? new DailyBonusSegmentBase();
        // A set without lives is a broken record: the lives prize is then the shortest the game gives.
        int lives = set.LivesMinutes is { Length: > 0 } minutes ? minutes[0] : 15;
        _rewards.Add(new DailyBonusReward(DailyBonusRewardViewType.UnlimitedLives, new Entity(EntityType.UnlimitedLives, lives)));
        AddCoins(DailyBonusRewardViewType.CoinsSmall, set.DailyBonusCoins?.Small, kSmallCoins, kSmallCoinsPrizesCount);
        AddCoins(DailyBonusRewardViewType.CoinsMid, set.DailyBonusCoins?.Mid, kMidCoins, kMidCoinsPrizesCount);
        AddCoins(DailyBonusRewardViewType.CoinsBig, set.DailyBonusCoins?.Big, kBigCoins, kBigCoinsPrizesCount);
        var boosters = set.DailyBonusBoosters;
        _rewards.Add(Random.Next(3) switch
        {
            0 => Booster(DailyBonusRewardViewType.IngameTrash, EntityType.IngameTrash, boosters?.Trash),
            1 => Booster(DailyBonusRewardViewType.IngameServeAll, EntityType.IngameServeAll, boosters?.ServeAll),
            _ => Booster(DailyBonusRewardViewType.IngameFreezeTime, EntityType.IngameFreezeTime, boosters?.Freeze),
        });
    }

    private void AddCoins(DailyBonusRewardViewType type, int[]? values, int[] builtIn, int count)
    {
        foreach (int value in GetRandomValues(values is { Length: > 0 } ? values : builtIn, count))
            _rewards.Add(new DailyBonusReward(type, new Entity(EntityType.CoinsUSA, value)));
    }

    private DailyBonusReward Booster(DailyBonusRewardViewType type, EntityType entity, int[]? counts) =>
        new(type, new Entity(entity, counts is { Length: > 0 } ? counts[Random.Next(counts.Length)] : 1));

    /// <summary>
    /// <paramref name="count"/> values of the list: the whole list in order as often as it fits, then
    /// distinct elements drawn at random for the rest; zeros for an empty list.
    /// </summary>
    public List<int> GetRandomValues(IReadOnlyList<int>? values, int count)
    {
        var result = new List<int>();
        if (values == null || values.Count == 0 || count < 1)
        {
            for (int i = 0; i < count; i++) result.Add(0);
            return result;
        }
        int n = values.Count;
        for (int round = 0; round < count / n; round++) result.AddRange(values);
        var copy = values.ToList();
        for (int i = 0; i < count % n; i++)
        {
            int k = Random.Next(copy.Count);
            result.Add(copy[k]);
            copy.RemoveAt(k);
        }
        return result;
    }
}
