using System.Globalization;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Timing;
using Velmora.Store.Ads;

namespace Velmora.Store.RestaurantAds;

/// <summary>
/// The in-level ad offer of one level: after the player has lost the level enough times in a row, one
/// booster of a prize ladder comes up for a rewarded ad, stays up for a while, and the next one follows
/// after a pause that is longer when the last was taken. Its clock leaves out the time the level was paused.
/// </summary>
public sealed class RestaurantAdsManager : IDisposable
{
    public const int kDelayInSeconds = 1;
    public const string kPlus = "+";
    public const string kDefaultBubbleBox = "Default";
    public const string kTimeBooster = "+60";
    public const string kCustomerBooster = "+2";

    private readonly DateTimeManager? _clock;
    private readonly SessionManager? _sessions;
    private readonly BoosterManager? _boosters;
    private readonly ISelectedBoosterModel? _selectedBoosters;
    private RestaurantAdsData _data = new();

    public RestaurantAdsManager(DateTimeManager? clock, SessionManager? sessions, BoosterManager? boosters, ISelectedBoosterModel? selectedBoosters,
        IRestaurantAdsLevel? game = null)
    {
        Game = game;
        _clock = clock;
        _sessions = sessions;
        _boosters = boosters;
        _selectedBoosters = selectedBoosters;
    }

    /// <summary>The running level, which the popup's prizes are applied to.</summary>
    public IRestaurantAdsLevel? Game { get; }

    /// <summary>The booster rules and the level's chosen boosters.</summary>
    public BoosterManager? Boosters => _boosters;

    public ISelectedBoosterModel? SelectedBoosters => _selectedBoosters;

    public RestaurantADSInfo? RestaurantAdsInfo { get; private set; }

    public RestaurantADSRewardInfo? RestaurantRewardsInfo { get; private set; }

    public RestaurantAdsData Data => _data;

    /// <summary>Seconds the level has been paused, kept by the HUD.</summary>
    public float PauseDuration { get; set; }

    /// <summary>The offer clock: the game clock without the paused time.</summary>
    public DateTime Now => (_clock?.Now() ?? DateTime.MinValue.AddDays(1)) - TimeSpan.FromSeconds(PauseDuration);

    public int PrizeIndex => _data.PrizeIndex;

    private List<Entity> Ladder => RestaurantRewardsInfo?.Entities ?? new List<Entity>();

    private int PauseCount => RestaurantAdsInfo?.PrizePauseIfWatched?.Count ?? 0;

    public bool SatisfyLosesCount => _sessions != null && RestaurantAdsInfo is { } info && _sessions.CountLosesTheSameLevel >= info.ActivationAfterXFails;

    public bool IsEnded =>
        RestaurantAdsInfo is not { Prize1Show: true } || RestaurantRewardsInfo == null || _clock == null || Ladder.Count == 0
        || (IsLastPrize() && !_data.IsActive) || !SatisfyLosesCount || _data.NoBooster;

    public bool IsUsedCurrentBooster =>
        CurrentPrize is { } prize && _boosters != null && _selectedBoosters != null && _boosters.IsUsed(prize.Id.ToBooster(), _selectedBoosters);

    /// <summary>The prize at the current step of the ladder, or null past its end.</summary>
    public Entity? CurrentPrize => _data.PrizeIndex >= 0 && _data.PrizeIndex < Ladder.Count ? Ladder[_data.PrizeIndex] : null;

    /// <summary>Takes the level's offer row (restaurant and level group) and its reward row (its goals), and starts a fresh offer.</summary>
    public void Initialize(GameConfig config, LevelInfo level)
    {
        RestaurantAdsInfo = config.RestaurantADSInfos?.Where(r => r.Restaurant == level.Type && r.Group == level.LevelGroup)
            .Select(r => (RestaurantADSInfo?)r).FirstOrDefault();
        RestaurantRewardsInfo = config.RestaurantADSRewardInfos?
            .Where(r => r.MainGoalType == level.MainGoal && r.SecondaryGoalType == level.SecondaryGoal && r.DurationType == level.DurationObjective)
            .Select(r => (RestaurantADSRewardInfo?)r).FirstOrDefault();
        _data = Fresh(0);
    }

    public bool IsLastPrize() => _data.PrizeIndex >= PauseCount;

    public RestaurantAdsHudModel CreateModel() => new()
    {
        DurationInSeconds = RestaurantAdsInfo?.DurationDowngradeBarSeconds ?? 0,
        TimeRemains = OfferEnd - Now,
        IsActive = _data.IsActive,
    };

