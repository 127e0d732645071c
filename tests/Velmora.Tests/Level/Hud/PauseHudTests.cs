/*
 * Proves that a running level stops while a window covers it and goes on afterwards, and checks
 * the pause button and pause popup. RunningLevel boots the game, plays level index 2 and waits for
 * a first order, because Patience reads the time left from the open orders. The tests then open a
 * window, by name, by lost focus or by the button, advance game time and compare the patience
 * before and after.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Hud;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Level.Hud;

/// <summary>
/// A running level stands still under every window opened over it and under a lost focus: ten seconds of
/// game time with a window up cost no customer any patience, and closing the last window lets play go on.
/// </summary>
public sealed class PauseHudTests
{
    /// <summary>
    /// Registers the restaurant, lobby and popup features before the boot, so they are in place
    /// when the game starts. The caller disposes the harness.
    /// </summary>
    private static (AppHarness Harness, RestaurantGamePlayState Level) RunningLevel()
    {
        var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(harness.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<Velmora.Lobby.GameLobbyState>());
        var level = harness.PlayLevel(2);
        var hub = level.GameManager!;
        // Patience takes a minimum over the orders, which throws on an empty set, so no level is
        // handed out before someone has ordered.
        Assert.True(harness.StepUntil(() => hub.Orders.Count > 0, 1200), "no customer ordered");
        return (harness, level);
    }

    /// <summary>
    /// The shortest time left among the open orders stands for all of them: if time ran for every
    /// order, this value would fall.
    /// </summary>
    private static float Patience(RestaurantGamePlayState level) => level.GameManager!.Orders.Values.Min(o => o.Model.Duration);

    // Every window a player can open over a running level: the pause and what it leads to, the booster buttons'
    // purchase and their help, the bank a purchase short of coins opens, the no-video notice and the kitchen shop.
    public static TheoryData<string> Windows => new() { "pause", "quit", "restart", "buy booster", "booster pack", "bank", "no video", "shop" };

    /// <summary>
    /// Turns a name from Windows into the call that opens that window. Names without a case of
    /// their own fall through to the shop, so a new entry in Windows needs its own case here to be
    /// tested.
    /// </summary>
    private static void Open(WindowManager windows, string which)
    {
        switch (which)
        {
            case "pause": windows.Open(WindowPopUp.LevelPausePopUp); break;
            case "quit": windows.Open(WindowPopUp.AreYouSurePopup); break;
            // Index 2 is the level RunningLevel plays, so the restart popup is about the current
            // level.
            case "restart": windows.Open(new LevelRestartArgs(2)); break;
            case "buy booster": windows.Open(new BuyBoosterArgs(BoosterType.IngameFreezeTime.ToEntity())); break;
            case "booster pack": windows.Open(WindowPopUp.BoosterPackPopup); break;
            case "bank": windows.Open(WindowPopUp.BankPopUp); break;
            case "no video": windows.Open(WindowPopUp.AdsNoInventory); break;
            default: windows.Open(WindowPopUp.ShopWindow); break;
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_open_for_ten_seconds_costs_no_patience_and_play_resumes_when_it_closes(string which)
    {
        var (harness, level) = RunningLevel();
        using var _ = harness;
        var windows = harness.Entry!.Context!.Get<WindowManager>();
        var hub = level.GameManager!;
        Open(windows, which);
        Assert.True(harness.StepUntil(() => windows.CountOpened > 0, 120), which + " did not open");
        // Read only once the window is up, because patience may still run down during the steps it
        // takes to open.
        float before = Patience(level);
        harness.Advance(10);
        Assert.True(hub.IsPaused, "the level runs under " + which);
        // Equal to three decimals: ten seconds of running time would be far outside that.
        Assert.Equal(before, Patience(level), 3);

        windows.CloseAll();
        Assert.True(harness.StepUntil(() => windows.CountOpened == 0, 120), "the window did not close");
        Assert.False(hub.IsPaused, "the level stays paused after its last window closed");
        // One second of play must lower the patience again, which shows that time really runs and
        // not only that the pause flag is cleared.
        harness.Advance(1);
        Assert.True(Patience(level) < before, "patience does not run again");
    }

    [Fact]
    public void Losing_the_focus_opens_the_pause_popup_and_the_level_waits_for_the_player()
    {
        var (harness, level) = RunningLevel();
        using var _ = harness;
        var windows = harness.Entry!.Context!.Get<WindowManager>();
        // Focus goes and returns with no step between, so the runtime is running again when the
        // popup is awaited. What holds the level still for the next ten seconds is the popup, not
        // the runtime's own pause.
        harness.Host.Runtime.SetPaused(true);
        harness.Host.Runtime.SetPaused(false);
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelPausePopUp), 120), "no pause popup after the focus came back");
        float before = Patience(level);
        harness.Advance(10);
        Assert.Equal(before, Patience(level), 3);
    }

    [Fact]
    public void The_pause_button_is_its_own_hud_and_leaves_while_the_level_ends()
    {
        var (harness, level) = RunningLevel();
        using var _ = harness;
        var pause = harness.Entry!.Context!.Get<HudManager>().GetHud<PauseHudMediator>();
        // Covers both a missing HUD and a HUD without a view, since the ?. yields null in either
        // case.
        Assert.NotNull(pause?.HudView);
        Assert.True(pause.HudView.SceneObject.ActiveInHierarchy, "no pause button on the second level");
        // The button's transition names the window its tap opens.
        Assert.Equal(WindowPopUp.LevelPausePopUp, pause.HudView.Transition!.Type);
        pause.HudView.PauseBtn!.OnClick.Invoke();
        var windows = harness.Entry.Context.Get<WindowManager>();
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelPausePopUp), 120), "the button did not open the pause popup");
        // The button's canvas gives up its own sorting while the popup is open and must take it
        // back after the close, which the checks further down confirm.
        Assert.False(pause.HudView.ButtonCanvas!.OverrideSorting, "the button draws over the popup");
        windows.Close(WindowPopUp.LevelPausePopUp);
        Assert.True(harness.StepUntil(() => windows.CountOpened == 0, 120));
        // Gives the HUDs a second to return after the last window has closed before their state is
        // read.
        harness.Advance(1);
        Assert.True(pause.HudView.SceneObject.ActiveInHierarchy, "the pause button went with the popup it opened");
        // Back above the chef's top bar, which returns on top of the HUDs when the last window closes.
        Assert.True(pause.HudView.ButtonCanvas.OverrideSorting);
        Assert.True(pause.HudView.ButtonCanvas.SortingOrder > 1);

        pause.SetPlayControlsVisible(false);
        // ActiveSelf is read without a step in between, so the button's own object must be
        // switched off by the call itself.
        Assert.False(pause.HudView.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_pause_popup_names_the_level_and_its_difficulty_and_each_switch_flips_its_setting_and_picture()
    {
        var (harness, level) = RunningLevel();
        using var _ = harness;
        var context = harness.Entry!.Context!;
        var windows = context.Get<WindowManager>();
        var settings = context.Get<Velmora.Services.Settings.SettingManager>();
        windows.Open(WindowPopUp.LevelPausePopUp);
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelPausePopUp), 120));
        var mediator = (Velmora.Level.Popups.LevelPausePopupMediator)windows.GetMediatorByWindowType(WindowPopUp.LevelPausePopUp)!;
        var view = windows.Stack.OfType<BaseWindowMediator<Velmora.Level.Popups.LevelPausePopupView>>().Single().View!;
        // Levels are indexed from 0 but named from 1, so index 2 is shown as "Level 3".
        Assert.Equal("Level 3", mediator.Model!.LocalizationTitle);
        Assert.False(string.IsNullOrEmpty(mediator.Model.LocalizationSubTitle));

        // The settings are kept as getters, not values, so each can be read afresh before and
        // after its button is pressed.
        var switches = new (Func<bool> Setting, Velmora.Engine.UI.Button Button, Velmora.Engine.UI.Image Image)[]
        {
            (settings.GetSoundEnable, view.SoundButton!, view.SoundImage!),
            (settings.GetMusicEnable, view.MusicButton!, view.MusicImage!),
            (settings.GetHapticEnable, view.HapticButton!, view.HapticImage!),
        };
        foreach (var (setting, button, image) in switches)
        {
            bool before = setting();
            button.OnClick.Invoke();
            Assert.Equal(!before, setting());
            // The picture follows the new state: a setting that was on is now off and shows
            // SwitchSprites[1], one that was off shows SwitchSprites[0]. Starting from the value
            // read beforehand, the check works whichever way the setting stood.
            Assert.Same(view.SwitchSprites[before ? 1 : 0], image.Sprite);
        }
    }
}
