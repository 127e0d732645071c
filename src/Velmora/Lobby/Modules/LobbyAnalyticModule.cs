using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Popups.Community;
using Velmora.Popups.RateUs;
using Velmora.Store.Analytics;

namespace Velmora.Lobby.Modules;

/// <summary>
/// The lobby's analytics while the lobby is open: the base listeners (store purchases, ad revenue, rewarded
/// ads counted for the session, the gems markers), and the lobby's own moments, rate-us answers, chests
/// opened, coins earned here and leaving the game, which gather records nothing sends yet.
/// </summary>
public sealed class LobbyAnalyticModule : BaseAnalyticModule
{
    [Inject] private LivesManager _livesManager = null!;
    [Inject] private RateUsManager _rateUsManager = null!;
    [Inject] private FacebookLikeUsManager _facebookLikeUsManager = null!;

    public override void Initialize()
    {
        base.Initialize();
        _livesManager.LIVES_COUNT_CHANGED += OnLiveCountChanged;
        _storageManager.ENTITY_CHANGED_WITH_DELTA += OnEntityChanged;
        _rateUsManager.CLOSE_CLICK += OnCloseClick;
        _rateUsManager.LIKE_CLICK += OnLikeClick;
        _rateUsManager.DONT_LIKE_CLICK += OnDontLikeClick;
        _facebookLikeUsManager.LIKE_CLICK += OnFacebookLikeUsClick;
        _mapManager.OPEN_CHEST += OnOpenChest;
        _analyticManager.EXIT_FROM_GAME += OnExitFromGameFromGame;
    }

    public override void Dispose()
    {
        base.Dispose();
        _livesManager.LIVES_COUNT_CHANGED -= OnLiveCountChanged;
        _storageManager.ENTITY_CHANGED_WITH_DELTA -= OnEntityChanged;
        _rateUsManager.CLOSE_CLICK -= OnCloseClick;
        _rateUsManager.LIKE_CLICK -= OnLikeClick;
        _rateUsManager.DONT_LIKE_CLICK -= OnDontLikeClick;
        _facebookLikeUsManager.LIKE_CLICK -= OnFacebookLikeUsClick;
        _mapManager.OPEN_CHEST -= OnOpenChest;
        _analyticManager.EXIT_FROM_GAME -= OnExitFromGameFromGame;
    }

    /// <summary>How often this module heard the player leave the game.</summary>
    public int ExitsHeard { get; private set; }

    private void OnLiveCountChanged(int count) { }

    private void OnEntityChanged(EntityType type, int delta)
    {
        if (type.IsEntityEqualCoins() && delta > 0)
            _analyticManager.EventCoinsEarned(_userManager.Level - 1, _userManager.LevelInfo.Type.ToString(), delta);
    }

    private void OnCloseClick() => _ = NewRecord();

    private void OnLikeClick() => _ = NewRecord();

    private void OnDontLikeClick() => _ = NewRecord();

    private void OnFacebookLikeUsClick() { }

    private void OnOpenChest(int restaurantIndex, int groupIndex, bool isLastInGroup) => _ = NewRecord();

    private void OnExitFromGameFromGame()
    {
        ExitsHeard++;
        _ = NewBalanceRecord();
    }
}
