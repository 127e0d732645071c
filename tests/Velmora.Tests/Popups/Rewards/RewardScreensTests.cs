/*
 * Drives the reward popups in the running app and checks what they show at given moments, what
 * they leave behind and what follows them. Time moves only through the harness, so the Advance
 * calls between assertions pin the animation stages. Most tests open a window directly, read its
 * view through its mediator and close it with a tap. Values that other parts of the app may have
 * changed, such as gems, input locks and vibration counts, are read first and compared as
 * differences. The closing theories check the text formats without starting the app.
 */
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Rewards;
using Velmora.Popups.Rewards;
using Velmora.UI.Input;
using Velmora.UI.Links;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Popups.Rewards;

/// <summary>The reward screens in the running app: their staged entrances, the real-time fireworks and the booster's flight after closing.</summary>
public sealed class RewardScreensTests
{
    /// <summary>
    /// This has to equal the line the haptic manager records; any other text would make the count
    /// below stay at zero.
    /// </summary>
    private const string kFireworks = "Playing FIREWORKS vibration";

    /// <summary>
    /// The count covers everything recorded since the app started, so callers take a baseline and
    /// compare against it.
    /// </summary>
    private static int Fireworks(PopupsApp app) => app.Get<HapticManager>().Performed.Count(l => l == kFireworks);

    [Fact]
    public void A_granted_booster_appears_in_stages_and_flies_to_the_play_button_only_after_the_screen_has_closed()
    {
        using var app = new PopupsApp();
        var effects = app.Get<EffectManager>();
        var input = app.Get<InputManager>();
        var storage = app.Get<StorageManager>();
        // The input locks are counted before the popup opens so that the end of the test can show
        // that each lock taken was released.
        int owned = storage.GetEntityCount(EntityType.BurnProofer), locks = input.LockCount;
        // The handler is attached before the popup opens, so the end of the flight cannot be
        // missed.
        EffectAction? ended = null;
        app.Get<CollecRewardsManager>().OnDistributionAnimationEnded += a => ended = a;

        app.Windows.Open(new GrantBoosterArgs(new Entity(EntityType.BurnProofer, 3)));
        var mediator = app.Mediator<GrantBoostersPopupMediator>(WindowPopUp.GrantBoostersPopup);
        var view = mediator.View!;
        Assert.Equal("X3", view.BoosterCountText!.Value);
        Assert.Equal("Burn proofer unlocked!", view.BoosterUnlockedText!.Value);
        // The stages are read at 0.9, 1.5 and 2.1 seconds. The label is still hidden at the first
        // and full size at the second, when the tap hint is still hidden; by the third the reward
        // and the hint are full size too.
        app.H.Advance(0.9);
        Assert.Equal(0f, view.BoosterUnlocked!.LocalScale.X);
        app.H.Advance(0.6);
        Assert.Equal(1f, view.BoosterUnlocked.LocalScale.X, 2);
        Assert.Equal(0f, view.TapToContinue!.LocalScale.X);
        app.H.Advance(0.6);
        Assert.Equal(1f, view.MainReward!.LocalScale.X, 2);
        Assert.Equal(1f, view.TapToContinue.LocalScale.X, 2);

        // The flight may only set off once the screen has finished scaling out.
        bool? scalingWhenFlightAdded = null;
        effects.EFFECT_ADDED += a => { if (a is GrantBoosterAction) scalingWhenFlightAdded = view.Animator?.IsAnimating ?? false; };
        // The short settle returns while the popup is still on its way out, early enough to watch
        // the flight being added.
        app.Tap("GrantBooster", "TapArea", settle: 0.02);
        Assert.False(app.Windows.IsOpen(WindowPopUp.GrantBoostersPopup));
        // The popup already counts as closed here, yet the flight comes later, so it has to be
        // waited for.
        Assert.True(app.H.StepUntil(() => mediator.Flight != null, 120));
        // The value stays null if no flight was ever added, and Assert.False fails on null as well
        // as on true.
        Assert.False(scalingWhenFlightAdded);
        var flight = mediator.Flight!;
        // The play button's link must exist, as it is the place the booster flies to.
        Assert.True(app.Get<UILinkManager>().Exists(UILinkKey.LobbyPlayButton));
        Assert.True(app.H.StepUntil(() => ended != null, 600), "the flight never ended");
        // The ended effect has to be the very one the mediator started, not some other reward
        // animation.
        Assert.Same(flight, ended);
        Assert.True(app.H.StepUntil(() => effects.EffectsCount == 0, 300));
        Assert.Equal(locks, input.LockCount);
        // The screen only presents the booster: storage holds the same number as before, although
        // three were shown.
        Assert.Equal(owned, storage.GetEntityCount(EntityType.BurnProofer));
        app.H.AssertNoInjectionError();
    }

