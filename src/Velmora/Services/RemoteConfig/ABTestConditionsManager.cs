/*
 * Turns two remote configuration records into the switches and indexes the game reads. Initialize
 * fetches both records, then settles the first-restaurant variant, which is stored through
 * DataManager; the getters only read the fields it filled. Until it has run, they answer from
 * default records and the variant is false.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.Services.RemoteConfig;

/// <summary>
/// The A/B variant switches the rest of the game asks for. The records are read once at start-up;
/// the first-restaurant switch is decided at the first session and kept for the installation.
/// </summary>
public sealed class ABTestConditionsManager : Manager
{
    /// <summary>The restaurant whose name the first restaurant takes in the variant.</summary>
    public const int kRestaurantNumberForABTest = 21;

    [Inject] private RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private SessionManager _sessionManager = null!;
    private ABTestConditionsRemoteConfig _abTestConditionsRemoteConfig = new();
    private LevelWinRemoteConfig _levelWinRemoteConfig = new();
    private bool _isDifferentFirstRestaurant;

    public bool IsDifferentFirstRestaurant => _isDifferentFirstRestaurant;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _abTestConditionsRemoteConfig = _remoteConfigManager.GetABTestConditionsRemoteConfig();
        _levelWinRemoteConfig = _remoteConfigManager.GetLevelWinWindowRemoteConfig();
        // Must follow the record fetch: a first assignment reads its switch from that record and
        // saves the result.
        _isDifferentFirstRestaurant = ResolveABTestAssignment();
    }

    public bool IsInfinityTutorialBoostersEnabled() => _abTestConditionsRemoteConfig.IsInfinityTutorialBoosters;

    public int GetNotificationLevelStart() => _abTestConditionsRemoteConfig.NotificationPermissionShowLevel;

    public int GetTableSpriteIndex() => ThreeWayIndex(_abTestConditionsRemoteConfig.TableSpriteVersion);

    public int GetBottomUIIndex() => _abTestConditionsRemoteConfig.BottomUIVersion > 1 ? 1 : 0;

    public int GetTopUIIndex() => _abTestConditionsRemoteConfig.TopUIVersion > 1 ? 1 : 0;

    public int GetBackgroundIndex() => ThreeWayIndex(_abTestConditionsRemoteConfig.BackgroundVersion);

    public bool HasLevelWinBanner() => _levelWinRemoteConfig.WithFirstWindow;

    public override void Dispose()
    {
    }

    /// <summary>
    /// Clamps at both ends: 0 or 1 gives 0, 2 gives 1, 3 or 7 gives 2.
    /// </summary>
    private static int ThreeWayIndex(int version) => version <= 1 ? 0 : version == 2 ? 1 : 2;

    private bool ResolveABTestAssignment()
    {
        bool saved = _dataManager.Load<bool>(DataType.ABTestFirstRestaurant, out bool exists);
        // A stored false counts as an answer too, so a later change of the remote switch does not
        // move this installation.
        if (exists) return saved;
        bool firstSession = _sessionManager.CountSession < 1;
        bool assigned = firstSession && _abTestConditionsRemoteConfig.IsDifferentFirstRestaurant;
        // Saved even when false: an installation without a stored answer whose CountSession is
        // already 1 or more stays out of the variant from then on.
        _dataManager.Save(DataType.ABTestFirstRestaurant, assigned);
        return assigned;
    }
}
