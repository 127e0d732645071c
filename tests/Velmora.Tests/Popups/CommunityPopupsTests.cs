using Velmora.Data.Save;
using Velmora.Popups.Community;
using Velmora.Popups.Pages;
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

        first.Tap("GameEnd", "Window/Content/FacebookButton");
        Assert.True(first.Get<FacebookLikeUsManager>().IsRewardCollected);
        Assert.False(view.FacebookButton.SceneObject.ActiveSelf);
        Assert.True(view.InstagramButton.SceneObject.ActiveSelf);
        Assert.Equal("https://velmora.example/community", first.Get<PageOpener>().LastOpened);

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
        follow.REWARD_COLLECTED += () => collected++;
        app.Windows.Open(WindowPopUp.GameEndPopup);
        app.H.Advance(0.6);
        app.Tap("GameEnd", "Window/Content/InstagramButton");
        Assert.Equal("https://velmora.example/photos", app.Get<PageOpener>().LastOpened);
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
        Assert.Equal("1 000", view.Reward!.Value);

        app.Tap("FacebookLikeUs", "Window/Content/LikeButton");
        Assert.Equal(1, clicks);
        Assert.True(likes.IsRewardCollected);
    }
}
