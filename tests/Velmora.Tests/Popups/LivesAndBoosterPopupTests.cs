using Velmora.Core.Contracts;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Popups.Boosters;
using Velmora.Popups.Lives;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>The lobby's lives popup refilling lives for coins, and boosters bought for coins where the booster buttons open the popup.</summary>
public sealed class LivesAndBoosterPopupTests
{
    [Theory]
    [InlineData(EntityType.BurnProofer, BuyType.InLobby, 15, 1, true)]
    [InlineData(EntityType.BurnProofer, BuyType.InGame, 20, 2, false)]
    [InlineData(EntityType.IngameFreezeTime, BuyType.InGame, 15, 1, false)]
    [InlineData(EntityType.IngameFreezeTime, BuyType.InLobby, 15, 1, false)] // not a level-start booster: nothing to select
    public void A_booster_bought_with_coins_costs_its_price_for_where_it_is_bought_and_a_lobby_purchase_selects_it(
        EntityType booster, BuyType buyType, int price, int count, bool selected)
    {
        using var app = new PopupsApp();
        var storage = app.Get<StorageManager>();
        storage.AddCoins(EntityType.CoinsUSA, 100, false);
        var chosen = new List<BoosterType>();
        app.Get<BoosterManager>().BOOSTER_SELECT_AND_APPLY += chosen.Add;
        int coins = storage.GetCoins(EntityType.CoinsUSA), owned = storage.GetEntityCount(booster);

        // The booster buttons open it through the window service, as the booster manager does.
        ((IWindowService)app.Windows).Open(new BuyBoosterArgs(booster, buyType));
        app.H.Advance(0.6);
        var popup = app.Mediator<BuyBoosterPopupMediator>(WindowPopUp.BuyBooster);
        Assert.Equal($"X{count}", popup.View!.BoosterCountText!.Value);
        app.Tap("BuyBooster", "Window/Content/BuyButton");

        Assert.Equal(coins - price, storage.GetCoins(EntityType.CoinsUSA));
        Assert.Equal(owned + count, storage.GetEntityCount(booster));
        Assert.Equal(selected, chosen.Contains((BoosterType)(int)booster));
        Assert.False(app.Windows.IsOpen(WindowPopUp.BuyBooster));
    }

    [Fact]
    public void Without_coins_a_booster_stays_unbought_and_the_popup_stays_open()
    {
        using var app = new PopupsApp();
        var storage = app.Get<StorageManager>();
        storage.SpendCoins(EntityType.CoinsUSA, storage.GetCoins(EntityType.CoinsUSA));
        app.Windows.Open(new BuyBoosterArgs(EntityType.BurnProofer, BuyType.InLobby));
        app.H.Advance(0.6);
        int owned = storage.GetEntityCount(EntityType.BurnProofer);
        app.Tap("BuyBooster", "Window/Content/BuyButton");
        Assert.Equal(owned, storage.GetEntityCount(EntityType.BurnProofer));
        Assert.True(app.Windows.IsOpen(WindowPopUp.BuyBooster));
    }

    [Fact]
    public void The_lives_button_opens_the_popup_whose_refill_fills_every_life_for_coins()
    {
        using var app = new PopupsApp();
        var lives = app.Get<LivesManager>();
        var storage = app.Get<StorageManager>();
        while (lives.Count > 0) lives.Spend();
        storage.AddCoins(EntityType.CoinsUSA, 50, false);
        int coins = storage.GetCoins(EntityType.CoinsUSA);

        app.TapLobby("TopBar/Lives/LobbyButtonLives(Clone)/Lives/Plus");
        Assert.True(app.Windows.IsOpen(WindowPopUp.MoreLives));
        var popup = app.Mediator<MoreLivesPopupMediator>(WindowPopUp.MoreLives);
        Assert.Equal(0, popup.Model!.LivesCount);
        Assert.True(popup.View!.RefillButton!.SceneObject.ActiveSelf);
        Assert.False(popup.View.StartButton!.SceneObject.ActiveSelf);
        app.Tap("MoreLives", "Window/Content/RefillButton");

        Assert.Equal(lives.GetCurrentMaxLives(), lives.Count);
        Assert.Equal(coins - lives.LivesRefillCost, storage.GetCoins(EntityType.CoinsUSA));
        Assert.False(app.Windows.IsOpen(WindowPopUp.MoreLives));
    }

    [Theory]
    [InlineData(true, false, 65 * 60, "01h 05m")]
    [InlineData(true, false, 59 * 60 + 30, "59:30")]
    [InlineData(false, true, 0, "Lives Full")]
    [InlineData(false, false, 4 * 60 + 7, "04:07")]
    public void The_timer_reads_the_unlimited_time_the_full_lives_text_or_the_next_life(bool unlimited, bool full, int seconds, string text) =>
        Assert.Equal(text, MoreLivesPopupView.TimerText(new MoreLivesPopupModel
        {
            UnlimitedActive = unlimited, LivesFull = full, RespawnTime = TimeSpan.FromSeconds(seconds), LocalizationLivesFull = "lives full",
        }));
}
