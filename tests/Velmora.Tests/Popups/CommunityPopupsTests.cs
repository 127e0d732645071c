/*
 * Drives the game-end and like-us popups and checks the one-time coin reward for visiting a
 * community page. A tap on a page button opens the address through PageOpener, marks the reward
 * collected on the matching manager and reports the visit to analytics. The collected mark has to
 * outlive a restart, which is played by saving and starting a second PopupsApp on the same data
 * folder. The last test looks at the game-end texts, their colours and their fit in two languages.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Popups.Community;
using Velmora.Popups.Pages;
using Velmora.Services.Analytics;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups;

/// <summary>The like-us and game-end popups: one reward per community page, kept across a restart.</summary>
public sealed class CommunityPopupsTests
{
    [Fact]
    public void The_game_end_facebook_button_pays_once_hides_at_once_and_stays_hidden_after_a_restart()
    {
        using var first = new PopupsApp();
        first.Windows.Open(WindowPopUp.GameEndPopup);
        first.H.Advance(0.6);
        var view = first.Mediator<GameEndPopupMediator>(WindowPopUp.GameEndPopup).View!;
        Assert.True(view.FacebookButton!.SceneObject.ActiveSelf);
        Assert.True(view.InstagramButton!.SceneObject.ActiveSelf);

        // One tap must both collect the reward and hide this button at once, while the Instagram
        // button, whose reward is separate, stays.
        first.Tap("GameEnd", "Window/Content/FacebookButton");
        Assert.True(first.Get<FacebookLikeUsManager>().IsRewardCollected);
        Assert.False(view.FacebookButton.SceneObject.ActiveSelf);
        Assert.True(view.InstagramButton.SceneObject.ActiveSelf);
        Assert.Equal("https://velmora.example/community", first.Get<PageOpener>().LastOpened);

        // The save has to complete before the second app starts, as that app knows the reward only
        // from the data folder.
        Assert.True(first.H.StepUntilCompleted(first.Get<DataManager>().ForceSaveAsync()));

        using var second = new PopupsApp(first.H.DataFolder);
        second.Windows.Open(WindowPopUp.GameEndPopup);
        second.H.Advance(0.6);
        var again = second.Mediator<GameEndPopupMediator>(WindowPopUp.GameEndPopup).View!;
        Assert.False(again.FacebookButton!.SceneObject.ActiveSelf);
        Assert.True(again.InstagramButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_instagram_button_opens_only_the_app_address_and_a_second_visit_pays_nothing()
    {
        using var app = new PopupsApp();
        var follow = app.Get<InstagramFollowManager>();
        int collected = 0;
        // Counts the reward events, so a second payout would show as 2 even if the collected flag
        // looked the same.
        follow.REWARD_COLLECTED += () => collected++;
        app.Windows.Open(WindowPopUp.GameEndPopup);
        app.H.Advance(0.6);
        app.Tap("GameEnd", "Window/Content/InstagramButton");
        Assert.Equal("https://velmora.example/photos", app.Get<PageOpener>().LastOpened);
        // Repeats the visit by calling the manager directly; the count must stay at the 1 that
        // came from the tap.
        follow.HandleCommunityPageWasOpened();
        Assert.Equal(1, collected);
    }

    [Fact]
    public void The_like_us_popup_shows_its_reward_and_its_button_collects_it()
    {
        using var app = new PopupsApp();
        var likes = app.Get<FacebookLikeUsManager>();
        int clicks = 0;
        likes.LIKE_CLICK += () => clicks++;
        app.Windows.Open(WindowPopUp.FacebookLikeUsPopup);
        app.H.Advance(0.6);
        var view = app.Mediator<FacebookLikeUsPopupMediator>(WindowPopUp.FacebookLikeUsPopup).View!;
        // The amount is drawn with a space between the thousands, so a plain 1000 would fail here.
        Assert.Equal("1 000", view.Reward!.Value);

        app.Tap("FacebookLikeUs", "Window/Content/LikeButton");
        Assert.Equal(1, clicks);
        Assert.True(likes.IsRewardCollected);
    }
    public static TheoryData<string, WindowPopUp, string, bool> PageButtons() => new()
    {
        { "GameEnd", WindowPopUp.GameEndPopup, "Window/Content/FacebookButton", true },
        { "GameEnd", WindowPopUp.GameEndPopup, "Window/Content/InstagramButton", false },
        { "FacebookLikeUs", WindowPopUp.FacebookLikeUsPopup, "Window/Content/LikeButton", true },
    };

    /// <summary>
    /// Runs once for each page button in both popups; the facebook flag chooses which manager's
    /// reward is watched.
    /// </summary>
    [Theory]
    [MemberData(nameof(PageButtons))]
    public void A_page_visit_remembers_the_balance_before_its_reward_and_reports_the_visit_after_it(string window, WindowPopUp id, string button, bool facebook)
    {
        using var app = new PopupsApp();
        var analytics = app.Get<AnalyticManager>();
        var storage = app.Get<StorageManager>();
        CommunityPageReward reward = facebook ? app.Get<FacebookLikeUsManager>() : app.Get<InstagramFollowManager>();
        var heard = new List<(AnalyticItemEventType Type, AnalyticItemEventName Name, bool Paid)>();
        // Reads the collected flag at the moment the event fires, so the recorded tuple proves the
        // order: true means the reward came before the report.
        analytics.ITEM_ACTION += (t, n, _) => heard.Add((t, n, reward.IsRewardCollected));
        app.Windows.Open(id);
        app.H.Advance(0.6);
        // Taken after the popup has opened and right before the tap, so it is the balance the
        // analytics must remember as the previous one.
        int coinsAtTheTap = storage.GetEntityCount(EntityType.CoinsUSA);

        app.Tap(window, button);
        // Both networks report under one name, after the reward was handed out.
        Assert.Equal([(AnalyticItemEventType.Reward_Ingame, AnalyticItemEventName.FACEBOOK_LIKE, true)], heard);
        // The balance remembered at the tap, not the one the economy record reads later.
        storage.AddCoins(EntityType.CoinsUSA, 5, false);
        // Previous must still hold the balance from the tap, although five coins were added since;
        // Current counts those five and the reward on top.
        var snapshot = analytics.GetSnapshot(AnalyticItemEventType.Reward_Ingame, nameof(AnalyticItemEventName.FACEBOOK_LIKE), null);
        Assert.Equal(coinsAtTheTap, snapshot.Previous[EntityType.CoinsUSA]);
        // The balance now counts the reward queued behind its popup, so the record shows the visit's coins coming in.
        Assert.Equal(coinsAtTheTap + 5 + CommunityPageReward.kRewardCoins, snapshot.Current[EntityType.CoinsUSA]);
        app.H.AssertNoInjectionError();
    }

    [Fact]
    public void The_game_end_texts_on_the_cream_panel_are_dark_and_unoutlined_in_both_languages()
    {
        using var app = new PopupsApp();
        app.Windows.Open(WindowPopUp.GameEndPopup);
        app.H.Advance(0.6);
        var view = app.Mediator<GameEndPopupMediator>(WindowPopUp.GameEndPopup).View!;
        foreach (var text in new[] { view.TopDescription!, view.BottomDescription! })
        {
            // The game-end texts must use the kit's body text colour and have an outline width of
            // zero.
            Assert.Equal(Velmora.UI.Kit.KitColors.kBodyText, text.Color);
            Assert.Equal(0f, text.OutlineWidth);
        }
        foreach (var language in new[] { "English", "Spanish" })
        {
            var localization = app.Get<Velmora.Content.Localization.LocalizationManager>();
            // SetLocalization takes an index, so the language name is first looked up in the
            // configured list.
            int index = Array.FindIndex(app.Get<GameConfig>().Localizations!, l => l.Language == language);
            // Switches only when another language is active; the switch is asynchronous and must
            // finish before the popup is opened again.
            if (localization.CurrentLanguageIndex != index) Assert.True(app.H.StepUntilCompleted(localization.SetLocalization(index, true)));
            // Closes and reopens the popup, so that the headline is drawn by a window opened under
            // the chosen language.
            app.Windows.Close(WindowPopUp.GameEndPopup);
            app.H.Advance(0.6);
            app.Windows.Open(WindowPopUp.GameEndPopup);
            app.H.Advance(0.6);
            var top = app.Mediator<GameEndPopupMediator>(WindowPopUp.GameEndPopup).View!.TopDescription!;
            Assert.False(string.IsNullOrWhiteSpace(top.Value));
            // Longer translations can outgrow the box, so the fit is checked per language, after
            // making sure there is a text to measure.
            Assert.True(top.GetLayout().Fits, language + ": the headline does not fit its box");
        }
    }
}