    [Theory]
    [InlineData(WindowPopUp.RestaurantUnlockedRewardPopup, "RestaurantUnlockedReward")]
    [InlineData(WindowPopUp.SeasonPassUnlockedRewardPopup, "SeasonPassUnlockedReward")]
    [InlineData(WindowPopUp.GrantBoostersPopup, "GrantBooster")]
    public void The_fireworks_follow_the_real_clock_and_stop_when_the_screen_closes_early(WindowPopUp window, string template)
    {
        using var app = new PopupsApp();
        var haptics = app.Get<HapticManager>();
        // The fireworks are still expected in Performed with haptics switched off, so the count
        // does not hang on the player's setting.
        haptics.IsHapticEnabled = false;
        // Game time runs three times as fast. Bursts tied to it would already have come by the
        // first check, where 0.7 real seconds are 2.1 scaled ones.
        app.H.Host.Runtime.Time.TimeScale = 3f;
        int before = Fireworks(app);

        if (window == WindowPopUp.GrantBoostersPopup) app.Windows.Open(new GrantBoosterArgs(new Entity(EntityType.DoubleCoins, 1)));
        else if (window == WindowPopUp.RestaurantUnlockedRewardPopup) app.Windows.Open(new RestaurantUnlockedArgs(2));
        else app.Windows.Open(window);
        // The checks fall at 0.7, 0.9 and 1.4 real seconds and expect none, one and two bursts.
        app.H.Advance(0.7);
        Assert.Equal(before, Fireworks(app));
        app.H.Advance(0.2);
        Assert.Equal(before + 1, Fireworks(app));
        app.H.Advance(0.5);
        Assert.Equal(before + 2, Fireworks(app));

        // The settle of 1.5 seconds gives any burst still scheduled time to fire, so an unchanged
        // count shows that closing cancelled the rest.
        app.Tap(template, "TapArea", settle: 1.5);
        Assert.False(app.Windows.IsOpen(window));
        Assert.Equal(before + 2, Fireworks(app));
        app.H.Host.Runtime.Time.TimeScale = 1f;
    }

    [Fact]
    public void The_restaurant_unlocked_screen_shows_the_restaurants_description_and_closes_on_a_tap()
    {
        using var app = new PopupsApp();
        app.Windows.Open(new RestaurantUnlockedArgs(3));
        app.H.Advance(0.8);
        var view = app.Mediator<RestaurantUnlockedRewardPopupMediator>(WindowPopUp.RestaurantUnlockedRewardPopup).View!;
        Assert.Equal("Stack the perfect burger and keep the fries coming.", view.RestaurantNameText!.Value);
        Assert.Equal("Tap to continue", view.TapToPlayText!.Value);
        Assert.Equal("Wonderful", view.Title!.Word);
        Assert.Equal("English", view.Title.Skin);
        Assert.Equal(1f, view.RestaurantPicture!.LocalScale.X, 2);
        app.Tap("RestaurantUnlockedReward", "TapArea");
        Assert.False(app.Windows.IsOpen(WindowPopUp.RestaurantUnlockedRewardPopup));
    }

    [Fact]
    public void The_kitchen_screen_without_a_chapter_shows_the_current_restaurant_and_leads_to_the_level_start()
    {
        using var app = new PopupsApp();
        var user = app.Get<UserManager>();
        // No arguments are passed, so the chapter number has to come from the type of the user's
        // current level.
        app.Windows.Open(WindowPopUp.KitchenRewardScreen);
        app.H.Advance(0.8);
        var mediator = app.Mediator<KitchenRewardPopupMediator>(WindowPopUp.KitchenRewardScreen);
        Assert.Equal(app.Get<GameConfig>().GetRestaurantNumber(user.LevelInfo.Type), mediator.ChapterNumber);
        Assert.Equal("Steak House", mediator.View!.ChapterNameText!.Value);

        app.Tap("KitchenReward", "TapToPlayButton");
        Assert.False(app.Windows.IsOpen(WindowPopUp.KitchenRewardScreen));
        Assert.True(app.Windows.IsOpen(WindowPopUp.LevelStartPopup));
    }

