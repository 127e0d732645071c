using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Engine.Storage;
using Velmora.Level.Hub;
using Velmora.LiveOps;
using Velmora.LiveOps.SeasonPass;
using Velmora.Services.Analytics;
using Velmora.Store.ChefsGold;

namespace Velmora.Level.Play;

/// <summary>
/// Pays a won level: its rewards and earned coins (with the win spinner's), a life back, the
/// completed level, a season pass key, the chef's gold progress, and a save at once; the coins are also left in the
/// preferences for the lobby's count-up.
/// </summary>
public sealed class LevelPayment
{
    /// <summary>The coin currency the level pays in.</summary>
    public const EntityType kCoinsType = EntityType.CoinsUSA;

    [Inject] private UserManager _user = null!;
    [Inject] private LivesManager _lives = null!;
    [Inject] private StorageManager _storage = null!;
    [Inject] private DataManager _data = null!;
    [Inject] private IPreferences _preferences = null!;
    [Inject] private ChefsGoldManager _chefsGold = null!;
    [Inject] private SeasonPassManager _seasonPass = null!;
    [Inject] private AnalyticManager _analytics = null!;
    [Inject] private GameManager _hub = null!;

    private readonly LiveOpsGameManager _liveOps;
    private readonly LiveOpsLevelPoints? _points;
    private int _spinnerCoins;

    /// <param name="liveOps">The events the level counts for: they add rewards and open the win window.</param>
    /// <param name="points">What the level collected for those events; saved into them by the win.</param>
    public LevelPayment(LiveOpsGameManager liveOps, LiveOpsLevelPoints? points = null)
    {
        _liveOps = liveOps;
        _points = points;
    }

    public void PayWin()
    {
        // The events hold the win's points before the win window opens: its rope icons count up to them.
        _points?.CountWin();
        var rewards = Rewards();
        _user.AddCompletedSubLevel(_hub.Model.LevelIndex);
        // The key goes in with the save below, before the win window shows the season's progress.
        _seasonPass.OnLevelWon();
        _chefsGold.OnLevelCompleted();
        _liveOps.OpenWinWindow(rewards);
        _lives.Add();
        _storage.ImmediateAddEntities(rewards);
        foreach (var reward in rewards.Where(e => e.Id == EntityType.CoinsUSA)) _analytics.EventCoinsEarned("level_win", reward.Count);
        _ = _data.ForceSaveAsync();
        var coins = rewards.FirstOrDefault(e => e.Id.IsEntityEqualCoins());
        _preferences.SetInt(RestaurantGamePlayState.kWinCoinsKey, coins?.Count ?? 0);
    }

    /// <summary>What a won level pays: its own rewards, its coins, then the live-op events' rewards.</summary>
    public List<Entity> Rewards()
    {
        var rewards = BuildRewards();
        rewards.AddRange(_liveOps.GetRewards());
        return rewards;
    }

    /// <summary>The level's rewards, then the coins the level earned (with the spinner's) in the map's currency.</summary>
    public List<Entity> BuildRewards()
    {
        var model = _hub.Model;
        var rewards = new List<Entity>();
        foreach (var e in model.Info.Rewards ?? new List<Entity>())
            if (e.Count >= 1) rewards.Add(new Entity(e.Id, e.Count));
        int coins = model.EarnedCoins + _spinnerCoins;
        if (coins > 0) rewards.Add(new Entity(kCoinsType, coins));
        if (model.Info.Difficulty == DifficultyType.Darkchef)
            Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture,
                "[Darkchef] Level win rewards - Using current player coins: {0} + spinner: {1} = {2}", model.EarnedCoins, _spinnerCoins, coins));
        return rewards;
    }

    /// <summary>The win spinner's coins: paid and saved at once, and added to the count the lobby shows.</summary>
    public void OnSpinnerCoins(int amount)
    {
        _spinnerCoins = amount;
        _storage.AddCoins(EntityType.CoinsUSA, amount, false);
        _ = _data.ForceSaveAsync();
        _preferences.SetInt(RestaurantGamePlayState.kWinCoinsKey, _hub.Model.EarnedCoins + _spinnerCoins);
    }
}