    /// <summary>Advances the offer on the offer clock and refreshes <paramref name="model"/>.</summary>
    public void ProcessTick(RestaurantAdsHudModel model)
    {
        if (IsEnded)
        {
            model.IsActive = false;
            return;
        }
        if (IsUsedCurrentBooster) _data.IsActive = false;
        var now = Now;
        bool up;
        if (_data.IsActive && !_data.IsClicked && _data.Passed) up = now < OfferEnd;
        else if (IsLastPrize()) up = false;
        else
        {
            bool first = _data.PrizeIndex == 0 && !_data.IsActive && !_data.IsClicked && !_data.Passed;
            double wait = first ? RestaurantAdsInfo!.Value.SecondsUntilFirstAd + kDelayInSeconds : PauseSeconds();
            up = now > _data.StartDate.AddSeconds(wait);
        }
        if (up != _data.IsActive)
        {
            bool afterPause = up && _data.Passed;
            _data.IsActive = up && !IsUsedCurrentBooster;
            _data.StartDate = now;
            if (afterPause)
            {
                _data = Fresh(_data.PrizeIndex + 1);
                _data.Passed = true;
                _data.IsActive = !IsUsedCurrentBooster;
                _data.ActivationDate = now;
                Fill(model);
            }
            else if (up)
            {
                Fill(model);
                _data.ActivationDate = now;
                _data.Passed = true;
            }
        }
        model.TimeRemains = OfferEnd - Now;
        model.IsActive = _data.IsActive;
    }

    /// <summary>True on the first tap of the offer that is up; the watched pause starts now.</summary>
    public bool TryProcessPrizeClicked()
    {
        if (_data.IsClicked) return false;
        _data.IsClicked = true;
        _data.StartDate = Now;
        return true;
    }

    public string GetCurrentPlacementId() =>
        string.Format(CultureInfo.InvariantCulture, AdsManager.kRestAdPlacementFormat, (CurrentPrize?.Id ?? EntityType.None).ToString().ToLowerInvariant());

    /// <summary>The amount of a prize: the largest number of its value row for the prize's booster, at the given step.</summary>
    public int GetAmount(int prizeIndex, BoosterType booster) =>
        FindValue(prizeIndex, booster) is { } value ? Math.Max(value.Customers, Math.Max(value.Number, value.Seconds)) : 0;

    public BoosterInfo? FindValue(int prizeIndex, BoosterType booster) =>
        RestaurantAdsInfo?.PrizeValues is { } values && prizeIndex >= 0 && prizeIndex < values.Count
            ? values[prizeIndex].Where(v => v.Name == booster).Select(v => (BoosterInfo?)v).FirstOrDefault()
            : null;

    public void Dispose() => _data = Fresh(0);

    /// <summary>Boosters that also come as a timed item; their amounts read as seconds.</summary>
    public static bool HasTimedForm(BoosterType booster) =>
        booster is BoosterType.BurnProofer or BoosterType.EasyCombo or BoosterType.InstantCook or BoosterType.HelpingHand;

    public static bool IsTimed(BoosterType booster) => HasTimedForm(booster) || booster is BoosterType.ThirtySeconds or BoosterType.TenSeconds;

    /// <summary>"+5", or the seconds "05s" for timed boosters, or nothing for double coins.</summary>
    public static string FormatValue(BoosterType booster, int amount) =>
        booster == BoosterType.DoubleCoins ? ""
        : IsTimed(booster) ? string.Format(CultureInfo.InvariantCulture, "{0:00}s", amount)
        : kPlus + amount.ToString(CultureInfo.InvariantCulture);

    private DateTime OfferEnd => _data.ActivationDate.AddSeconds((RestaurantAdsInfo?.DurationDowngradeBarSeconds ?? 0) + kDelayInSeconds);

    private double PauseSeconds()
    {
        var pauses = _data.IsClicked ? RestaurantAdsInfo?.PrizePauseIfWatched : RestaurantAdsInfo?.PrizePauseIfNotWatched;
        return pauses != null && _data.PrizeIndex < pauses.Count ? pauses[_data.PrizeIndex] : 0;
    }

    private void Fill(RestaurantAdsHudModel model)
    {
        if (CurrentPrize is not { } prize || FindValue(_data.PrizeIndex, prize.Id.ToBooster()) == null)
        {
            _data.NoBooster = true;
            _data.IsActive = false;
            return;
        }
        var booster = prize.Id.ToBooster();
        model.Icon = StorePopupKit.ItemSprite(prize.Id);
        model.Value = FormatValue(booster, GetAmount(_data.PrizeIndex, booster));
        (model.BubbleBox, model.BubbleBoxText, model.ShowBubbleText) = booster switch
        {
            BoosterType.ThirtySeconds or BoosterType.TenSeconds => (kDefaultBubbleBox, kTimeBooster, true),
            BoosterType.ThreeCustomer or BoosterType.OneCustomer => (kDefaultBubbleBox, kCustomerBooster, true),
            _ => (booster.ToString(), "", false),
        };
        model.DurationInSeconds = RestaurantAdsInfo?.DurationDowngradeBarSeconds ?? 0;
    }

    private RestaurantAdsData Fresh(int prizeIndex)
    {
        var now = Now;
        return new RestaurantAdsData { PrizeIndex = prizeIndex, ActivationDate = now, StartDate = now };
    }
}