    [Theory]
    [InlineData("Window/Content/PlayButton", true)]
    [InlineData("Window/Close", false)]
    public void The_new_restaurant_hands_over_its_gifts_by_play_and_by_close_and_only_play_queues_the_level(string button, bool queuesLevel)
    {
        using var app = new PopupsApp();
        var storage = app.Get<StorageManager>();
        var rewards = app.Get<GameConfig>().NewRestaurantsRewardsInfo!.Value;
        int gems = storage.Gems;
        app.Windows.Open(WindowPopUp.NewRestaurantOpened);
        var mediator = app.Mediator<NewRestaurantOpenedPopupMediator>(WindowPopUp.NewRestaurantOpened);
        var view = mediator.View!;
        // The lock falls open after the popup has scaled in; then the gifts are written and play grows in.
        app.H.Advance(3.0);
        Assert.True(view.IsStartAnimationEnded);
        Assert.Equal(NewRestaurantOpenedPopupView.FormatMinutes(rewards.UnlimitedMinutes, "m"), view.LivesTimeText!.Value);
        Assert.Equal(rewards.Gems.ToString(), view.GemsText!.Value);
        Assert.Equal(HintRewardEntityView.Format(rewards.Entity), view.EntityAmount!.Label!.Value);
        Assert.Equal(1f, view.PlayButton!.Transform.LocalScale.X, 2);
        // The order matters as well as the amounts: unlimited lives, then gems, then the
        // configured entity.
        Assert.Equal(
            new[] { (EntityType.UnlimitedLives, rewards.UnlimitedMinutes), (EntityType.Gems, rewards.Gems), (rewards.Entity.Id, rewards.Entity.Count) },
            mediator.Gifts.Select(g => (g.Id, g.Count)));

        // A second tap while the popup scales out hands nothing over again.
        var pressed = button.EndsWith("PlayButton", StringComparison.Ordinal) ? view.PlayButton.Button! : view.CloseButton!;
        // The short settle leaves the popup scaling out, and the direct OnClick call then reaches
        // the button without going through touch input.
        app.Tap("NewRestaurantOpened", button, settle: 0.02);
        pressed.OnClick.Invoke();
        app.H.Advance(1.0);
        Assert.False(app.Windows.IsOpen(WindowPopUp.NewRestaurantOpened));
        // The gifts are shown on the collect-reward popup and granted when it closes.
        Assert.True(app.H.StepUntil(() => app.Windows.IsOpen(WindowPopUp.RewardsCollectPopup), 120));
        // The gems are unchanged while the collect popup is open, so closing it is what pays them
        // out.
        Assert.Equal(gems, storage.Gems);
        app.Windows.Close(WindowPopUp.RewardsCollectPopup);
        Assert.True(app.H.StepUntil(() => storage.Gems == gems + rewards.Gems, 600), "the gems never arrived");
        // The extra second lets a second payment show up; a double grant would leave the balance
        // one reward too high.
        app.H.Advance(1.0);
        Assert.Equal(gems + rewards.Gems, storage.Gems);
        // StepUntil returns false when the popup never opens within its limit, so one line covers
        // both the play case and the close case.
        Assert.Equal(queuesLevel, app.H.StepUntil(() => app.Windows.IsOpen(WindowPopUp.LevelStartPopup), 120));
    }

    /// <summary>
    /// Minutes below ten get a leading zero, so 5 with "m" reads 05m, while 30 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(5, "m", "05m")]
    [InlineData(30, "min", "30min")]
    public void The_lives_time_has_two_digits_and_the_unit(int minutes, string unit, string shown) =>
        Assert.Equal(shown, NewRestaurantOpenedPopupView.FormatMinutes(minutes, unit));

    /// <summary>
    /// The same number is written differently by type: 30 unlimited lives read 30m, while 2 burn
    /// proofers read x2.
    /// </summary>
    [Theory]
    [InlineData(EntityType.UnlimitedLives, 30, "30m")]
    [InlineData(EntityType.BurnProofer, 2, "x2")]
    [InlineData(EntityType.CoinsUSA, 300, "x300")]
    public void A_reward_amount_reads_minutes_for_unlimited_lives_and_a_count_otherwise(EntityType type, int count, string shown) =>
        Assert.Equal(shown, HintRewardEntityView.Format(new Entity(type, count)));
}
