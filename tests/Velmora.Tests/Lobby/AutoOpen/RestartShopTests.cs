using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Lobby.KitchenShop;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Lobby.AutoOpen;

/// <summary>
/// The kitchen shop opened by a retry of a failed level, played through the running game on a remote
/// auto-open record: the record's failure interval decides which retries go through the shop.
/// </summary>
public sealed class RestartShopTests : IDisposable
{
    private const string kLayer = "GameView/WindowsLayer/";

    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private WindowManager Windows => Get<WindowManager>();

    private RestaurantGamePlayState? Level => Get<RestaurantInitializationManager>().CurrentLevel;

    private ShopWindowMediator Shop() => (ShopWindowMediator)Windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;

    // A player past the level where the kitchen shop opens, rich enough for it to recommend upgrades.
    private void BootPlayerWithShop(string remoteConfig)
    {
        _h.BootToLobbyOnPlatform(remoteConfig);
        var user = Get<UserManager>();
        for (int i = 0; i < 5; i++)
        {
            user.AddCompletedSubLevel(user.GetLevelIndex());
            user.NextLevel();
        }
        Get<StorageManager>().AddCoins(EntityType.CoinsUSA, 100000, false);
        Get<Velmora.Engine.Storage.IPreferences>().SetInt(BaseLevelFailedPopupMediator.kFirstCustomersKey, 1);
        // The start popup's own way through the shop is another cap; here play starts the level.
        Get<IWindowCooldowns>().SetPlayCooldown(WindowPopUp.ShopWindow);
    }

    private void Tap(string path)
    {
        _h.Host.TapObject(kLayer + path);
        _h.Step(3);
    }

    private void LoseToFailedPopup()
    {
        Level!.GameManager!.FireLooseLevel();
        Assert.True(_h.StepUntil(() => Windows.Stack.LastOrDefault() is BaseLevelFailedPopupMediator { View.IsOfferShown: true }, 60 * 10), "no offer");
        Tap("LevelGoalFailed(Clone)/Frame/CloseButton");
        Tap("LevelGoalFailed(Clone)/Frame/CloseButton");
        Assert.True(_h.StepUntil(() => Windows.GetMediatorByWindowType(WindowPopUp.LevelFailedPopup) is { IsShowed: true }, 60 * 20), "no failed popup");
        _h.Advance(0.6);
    }

    // Retries the failed level; true when the retry went through the shop, whose play button then restarts it.
    private bool RetryWentThroughTheShop()
    {
        var first = Level!.GameManager!;
        Tap("LevelFailed(Clone)/Frame/RetryButton");
        // The flash deal may take a retry; the next one goes on.
        if (Windows.IsOpen(WindowPopUp.FlashDealWindow))
        {
            Windows.Close(WindowPopUp.FlashDealWindow);
            _h.Advance(0.6);
            Tap("LevelFailed(Clone)/Frame/RetryButton");
        }
        _h.Advance(0.5);
        bool shop = Windows.IsOpen(WindowPopUp.ShopWindow);
        if (shop)
        {
            Assert.Equal(ShopWindowOpenType.WithPlayBtn, Shop().OpenType);
            Shop().View!.BottomButton!.Button!.Press();
        }
        Assert.True(_h.StepUntil(() => Level is { IsPlaying: true } level && level.GameManager != first, 1200), "the level did not restart");
        return shop;
    }

    [Theory]
    // The default interval lets two failures pass after the shop opened on a retry.
    [InlineData("{}", new[] { true, false, false, true })]
    [InlineData("""{"qx_auto_open": {"auto_popups": {"LevelFailed": {"AutoOpen": [{"popup": "ShopWindow", "fail_interval": 0}]}}}}""", new[] { true, true, true })]
    [InlineData("""{"qx_auto_open": {"auto_popups": {"LevelFailed": {"AutoOpen": [{"popup": "ShopWindow", "fail_interval": 1}]}}}}""", new[] { true, false, true })]
    public void Retries_of_a_failed_level_go_through_the_kitchen_shop_as_often_as_the_remote_record_says(string remoteConfig, bool[] throughTheShop)
    {
        BootPlayerWithShop(remoteConfig);
        Windows.Open(WindowPopUp.LevelStartPopup);
        _h.Advance(0.8);
        Tap("LevelStart(Clone)/Frame/PlayButton");
        Assert.True(_h.StepUntil(() => Level is { IsPlaying: true }, 1200), "the level did not start");
        var went = new List<bool>();
        foreach (var _ in throughTheShop)
        {
            LoseToFailedPopup();
            Assert.True(Get<ShopManager>().IsRecommendedShowed(Get<UserManager>().LevelInfo.Type), "the fixture needs recommended upgrades");
            went.Add(RetryWentThroughTheShop());
        }
        Assert.Equal(throughTheShop, went);
        _h.AssertNoInjectionError();
    }
}
