using System.Globalization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Services.Notifications;
using Velmora.Services.RemoteConfig;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>
/// The earlier daily bonus: a fixed amount of coins every few hours, claimed from a small HUD. It keeps its
/// last claim in the same save slot as the live bonus, in the same form (Unix seconds). The start-up installs
/// the live bonus only; this one runs where a caller builds it.
/// </summary>
public sealed class DailyBonusManager_V2 : Manager
{
    public const int kNotificationId = DailyBonusManager.kNotificationId;
    public const string kNotificationReason = DailyBonusManager.kNotificationReason;

    // Shared by every instance: once one has announced the bonus, no instance announces it again until a claim.
    private static bool _isTimerPaused;

    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private NotificationManager _notificationManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private Timer _timer = null!;

    private readonly TimeProvider _deviceClock;
    private int _activationLevel = 11;
    private int _timerResetHours = 24;
    private long _timerResetSeconds = 24 * 3600L;
    private long _lastTimeClaimedUnix;
    private bool _subscribed;

    /// <param name="deviceClock">The device's UTC clock, which the cooldown counts in.</param>
    public DailyBonusManager_V2(TimeProvider? deviceClock = null) => _deviceClock = deviceClock ?? TimeProvider.System;

    public event Action? OnBonusBecameAvailable;

    public event Action? OnTimerReset;

    public event Action? OnTimerTicked;

    /// <summary>Coins of one claim.</summary>
    public int PrizeCoinsAmount { get; private set; } = 1000;

    public int ActivationLevel => _activationLevel;

    public int TimerHours => _timerResetHours;

    public long LastTimeClaimedUnix => _lastTimeClaimedUnix;

    /// <summary>Whether some instance has announced the bonus and no claim has followed yet.</summary>
    public static bool IsTimerPaused => _isTimerPaused;

    public float RemainingTime => GetRemainingTimeInSeconds();

    public bool IsBonusAvailable => GetRemainingTimeInSeconds() <= 0f && _userManager.Level >= _activationLevel;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        var record = _remoteConfigManager.GetConfig(DailyBonusRemoteConfig_V2.kKey, new DailyBonusRemoteConfig_V2());
        _activationLevel = Whole(record.ActivationLevel);
        _timerResetHours = Whole(record.TimerHours);
        PrizeCoinsAmount = Whole(record.PrizeCoins);
        _timerResetSeconds = _timerResetHours * 3600L;
        _lastTimeClaimedUnix = _dataManager.HasData(DataType.DailyBonus) ? _dataManager.Load<long>(DataType.DailyBonus) : 0;
        // A new run announces afresh: the flag only spans the instances of one run.
        _isTimerPaused = false;
        if (_subscribed) return;
        _timer.ONE_SECOND_TICK += OnSecond;
        _subscribed = true;
    }

    public override void Dispose()
    {
        if (!_subscribed) return;
        _timer.ONE_SECOND_TICK -= OnSecond;
        _subscribed = false;
    }

    public float GetRemainingTimeInSeconds()
    {
        if (_lastTimeClaimedUnix == 0) return 0f;
        float left = _lastTimeClaimedUnix + _timerResetSeconds - _deviceClock.GetUtcNow().ToUnixTimeSeconds();
        return left < 0f ? 0f : left;
    }

    /// <summary>Claims the coins when they are due: moves the reminder, records the time and restarts the timer.</summary>
    public bool TryClaimFreeCoins()
    {
        if (!IsBonusAvailable) return false;
        _notificationManager.DeleteNotificationChannel(kNotificationId, kNotificationReason);
        _notificationManager.SendNotification(NotificationChannel.DailyBonus, _dateTimeManager.Now().AddHours(_timerResetHours));
        _lastTimeClaimedUnix = _deviceClock.GetUtcNow().ToUnixTimeSeconds();
        _dataManager.Save(DataType.DailyBonus, _lastTimeClaimedUnix);
        _isTimerPaused = false;
        Log.Info(Channel.LiveOps, "[DailyBonus_V2] Claimed " + PrizeCoinsAmount + " coins at " + _lastTimeClaimedUnix);
        OnTimerReset?.Invoke();
        return true;
    }

    /// <summary>One second of the game: announces the bonus once when it comes due, then ticks the timer.</summary>
    public void OnSecond()
    {
        if (_isTimerPaused) return;
        if (IsBonusAvailable)
        {
            _isTimerPaused = true;
            OnBonusBecameAvailable?.Invoke();
        }
        OnTimerTicked?.Invoke();
    }

    private static int Whole(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
