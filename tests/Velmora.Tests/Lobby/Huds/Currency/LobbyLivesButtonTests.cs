/*
 * Checks the lobby's lives button against the running lives, clock, link and effect managers.
 * LobbyCounters.Open gives each test case its own settled lobby; the tests then change state
 * through the managers and read the outcome from the button's view. The button and the screen
 * lives counter share one model, so a change in LivesManager reaches both. They also take turns as
 * the stored target for flying lives in UILinkManager.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Lobby.Huds.Currency;
using Velmora.Tests.Harness;
using Velmora.UI.Currency;
using Velmora.UI.Huds;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Currency;

/// <summary>The lobby's lives button: what it reads in each lives state, where flying lives land, and what a tap opens.</summary>
[Collection(Velmora.Tests.Level.Popups.RealWindowShots.kName)]
public sealed class LobbyLivesButtonTests : IDisposable
{
    private readonly AppHarness _h = LobbyCounters.Open();

    public void Dispose() => _h.Dispose();

    private LobbyButtonLivesHudView View => _h.Hud<LobbyButtonLivesHudMediator>().HudView!;

    /// <summary>
    /// Gives null for a missing text and for a hidden one alike, so a null in the case table means
    /// "not visible", whatever string the hidden text still holds.
    /// </summary>
    private static string? Shown(Velmora.Engine.UI.Text? text) => text is { SceneObject.ActiveInHierarchy: true } ? text.Value : null;

    public enum LivesState { Missing, Full, Unlimited }

    /// <summary>
    /// The lives start at the maximum of 5, so two spent lives read "3". Unlimited lives hide the
    /// count and show their own remaining time in the timer's place.
    /// </summary>
    public static TheoryData<LivesState, string?, string?, bool> Cases => new()
    {
        // state, count text, timer text, "full" text shown
        { LivesState.Missing, "3", "04:05", false },
        { LivesState.Full, "5", null, true },
        { LivesState.Unlimited, null, "01:20", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_button_reads_the_lives_state(LivesState state, string? count, string? timer, bool full)
    {
        var lives = _h.Get<LivesManager>();
        var clock = _h.Get<Velmora.Data.Timing.DateTimeManager>().Clock;
        Assert.Equal(5, lives.GetCurrentMaxLives());
        switch (state)
        {
            case LivesState.Missing:
                lives.Spend();
                lives.Spend();
                // Moves the clock forward by all but 4:05 of the wait. With 30:00 left, for
                // example, it would jump 25:55, so the expected text does not depend on the
                // configured respawn time.
                clock.TimeOffset += lives.TimeToRespawn - new TimeSpan(0, 4, 5);
                break;
            case LivesState.Unlimited:
                // A normal respawn is under way too: its timer must not show meanwhile.
                lives.Spend();
                lives.AddUnlimited(80);
                // The 80 is in minutes, so the timer should read 01:20. Setting the clock back
                // leaves 1:20:30, and the spare half minute keeps the seconds that pass during the
                // test from turning the text into 01:19.
                clock.TimeOffset -= TimeSpan.FromSeconds(30);
                break;
        }
        // The clock moved after the lives were changed, so the manager has to work out its state
        // again before the texts are read.
        lives.UpdateData();

        Assert.Equal(count, Shown(View.TxtLivesCount));
        Assert.Equal(timer, Shown(View.TxtLivesRespawnTime));
        Assert.Equal(full, View.TxtLivesIsFull!.SceneObject.ActiveInHierarchy);
        Assert.Equal(state == LivesState.Unlimited, View.ImgInfiniteIcon!.SceneObject.ActiveInHierarchy);
        Assert.Equal(state != LivesState.Unlimited, View.ImgHeart!.SceneObject.ActiveInHierarchy);
        if (full) Assert.Equal("Full", View.TxtLivesIsFull.Value);
        Velmora.Tests.Level.Popups.RealWindowShots.Save(_h, "lobby-lives-" + state.ToString().ToLowerInvariant());
    }

    /// <summary>
    /// The format changes at one hour: 0:00:59 gives "00:59" in minutes and seconds, while 1:20:09
    /// gives "01:20" and drops the seconds. The same text can therefore stand for 80 seconds or for
    /// 80 minutes.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 5, "04:05")]
    [InlineData(0, 0, 59, "00:59")]
    [InlineData(1, 20, 9, "01:20")]
    [InlineData(23, 59, 59, "23:59")]
    [InlineData(0, 0, 0, "00:00")]
    public void The_timer_reads_minutes_and_seconds_below_an_hour_and_hours_and_minutes_from_one(int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, LobbyButtonLivesHudView.FormatRespawn(new TimeSpan(hours, minutes, seconds)));

    [Fact]
    public void The_lobby_button_and_the_screen_lives_counter_share_the_lives_managers_model()
    {
        var lobby = _h.Hud<LobbyButtonLivesHudMediator>();
        var screen = _h.Get<HudManager>().ShowAdditional<ScreenLivesHudMediator>()!;
        Assert.Same(_h.Get<LivesManager>().LivesHudModel, lobby.Model);
        Assert.Same(lobby.Model, screen.Model);
        // Spending a life after both views are up shows that they follow a change, and do not just
        // agree on the value they started with.
        _h.Get<LivesManager>().Spend();
        _h.Get<LivesManager>().UpdateData();
        Assert.Equal(View.TxtLivesCount!.Value, screen.HudView!.TxtLivesCount!.Value);
    }

    [Fact]
    public void Flying_lives_aim_at_the_screen_lives_counter_while_it_is_up_and_at_the_lobby_button_again_after()
    {
        var links = _h.Get<UILinkManager>();
        var huds = _h.Get<HudManager>();
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.Life, out var atButton));

        var screen = huds.ShowAdditional<ScreenLivesHudMediator>()!;
        // Moves the counter well away from its place so that its centre cannot coincide with the
        // button's. The stored rect is refreshed afterwards, because the comparison below needs
        // the moved position.
        screen.HudView!.SceneObject.Transform.LocalPosition = new System.Numerics.Vector3(0f, -400f, 0f);
        screen.RefreshCurrencyLinks();
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.Life, out var atScreen));
        Assert.NotEqual(atButton.Center, atScreen.Center);
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.LimitedDoubleCoins, out _));
        // The lobby button's refresh does not take the target back while the screen counter is up.
        _h.Hud<LobbyButtonLivesHudMediator>().RefreshCurrencyLinks();
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.Life, out var still));
        Assert.Equal(atScreen.Center, still.Center);

        // Hiding the counter must restore the earlier target by itself; no refresh is called on
        // the lobby button here.
        huds.HideAdditional<ScreenLivesHudMediator>();
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.Life, out var back));
        Assert.Equal(atButton.Center, back.Center);
        // Limited boosters go back to the bank button, not to the lives.
        Assert.True(links.TryGetStoredCurrencyRect(EntityType.LimitedDoubleCoins, out var limited));
        Assert.NotEqual(atScreen.Center, limited.Center);
        Assert.NotEqual(atButton.Center, limited.Center);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_landing_life_squashes_the_tab_once_and_leaves_it_at_its_size(bool fromTheRewardsPopup)
    {
        var tab = View.LivesTabRect!;
        // A gift's lives report through the effects, the rewards popup's through the counters' registry.
        if (fromTheRewardsPopup) _h.Get<CurrencyViewManager>().LifesScaleAnimation();
        else _h.Get<EffectManager>().FireFlyToHudEnded(EntityType.Life);
        // Looks just past a third of the pulse, while the tab is still enlarged. The next advance
        // adds a whole pulse time, which puts the second look at four thirds of the pulse, after
        // it has ended.
        _h.Advance(LobbyButtonLivesHudView.kPulseTime / 3 + 0.02);
        Assert.True(tab.LocalScale.X > 1.0f);
        _h.Advance(LobbyButtonLivesHudView.kPulseTime);
        Assert.Equal(1f, tab.LocalScale.X, 3);
        // Other landings leave the tab alone.
        _h.Get<EffectManager>().FireFlyToHudEnded(EntityType.Gems);
        _h.Advance(0.1);
        Assert.Equal(1f, tab.LocalScale.X, 3);
    }

    [Fact]
    public void A_tap_on_the_button_opens_the_more_lives_popup()
    {
        // The tap goes through the host by scene path, so the button has to be reachable on
        // screen; invoking its click handler directly would not show that.
        _h.Host.TapObject(View.Buttons[0].SceneObject.Path);
        _h.Step(2);
        Assert.True(_h.Get<WindowManager>().IsOpen(WindowPopUp.MoreLives));
    }
}
