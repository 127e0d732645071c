using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Popups.Rewards;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Rewards;

/// <summary>The collect-reward popup as the inventory opens it: cards laid out, then flown to the counters on closing.</summary>
public sealed class CollectRewardPopupTests : IDisposable
{
    private readonly PopupsApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Rewards_become_cards_on_the_grid_and_fly_to_their_counters_when_the_popup_closes()
    {
        var storage = _app.Get<StorageManager>();
        var collect = _app.Get<CollecRewardsManager>();
        var input = _app.Get<InputManager>();
        int coins = storage.GetCoins(EntityType.CoinsUSA);
        int gems = storage.GetEntityCount(EntityType.Gems);

        storage.ShowEntities([new Entity(EntityType.CoinsUSA, 250), new Entity(EntityType.BurnProofer, 2), new Entity(EntityType.Gems, 15)], null, true);
        Assert.True(_app.H.StepUntil(() => _app.Windows.IsOpen(WindowPopUp.RewardsCollectPopup)));
        _app.H.Advance(1.0);

        var popup = _app.Mediator<RewardsCollectPopupMediator>(WindowPopUp.RewardsCollectPopup);
        Assert.Equal([EntityType.BurnProofer, EntityType.Gems, EntityType.CoinsUSA], popup.Entities.Select(e => e.Id));
        Assert.Equal(GiftState.None, popup.Model!.State);
        Assert.Equal(3, popup.Model.RewardIndex);
        var view = popup.View!;
        Assert.Equal(2, view.TakenSlots.Count);
        // Each card floats over its own slot.
        Assert.NotEqual(view.TakenSlots[0].Transform.Position, view.TakenSlots[1].Transform.Position);
        for (int i = 0; i < 2; i++)
            Assert.InRange(System.Numerics.Vector3.Distance(view.TakenSlots[i].Transform.Position, popup.Cards[i].Effect!.Transform.Position), 0f, 60f);
        Assert.Equal(view.MainRewardPlacement, popup.CoinsReward!.Effect!.SceneObject.Parent!.Transform);
        Assert.True(view.CloseButton!.SceneObject.ActiveSelf);
        Assert.False(view.BoxGo!.ActiveSelf);
        // The popup only shows the rewards: they are granted when it closes.
        Assert.Equal(coins, storage.GetCoins(EntityType.CoinsUSA));

        _app.Tap("CollectReward", "TapArea", settle: 0.2);
        Assert.True(input.IsLocked(collect));
        Assert.True(_app.H.StepUntil(() => !input.IsLocked(collect), 2000));

        Assert.Equal(coins + 250, storage.GetCoins(EntityType.CoinsUSA));
        Assert.Equal(gems + 15, storage.GetEntityCount(EntityType.Gems));
        // The lobby's gift flight lands its last reward within three seconds.
        _app.H.Advance(3.0);
        Assert.Empty(_app.Get<GameEffectsHost>().Module!.EffectActions);
        _app.H.AssertNoInjectionError();
    }

    [Fact]
    public void Closing_a_popup_with_nothing_to_fly_leaves_no_touch_lock()
    {
        var storage = _app.Get<StorageManager>();
        storage.ShowEntities([new Entity((EntityType)(EntityExtension.kCustomerOffset + 3), 1)], null, true);
        Assert.True(_app.H.StepUntil(() => _app.Windows.IsOpen(WindowPopUp.RewardsCollectPopup)));
        _app.H.Advance(0.5);
        var popup = _app.Mediator<RewardsCollectPopupMediator>(WindowPopUp.RewardsCollectPopup);
        Assert.NotNull(popup.Customer);
        Assert.Empty(popup.Cards);

        _app.Windows.Close(WindowPopUp.RewardsCollectPopup);
        Assert.True(_app.H.StepUntil(() => !_app.Windows.IsOpen(WindowPopUp.RewardsCollectPopup)));
        _app.H.Advance(0.5);

        Assert.False(_app.Get<InputManager>().IsLocked(_app.Get<CollecRewardsManager>()));
    }

    [Theory]
    [InlineData(null, RewardScreenType.Default)]
    [InlineData("WelcomeBack", RewardScreenType.WelcomeBack)]
    [InlineData("Default", RewardScreenType.Default)]
    [InlineData("Nonsense", RewardScreenType.Default)]
    [InlineData("7", RewardScreenType.Default)]
    public void The_look_is_read_from_the_second_argument(string? arg, RewardScreenType expected)
    {
        Assert.Equal(expected, RewardsCollectPopupMediator.ScreenTypeOf(arg));
    }

    [Fact]
    public void Each_opening_keeps_the_headline_at_the_top_and_the_tap_line_at_the_bottom()
    {
        // The popup is built anew for every opening; the second build once came up with both lines at the middle.
        for (int opening = 1; opening <= 2; opening++)
        {
            _app.Get<StorageManager>().ShowEntities([new Entity(EntityType.CoinsUSA, 4500)], null, true);
            Assert.True(_app.H.StepUntil(() => _app.Windows.IsOpen(WindowPopUp.RewardsCollectPopup)));
            _app.H.Advance(2.0);

            var frame = _app.H.Host.Recorder!.LastFrame!;
            Velmora.Engine.Graphics.Rect Of(string name) => frame.ByPath(PopupsApp.kWindows + "CollectReward(Clone)/" + name).First().ScreenRect;
            var title = Of("Wonderful");
            var tap = Of("TapToContinue");
            var coins = Of("MainReward/CoinsRewardEffect(Clone)/Back");
            Assert.True(title.YMax < coins.Y, $"opening {opening}: the headline {title} is not above the coins {coins}");
            Assert.True(tap.Y > coins.YMax, $"opening {opening}: the tap line {tap} is not below the coins {coins}");
            Assert.True(tap.Y > title.YMax, $"opening {opening}: the tap line {tap} is printed over the headline {title}");

            _app.Tap("CollectReward", "TapArea", settle: 3);
            Assert.True(_app.H.StepUntil(() => !_app.Windows.IsOpen(WindowPopUp.RewardsCollectPopup)));
            _app.H.Advance(1.0);
        }
    }
}
