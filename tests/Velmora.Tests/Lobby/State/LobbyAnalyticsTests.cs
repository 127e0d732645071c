using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Store;
using Velmora.Lobby.KitchenShop;
using Velmora.Store.Ads;
using Velmora.Store.NoAds;
using Velmora.Store.Payments;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Lobby.State;

/// <summary>The lobby's analytics in the running app on the local platform: purchases, watched adverts and the gems markers.</summary>
public sealed class LobbyAnalyticsTests : IDisposable
{
    private readonly AppHarness _h = new();
    private LocalPlatform _platform = null!;

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private void Boot() => _platform = _h.BootToLobbyOnPlatform();

    // The facade logs every report it sends as the event's name followed by its parameters.
    private string[] Reports(string name) => _h.Lines.Where(l => l.Contains("[AnalyticEvents]</b>: " + name + "\n", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void A_pack_bought_in_the_lobby_adds_its_price_to_the_session_and_a_named_pack_is_reported()
    {
        Boot();
        var sessions = Get<SessionManager>();
        float before = sessions.BalanceDollars;
        var windows = Get<WindowManager>();
        windows.Open(WindowPopUp.NoAdsDealPopup);
        _h.Step(5);
        var popup = Assert.IsType<NoAdsDealPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.NoAdsDealPopup));
        popup.View!.BuyButton!.Button!.OnClick.Invoke();
        Assert.True(_h.StepUntil(() => _platform.Context.Overlays.Find(OverlayKind.Purchase) != null, 120), "no store sheet");
        Assert.True(_platform.Context.Overlays.Press(LocalInAppStore.kBuy));
        _h.Step(30);

        Assert.Equal(3.99f, sessions.BalanceDollars - before, 3);
        // the deal window only grants its gifts; the report is the lobby's, for a no-ads pack that grants something
        var report = Assert.Single(Reports(InAppPurchaseAnalytics.kInAppPurchaseEvent));
        Assert.Contains("Param: purchase_id_name Value: " + NoAdsDealManager.kNoAdsProductId + "\n", report);
    }

    [Fact]
    public void A_rewarded_advert_watched_in_the_lobby_counts_for_the_session()
    {
        Boot();
        var ads = Get<AdsManager>();
        var sessions = Get<SessionManager>();
        var data = Get<DataManager>();
        int before = sessions.CountRewardAdsWatched;
        // adverts are offered from the second level on
        Get<UserManager>().NextLevel();
        Assert.True(_h.StepUntil(() => ads.IsVideoAvailable(AdsManager.kDoubleCoins), 600), "no rewarded ad loaded");
        _h.Advance(1.5);
        ads.TryToShowRewarded(AdsManager.kDoubleCoins);
        _h.Step(2);
        _h.Advance(_platform.Ads.AdLengthSeconds + 0.5);

        Assert.Equal(before + 1, sessions.CountRewardAdsWatched);
        // only the deals' and the spinner's placements have counters of their own
        Assert.Equal(0, data.LoadInt(DataType.AdsDealRewardedCountCurrentSession));
        Assert.Equal(0, data.LoadInt(DataType.MultiplierAdsCountCurrentSession));
    }

    [Fact]
    public void The_kitchen_shop_marks_where_gems_go_until_gems_are_spent()
    {
        Boot();
        var sessions = Get<SessionManager>();
        var storage = Get<StorageManager>();
        Assert.Equal(GemsSpent.None, sessions.GemsSpent);

        Get<WindowManager>().Open(new ShopWindowArgs(Get<UserManager>().LevelInfo.Type, ShopWindowOpenType.WithBackBtn));
        _h.Advance(1.0);
        Assert.Equal(GemsSpent.KitchenUpgradeConversion, sessions.GemsSpent);

        storage.ImmediateAddEntities([new Entity(EntityType.Gems, 5)]);
        Assert.Equal(GemsSpent.KitchenUpgradeConversion, sessions.GemsSpent);
        Assert.True(storage.SpendGems(1));
        Assert.Equal(GemsSpent.None, sessions.GemsSpent);
    }
}
