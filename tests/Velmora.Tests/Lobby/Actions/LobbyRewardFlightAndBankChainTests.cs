using Velmora.Core.Actions;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Lobby.Actions;
using Velmora.Lobby.KitchenShop;
using Velmora.Store.Deals.Purchase;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Lobby.Actions;

/// <summary>
/// The lobby's own steps behind the game's reward popups and bank offers, reached the way a player does:
/// a collected reward flies to the lobby's counters, and a kitchen upgrade short of coins offers the
/// running purchase deal before the bank.
/// </summary>
public sealed class LobbyRewardFlightAndBankChainTests : IDisposable
{
    private readonly AppHarness _h = new();

    // The reward popup comes with the game's popups, as in the app.
    public LobbyRewardFlightAndBankChainTests() => Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private WindowManager Windows => Get<WindowManager>();

    private void CloseAllButTheLobby()
    {
        while (Windows.CountOpened > 1) { Windows.Close(Windows.Stack.Last()); _h.Step(30); }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collected_reward_flies_to_the_lobby_counters_and_completes_also_over_a_window_without_counters(bool overTheShop)
    {
        _h.BootToLobbyOnPlatform();
        CloseAllButTheLobby();
        if (overTheShop)
        {
            Windows.Open(new ShopWindowArgs());
            Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.ShopWindow), 120));
            _h.Advance(1);
        }
        var storage = Get<StorageManager>();
        var effects = Get<EffectManager>();
        int coins = storage.GetCoins(EntityType.CoinsUSA);
        ActionBase? gift = null;
        storage.ADD_IN_SESSION += a => gift = a;
        var flights = new List<EffectAction>();
        effects.EFFECT_ADDED += flights.Add;

        storage.ShowEntities([new Entity(EntityType.CoinsUSA, 150)], null, true);
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.RewardsCollectPopup), 120), "no reward popup");
        Assert.Equal(coins, storage.GetCoins(EntityType.CoinsUSA));
        Windows.Close(WindowPopUp.RewardsCollectPopup);
        _h.Step(2);

        Assert.Equal(coins + 150, storage.GetCoins(EntityType.CoinsUSA));
        // Over the bare lobby the coins fly to its counter; over the shop no counter takes them, and nothing waits for one.
        Assert.Equal(overTheShop ? 0 : 1, flights.OfType<CurrencyFlyToHudAction>().Count());
        Assert.True(_h.StepUntil(() => gift!.IsComplete, 900), "the reward's flight never ended");
        Assert.Equal(coins + 150, storage.GetCoins(EntityType.CoinsUSA));
    }

    // The player reaches the deal's level in the open lobby; the deal manager starts what it can.
    private PurchaseDealManager StartThePurchaseDeal()
    {
        var deal = Get<PurchaseDealManager>();
        var user = Get<UserManager>();
        while (user.Level < deal.RemoteConfig!.MinLevelActivation) user.NextLevel();
        deal.Process();
        Assert.True(_h.StepUntil(() => deal.IsDealAvailable, 300), "the deal did not start");
        _h.Advance(1.5);
        CloseAllButTheLobby();
        return deal;
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void An_upgrade_short_of_coins_offers_the_running_deal_first_and_the_bank_after_it_unless_the_deal_was_bought(bool dealRuns, bool buyTheDeal)
    {
        _h.BootToLobbyOnPlatform();
        var deal = dealRuns ? StartThePurchaseDeal() : Get<PurchaseDealManager>();
        Assert.Equal(dealRuns, deal.IsDealAvailable);
        CloseAllButTheLobby();
        Windows.Open(new ShopWindowArgs(OpenType: ShopWindowOpenType.WithPlayBtn));
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.ShopWindow), 120));
        _h.Advance(1);
        var shop = (ShopWindowMediator)Windows.GetWindowMediatorByWindowType(WindowPopUp.ShopWindow)!;
        var storage = Get<StorageManager>();
        storage.SpendCoins(EntityType.CoinsUSA, storage.GetCoins(EntityType.CoinsUSA));
        var card = shop.Model!.Items.First(c => c.IsUnlock && !c.IsMaxLevel);

        Assert.False(shop.Upgrade(card));
        _h.Step(3);

        if (!dealRuns)
        {
            Assert.True(Windows.IsOpen(WindowPopUp.BankPopUp), "no bank for a player short of coins");
            return;
        }
        Assert.True(Windows.IsOpen(WindowPopUp.PurchaseDealPopup), "the running deal was not offered first");
        Assert.False(Windows.IsOpen(WindowPopUp.BankPopUp));
        if (buyTheDeal) deal.BuyPurchaseDeal();
        Windows.Close(WindowPopUp.PurchaseDealPopup);
        _h.Step(3);
        Assert.Equal(!buyTheDeal, Windows.IsOpen(WindowPopUp.BankPopUp));
        _h.AssertNoInjectionError();
    }
}
