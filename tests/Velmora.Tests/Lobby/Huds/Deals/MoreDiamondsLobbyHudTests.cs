/*
 * Drives the free-gems button from locked to used up with simulated ads. ReachThePlacementsLevel
 * must run first: it boots the app, sets the platform field, levels the player up and waits for a
 * rewarded ad. WatchTheAd then plays one ad to its end, and GemsWithPending measures what was
 * paid. One test starts the ad from the lobby button and the other from the want-more-gems popup,
 * and both expect exactly one reward.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Huds.Deals;
using Velmora.Popups;
using Velmora.Store.Ads;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Deals;

/// <summary>The lobby's free-gems button, with the simulated ads of the local platform.</summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class MoreDiamondsLobbyHudTests : IDisposable
{
    private readonly AppHarness _h = new();
    /// <summary>
    /// Set by ReachThePlacementsLevel and null until then, so WatchTheAd cannot be called before
    /// it.
    /// </summary>
    private LocalPlatform _platform = null!;

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private MoreDiamondsLobbyHudView View => Get<HudManager>().GetHud<MoreDiamondsLobbyHudMediator>()!.HudView!;

    /// <summary>
    /// Builds the path from the root down by putting the parents' names in front, such as
    /// "Root/Panel/Button", which is the form TapObject takes.
    /// </summary>
    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    /// <summary>
    /// Counts gems still waiting in pending transactions together with the balance. The sum stays
    /// the same when a reward moves from pending to paid, so the tests need not know when that
    /// happens.
    /// </summary>
    private int GemsWithPending()
    {
        var storage = Get<StorageManager>();
        return storage.Gems + storage.PendingTransactions.Where(e => e.Id == EntityType.Gems).Sum(e => e.Count);
    }

    // The placement waits for its level; a closed window lets the button look again.
    private void ReachThePlacementsLevel()
    {
        // Registered before the boot, because the tests go on to open popups such as the reward
        // popup.
        PopupsInitializationManager.TryAddToModule(_h.Features);
        _platform = _h.BootToLobbyOnPlatform();
        Assert.False(View.SceneObject.ActiveSelf, "free gems are offered before their level");
        var user = Get<UserManager>();
        var record = Get<GameConfig>().WantMoreDiamondsInfo!;
        while (user.LastMaxCompletedLevelNumber < record.ActivationLevel) user.NextLevel();
        var windows = Get<WindowManager>();
        // Opening and closing a window is what makes the button check its placement again; gaining
        // the levels alone is not relied on.
        windows.Open(WindowPopUp.SettingsWindow);
        _h.Step(5);
        windows.Close(WindowPopUp.SettingsWindow);
        _h.Advance(0.5);
        // The ad loads over a number of steps, so the wait is for availability under the
        // placement's own name. The time advanced after it exceeds the ads manager's longest delay
        // by half a second.
        Assert.True(_h.StepUntil(() => Get<AdsManager>().IsVideoAvailable(record.Name), 1200), "no rewarded ad loaded");
        _h.Advance(AdsManager.kMaxSecondsDelay + 0.5);
    }

    private void WatchTheAd()
    {
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Ad) != null, 600), "no ad shown");
        // One second more than the ad's length lets it run out by itself, which counts as watched.
        _h.Advance(_platform.Ads.AdLengthSeconds + 1);
    }

    [Fact]
    public void A_watched_video_shows_its_gems_once_and_the_used_up_placement_takes_the_button()
    {
        ReachThePlacementsLevel();
        var record = Get<GameConfig>().WantMoreDiamondsInfo!;
        var windows = Get<WindowManager>();
        Assert.True(View.SceneObject.ActiveInHierarchy, "no free-gems button at the placement's level");
        Assert.Equal("+" + record.Reward, View.RewardText!.Value);
        int before = GemsWithPending();
        RealWindowShots.Save(_h, "free-gems-button");

        _h.Host.TapObject(PathOf(View.Button!.SceneObject));
        WatchTheAd();

        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.RewardsCollectPopup), 120), "no reward popup for the video");
        Assert.Equal(before + record.Reward, GemsWithPending());
        Assert.Equal(1, Get<AdsManager>().GetModel(AdsManager.kMoreDiamonds).CountPerDay);
        windows.Close(WindowPopUp.RewardsCollectPopup);
        _h.Advance(3);
        // The same total is checked again after the popup has closed and three seconds have
        // passed, so a second payment made on closing would show up here.
        Assert.Equal(before + record.Reward, GemsWithPending());
        // The placement's cool-down runs now: the button waits it out.
        Assert.False(View.SceneObject.ActiveSelf, "the button stayed up with the placement capped");
    }

    [Fact]
    public void A_video_watched_from_the_want_more_gems_popup_pays_only_that_popups_reward()
    {
        ReachThePlacementsLevel();
        var record = Get<GameConfig>().WantMoreDiamondsInfo!;
        var windows = Get<WindowManager>();
        int before = GemsWithPending();
        windows.Open(WindowPopUp.WantMoreDiamondsPopup);
        _h.Step(5);
        var popup = Assert.IsType<Velmora.Popups.WantMore.WantMoreDiamondsPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.WantMoreDiamondsPopup));

        // The ad starts from the popup while the lobby button is listening for the same kind of
        // reward. A total above one reward would mean that both had paid.
        popup.View!.SureButton!.Button!.OnClick.Invoke();
        WatchTheAd();
        _h.Advance(1);

        Assert.Equal(before + record.Reward, GemsWithPending());
    }
}
