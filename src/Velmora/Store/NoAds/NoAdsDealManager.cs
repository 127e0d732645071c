/*
 * Holds the offer's remote settings and its saved cool-down, and answers whether the deal may be
 * shown. GameInterstitialState asks CanShowBeforeIntestitial, and the popup mediator reads the
 * gifts and reports back when it opens before an ad, which starts the next cool-down. Initialize
 * has to run first, since it loads both the settings and the saved record.
 */
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Data.Timing;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Ads;

namespace Velmora.Store.NoAds;

/// <summary>
/// The no-ads deal: ads removed for money with two gifts, offered from the lobby while ads run
/// and before an interstitial at most once per cool-down.
/// </summary>
public sealed class NoAdsDealManager : Manager
{
    public const string kNoAdsProductId = "noads";

    [Inject] private DataManager _dataManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private IInterstitialAds _ads = null!;
    [Inject] private AdsManager _adsManager = null!;
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;

    private NoAdsDealRemoteConfig _config = new();
    private NoAdsDealData _data = new();

    /// <summary>
    /// A prize missing from the settings becomes an entity with count 0, which the popup mediator
    /// leaves out when it grants the gifts.
    /// </summary>
    public Entity Reward1 => _config.Prize1 ?? new Entity(EntityType.UnlimitedLives, 0);

    public Entity Reward2 => _config.Prize2 ?? new Entity(EntityType.CoinsUSA, 0);

    public List<Entity> Entities => new() { Reward1, Reward2 };

    public bool IsActive =>
        _config.IsActive && _userManager.LastMaxCompletedLevelNumber >= _adsManager.InterstitialActivationLevel && _ads.AdsEnabled;

    public override void Initialize(GameConfig gameConfig)
    {
        _config = _remoteConfigManager.GetNoAdsDealRemoteConfig();
        _data = _dataManager.Load<NoAdsDealData>(DataType.NoAdsDeal);
        base.Initialize(gameConfig);
    }

    public override void Dispose()
    {
    }

    /// <summary>
    /// Unlike IsActive, this does not test the player's level itself. The comparison is strict, so
    /// the exact moment of NextShowTime still refuses, while a record at DateTime.MinValue passes.
    /// </summary>
    public bool CanShowBeforeIntestitial() =>
        _config.IsActive && _data.NextShowTime < _dateTimeManager.Now() && _ads.IsInterstitalAvailableToShow;

    /// <summary>
    /// The cool-down runs from the showing, whether or not the player buys. With a cap of 60
    /// minutes, a popup shown at 12:00 allows the next one just after 13:00; saving at once keeps
    /// that across sessions.
    /// </summary>
    public void OnPopupShownBeforeInterstitialAd()
    {
        _data.NextShowTime = _dateTimeManager.Now().AddMinutes(_config.TimeCapInMinutes);
        _dataManager.Save(DataType.NoAdsDeal, _data);
    }
}
