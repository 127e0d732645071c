/*
 * Builds the offer card from the static builder, with no window manager or store behind it, and
 * feeds it hand-made deal data. Tests read back the scene objects' active flags and text values
 * after UpdateView. Item views come from the card itself: TakeRewardView hands one out, SetModel
 * fills it, AddBooster seats it in a row and ReturnRewardView gives it back for reuse. xUnit makes
 * a new instance per case, and each card is built inside its test, so no state carries over.
 */
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Deals.Purchase;
using Velmora.UI.Kit;
using Velmora.UI.Rewards;

namespace Velmora.Tests.Store.PurchaseDeal;

/// <summary>The offer card on its own: which parts each kind of deal shows, how lives read, and how items fill the rows.</summary>
public sealed class PurchaseDealOfferViewTests
{
    /// <summary>
    /// The popup kit gets null for its argument, so these tests cover only what the card does
    /// without it.
    /// </summary>
    private static PurchaseDealOfferBaseView Card() =>
        PurchaseDealOfferBaseView.Build(new SceneObject("Popup"), new PopupKit(null), System.Numerics.Vector2.Zero, System.Numerics.Vector2.One);

    /// <summary>
    /// The defaults describe a deal with every part filled in, so a test overrides just the value
    /// it is about.
    /// </summary>
    private static PurchaseDealViewData Deal(PurchaseDealType type, float percentage = 65, int lives = 30, bool noAds = true) => new()
    {
        LocalizedTitle = "Chef's Treasure", DealType = type, DealTypePercentage = percentage, MainPrice = "USD 5.99", CutPrice = "USD 17.98",
        CoinsAmount = 35000, LivesTimeMinutesToPurchase = lives, IsNoAdsIconShown = noAds,
    };

    [Theory]
    [InlineData(PurchaseDealType.Discount, true, false)]
    [InlineData(PurchaseDealType.Extravalue, false, true)]
    [InlineData(PurchaseDealType.None, false, false)]
    public void Each_kind_of_deal_shows_its_own_tag(PurchaseDealType type, bool oldPrice, bool extraValue)
    {
        var card = Card();
        card.UpdateView(Deal(type, percentage: 40));

        Assert.Equal(oldPrice, card.OldPriceObject!.ActiveSelf);
        Assert.Equal(extraValue, card.ExtraValueObject!.ActiveSelf);
        Assert.Equal("USD 5.99", card.PriceText!.Value);
        Assert.Equal("Chef's Treasure", card.TitleText!.Value);
        // The texts are checked only for the tag that is up. The same 40 reads "-40%" on a
        // discount and "+40%" on extra value.
        if (oldPrice)
        {
            Assert.Equal("-40%", card.DiscountPercentText!.Value);
            Assert.Equal("USD 17.98", card.OldPriceText!.Value);
        }
        if (extraValue) Assert.Equal("+40%", card.ExtraValuePercentText!.Value);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(30, true, false)]
    public void The_lives_badge_and_the_no_ads_promise_follow_the_deal(int lives, bool badge, bool noAds)
    {
        var card = Card();
        card.UpdateView(Deal(PurchaseDealType.Discount, lives: lives, noAds: noAds));

        Assert.Equal(badge, card.UnlimitedLivesObject!.ActiveSelf);
        Assert.Equal(noAds, card.NoAdsIcon!.ActiveSelf);
    }

    /// <summary>
    /// The edge is at 60: 59 stays "59m" while 60 turns into "1h". A part hour is not cut off, as
    /// 90 minutes read "2h".
    /// </summary>
    [Theory]
    [InlineData(5, "05m")]
    [InlineData(30, "30m")]
    [InlineData(59, "59m")]
    [InlineData(60, "1h")]
    [InlineData(90, "2h")]
    [InlineData(24 * 60, "24h")]
    public void Lives_read_in_two_digit_minutes_below_an_hour_and_in_whole_hours_from_it(int minutes, string text) =>
        Assert.Equal(text, PurchaseDealBaseView.LivesText(minutes));

    /// <summary>
    /// A row seats three, so 3 items still show one row and 5 open the second.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 2)]
    public void Items_fill_the_first_row_then_the_second_and_an_emptied_card_starts_over(int items, int rowsShown)
    {
        var card = Card();
        var views = Enumerable.Range(0, items).Select(_ => card.TakeRewardView()).ToList();
        foreach (var view in views)
        {
            view.SetModel(Velmora.Store.StorePopupKit.RewardItem(new Entity(EntityType.BurnProofer, 2)));
            card.AddBooster(view);
        }

        Assert.Equal(rowsShown, card.Rows.Count(r => r.ActiveSelf));
        // Integer division gives the expected row: items 0 to 2 belong to row 0, items 3 to 5 to
        // row 1.
        for (int i = 0; i < items; i++) Assert.Same(card.Rows[i / 3], views[i].SceneObject.Parent);
        Assert.Equal("x2", views[0].Count!.Value);

        // Returning the views must empty the card fully, or the next item would land behind seats
        // that are no longer taken.
        foreach (var view in views) card.ReturnRewardView(view);
        Assert.Equal(0, card.PlacedCount);
        Assert.All(card.Rows, r => Assert.False(r.ActiveSelf));
        var again = card.TakeRewardView();
        card.AddBooster(again);
        // The view returned last is the one handed out next, which shows that views are reused and
        // not built again.
        Assert.Same(views[^1], again);
        Assert.Same(card.Rows[0], again.SceneObject.Parent);
    }
}
