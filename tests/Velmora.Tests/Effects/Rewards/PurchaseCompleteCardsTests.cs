/*
 * Opens the collect-reward popup in a running PopupsApp through StorageManager.ShowEntities and
 * reads the finished cards from the popup's mediator. The two boosters are found in Cards by
 * position, while the coins sit in a separate CoinsReward slot. xUnit builds a new instance per
 * test, so the app is started with the test object and ended by Dispose.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Popups.Rewards;
using Velmora.Tests.Level.Popups;
using Velmora.Tests.Popups;
using Velmora.UI.Windows;

namespace Velmora.Tests.Effects.Rewards;

/// <summary>The items handed over by the collect-reward popup in the running app: a limited booster wears its badge.</summary>
[Collection(RealWindowShots.kName)]
public sealed class PurchaseCompleteCardsTests : IDisposable
{
    private readonly PopupsApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_granted_limited_booster_shows_the_limited_badge_and_the_other_items_none()
    {
        _app.Get<StorageManager>().ShowEntities(
            [new Entity(EntityType.LimitedBurnProofer, 60), new Entity(EntityType.InstantCook, 2), new Entity(EntityType.CoinsUSA, 1500)], null, true);
        Assert.True(_app.H.StepUntil(() => _app.Windows.IsOpen(WindowPopUp.RewardsCollectPopup)));
        // The popup counts as open before its items have popped in, so this pause must come before
        // the glow checks at the end.
        _app.H.Advance(1.5);

        var popup = _app.Mediator<RewardsCollectPopupMediator>(WindowPopUp.RewardsCollectPopup);
        var limited = popup.Cards[0].Effect!.Display;
        var booster = popup.Cards[1].Effect!.Display;
        var coins = popup.CoinsReward!.Effect!.Display;
        Assert.True(limited.IsEntityType(EntityType.LimitedBurnProofer));
        Assert.True(limited.LimitedBadge!.ActiveSelf);
        Assert.Equal("Limited", limited.LimitedBadgeText!.Value);
        // The limited booster was given a count of 60, read as minutes, hence "1h".
        Assert.Equal("1h", limited.TextCount.Value);
        Assert.False(booster.LimitedBadge!.ActiveSelf);
        Assert.False(coins.LimitedBadge!.ActiveSelf);
        Assert.Equal("1 500", coins.TextCount.Value);
        // Every item has popped in and lit its arrival glow.
        Assert.All(new[] { limited, booster, coins }, v => Assert.True(v.Effect!.ActiveSelf));
        RealWindowShots.Save(_app.H, "rewards-collect-limited-badge");
    }
}
