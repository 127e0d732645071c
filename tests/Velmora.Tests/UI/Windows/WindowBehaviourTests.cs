/*
 * Exercises a single probe popup, registered under RateUsPopup, the way a player meets it: taps,
 * the back key, the dim, animation, sounds and bot clicks. Tests open it through the window
 * manager, move time with the host's Step and Advance, then read the probe's recorded inputs, the
 * manager's state or the log. Timing matters throughout, because the close button is ignored
 * during the scale-in and a spending button for longer still. Waiting 0.3 seconds gets past the
 * scale-in but not past the settling time.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.UI;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Windows;

public sealed class WindowBehaviourTests : IDisposable
{
    /// <summary>
    /// The probe's view type ProbePopupView leads to the template Popups/Probe, whose instance
    /// appears in the layer as Probe(Clone).
    /// </summary>
    private const string kPopupPath = "GameView/WindowsLayer/Probe(Clone)";
    private readonly AppHarness _rig = AppHarness.ForViews();
    private readonly ProbeMediator _probe = new();

    public WindowBehaviourTests() => _rig.AddPopups((WindowPopUp.RateUsPopup, _probe));

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Renders first, so the tap meets the popup at its present scale and not as an earlier frame
    /// left it.
    /// </summary>
    private void Tap(string child)
    {
        _rig.Renderer.Render(_rig.Runtime);
        _rig.Host.TapObject(kPopupPath + "/" + child);
    }

    [Fact]
    public void The_close_button_is_ignored_while_the_popup_scales_in_and_closes_after()
    {
        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        _rig.Host.Step(3);
        // Guards the test itself: if the scale-in were already over, the ignored tap below would
        // prove nothing.
        Assert.True(_probe.View!.Animator!.IsAnimating);
        Tap("Close");
        Assert.True(_probe.IsShowed);

        _rig.Host.Advance(0.3);
        Tap("Close");
        _rig.Host.Step(2);
        Assert.False(_rig.Windows.IsOpen(WindowPopUp.RateUsPopup));
    }

    [Fact]
    public void A_button_that_spends_ignores_taps_while_the_popup_opens_and_settles_and_other_buttons_do_not()
    {
        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        _rig.Host.Step(3);
        Tap("Pay");
        Tap("Ok");
        // Scaled in, but opened less than the settling time ago.
        _rig.Host.Advance(0.3);
        Assert.False(_probe.View!.Animator!.IsAnimating);
        Tap("Pay");
        Assert.Equal(new (ProbeInput, object?)[] { (ProbeInput.Ok, "ok") }, _probe.Inputs);

        // Added to the time already passed, a full settling time puts the popup beyond the limit
        // whatever the constant's value. Of the three Pay taps only the next one may be reported.
        _rig.Host.Advance(WindowPopupAnimator.kSettleTime);
        Tap("Pay");
        Assert.Equal(new (ProbeInput, object?)[] { (ProbeInput.Ok, "ok"), (ProbeInput.Pay, "pay") }, _probe.Inputs);
    }

    [Fact]
    public void A_close_tap_asks_the_games_haptics_for_the_button_vibration()
    {
        _rig.Haptics.IsHapticEnabled = false; // the flag holds "vibration off"
        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        // A tap during the scale-in would be ignored, so the popup has to finish it before the
        // close button is tried.
        _rig.Host.Advance(0.3);
        Assert.Same(_rig.Haptics, _probe.View!.Haptics);

        Tap("Close");

        Assert.Equal(new[] { "Playing button UI vibration" }, _rig.Haptics.Performed);
    }

    [Fact]
    public void The_show_overshoots_past_full_size_and_settles_at_exactly_one_after_a_quarter_second()
    {
        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        var transform = _probe.View!.Transform;
        float largest = 0f;
        double start = _rig.Runtime.Time.Time;
        // Samples the scale after each step, because the overshoot is gone by the time the
        // animation ends. The loop stops at 0.24 seconds, just inside the quarter second, and the
        // later 0.05 carries it past the end.
        while (_rig.Runtime.Time.Time - start < 0.24)
        {
            _rig.Host.Step();
            largest = MathF.Max(largest, transform.LocalScale.X);
        }
        Assert.True(largest > 1.0f, "back-out overshoot expected, largest " + largest);
        _rig.Host.Advance(0.05);
        // Compared without tolerance: the animation must finish on one exactly, not close to it.
        Assert.Equal(Vector3.One, transform.LocalScale);
        Assert.False(_probe.View.Animator!.IsAnimating);
    }

    [Fact]
    public void Above_normal_speed_the_show_completes_at_once_and_leaves_the_scale_alone()
    {
        _rig.Runtime.Time.TimeScale = 2f;
        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        // One step at double speed counts for at most two ordinary ones, and the close-button test
        // still finds the popup animating after three. Being at rest here therefore means the
        // animation was skipped.
        _rig.Host.Step();
        Assert.False(_probe.View!.Animator!.IsAnimating);
        Assert.Equal(Vector3.One, _probe.View.Transform.LocalScale);
    }

    [Theory]
    [InlineData(null, false)] // default: a shown popup may be closed from the dim
    [InlineData(false, true)] // e.g. the bank popup refuses it
    public void A_tap_on_the_dim_closes_the_popup_only_when_it_allows(bool? accessClose, bool staysOpen)
    {
        // Null leaves the decision to the base mediator's own rule; false overrides it.
        _probe.AccessClose = accessClose;
        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        _rig.Host.Advance(0.3);

        // This point lies outside the centred popup; the transparent-dim test confirms by raycast
        // that it hits the dim.
        _rig.Host.Tap(new Vector2(60f, 60f));
        _rig.Host.Step(2);

        Assert.Equal(staysOpen, _rig.Windows.IsOpen(WindowPopUp.RateUsPopup));
    }

    [Fact]
    public void A_transparent_dim_is_still_there_and_catches_the_tap()
    {
        _probe.Alpha = 0f;
        _probe.AccessClose = false;
        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        Assert.True(_rig.Dim!.SceneObject.ActiveSelf);
        Assert.Equal(0f, _rig.Dim.Alpha);
        _rig.Renderer.Render(_rig.Runtime);
        Assert.Same(_rig.Dim.SceneObject, _rig.Runtime.Input!.Raycast(new Vector2(60f, 60f))!.Source);
    }

    [Theory]
    [InlineData(true, false, true)]   // view refuses the back key
    [InlineData(false, true, true)]   // close button switched off
    [InlineData(false, false, false)] // ordinary popup closes
    public void The_back_key_closes_only_a_popup_whose_close_button_can_act(bool cantBeClosedWithBack, bool closeButtonOff, bool staysOpen)
    {
        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        _rig.Host.Advance(0.3);
        // Set after opening, since each opening creates a new view and there is none to change
        // before it.
        _probe.View!.CantBeClosedWithBack = cantBeClosedWithBack;
        if (closeButtonOff) _probe.View.CloseButton!.SceneObject.SetActive(false);

        _rig.PressBack();
        _rig.Host.Step(2);

        Assert.Equal(staysOpen, _rig.Windows.IsOpen(WindowPopUp.RateUsPopup));
    }

    [Fact]
    public void A_popup_whose_close_button_does_not_close_stays_open()
    {
        _probe.CloseButtonCloses = false;
        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        // With the scale-in over, the tap is no longer ignored for that reason, so only the
        // mediator's switch can keep the popup open.
        _rig.Host.Advance(0.3);
        Tap("Close");
        _rig.Host.Step(2);
        Assert.True(_rig.Windows.IsOpen(WindowPopUp.RateUsPopup));
    }

    [Fact]
    public void Buttons_report_their_own_inputs_and_a_reopened_popup_has_a_fresh_view()
    {
        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        _rig.Host.Advance(0.3);
        Tap("Buy");
        Tap("Ok");
        // One tap on Buy gives two inputs because the view adds two listeners to that button; they
        // arrive in the order they were added.
        Assert.Equal(new (ProbeInput, object?)[] { (ProbeInput.Buy, "small"), (ProbeInput.Buy, "large"), (ProbeInput.Ok, "ok") }, _probe.Inputs);

        // Held in a local because reopening replaces the mediator's view, and the old one is still
        // examined after its destruction.
        var first = _probe.View!;
        _rig.Windows.Close(WindowPopUp.RateUsPopup);
        _rig.Host.Step(2);
        Assert.True(first.IsDestroyed);
        Assert.Equal(0, first.OkButton!.OnClick.ListenerCount);

        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        Assert.NotSame(first, _probe.View);
        // Exactly one listener shows that reopening does not pile up subscriptions.
        Assert.Equal(1, _probe.View!.OkButton!.OnClick.ListenerCount);
    }

    [Theory]
    [InlineData(WindowPopUp.DailyAchievementsPopup, "DailyAchievementsPopup has no mediator registered; nothing opened")]
    [InlineData(WindowPopUp.WelcomeBackPopup2, "WelcomeBackPopup2 has no mediator registered; nothing opened")]
    [InlineData(WindowPopUp.BankPopUp, "BankPopUp has no mediator yet (its window is not built); nothing opened")]
    public void Opening_an_identifier_without_a_mediator_logs_and_changes_nothing(WindowPopUp id, string warning)
    {
        _rig.Windows.Open(id);
        // Closing an identifier that never opened must be just as harmless, so the checks below
        // cover both calls.
        _rig.Windows.Close(id);

        Assert.Contains(_rig.Lines, l => l.Contains(warning));
        Assert.Contains(_rig.Lines, l => l.Contains("Open " + id));
        Assert.Empty(_rig.Events);
        Assert.Equal(0, _rig.Windows.CountOpened);
        Assert.Null(_rig.Windows.GetMediatorByWindowType(id));
    }

    [Fact]
    public void A_popup_whose_template_is_missing_logs_its_path_and_stays_closed()
    {
        // ExitPopupView resolves to Popups/Exit, a path the probe templates do not include.
        _rig.AddPopups((WindowPopUp.ExitPopup, new ProbeMediator("ExitPopupView")));

        _rig.Windows.Open(WindowPopUp.ExitPopup);

        Assert.Contains(_rig.Lines, l => l.Contains("Not found mediator at path Popups/Exit"));
        Assert.Empty(_rig.Events);
        Assert.Equal(0, _rig.Windows.CountOpened);
    }

    [Theory]
    [InlineData("ShopWindowView", true, "Windows/Shop")]
    [InlineData("SettingsPopupView", false, "Popups/Settings")]
    [InlineData("NotEnoughSpaceInfoView", false, "Popups/NotEnoughSpaceInfoView")]
    [InlineData("BonusBankRewardPopupView", false, "Popups/BonusBankReward")]
    public void Template_paths_drop_the_view_suffix_and_follow_the_kind(string viewType, bool isWindow, string path)
    {
        // The same identifier is registered as a window or as a popup, so the folder follows the
        // registration and not the name. Only a whole WindowView or PopupView ending is dropped:
        // NotEnoughSpaceInfoView keeps its full name.
        var mediator = new ProbeMediator(viewType);
        if (isWindow) _rig.AddWindows((WindowPopUp.JourneyWindow, mediator));
        else _rig.AddPopups((WindowPopUp.JourneyWindow, mediator));
        Assert.Equal(path, _rig.Windows.GetTemplatePath(WindowPopUp.JourneyWindow, mediator));
    }

    [Fact]
    public void Open_and_close_sounds_play_unless_the_identifier_is_excepted()
    {
        _probe.Open = SoundType.PurchaseDealOpen;
        // Taken before anything opens and filled by the calls below, so it is the backend's live
        // list and not a snapshot.
        var played = ((SilentAudioBackend)_rig.Audio.Backend).Played;

        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        _rig.Windows.CloseAll();
        _rig.Windows.SoundExceptions = new[] { WindowPopUp.RateUsPopup };
        _rig.Windows.Open(WindowPopUp.RateUsPopup);

        Assert.Equal(new[] { "PurchaseDealOpen", "None" }, played);
    }

    [Fact]
    public void Bots_press_popup_buttons_at_a_screen_point_but_not_while_touches_are_locked()
    {
        _rig.Windows.Open(WindowPopUp.RateUsPopup);
        _rig.Host.Advance(0.3);
        _rig.Renderer.Render(_rig.Runtime);
        var ok = _rig.Renderer.LastFrame!.ByPath(kPopupPath + "/Ok").First().ScreenRect;
        var bot = new OverrideInputModule(_rig.Runtime);
        // Centre of the button: a rectangle at X 100 with width 40 gives 120.
        float x = ok.X + ok.Width / 2f, y = ok.Y + ok.Height / 2f;

        // The lock is held in this object's name, and the unlock passes the same owner.
        _rig.Input.LockTouches(this);
        Assert.False(bot.ClickAt(x, y));
        _rig.Input.UnlockTouches(this);
        Assert.True(bot.ClickAt(x, y));

        // A single input shows that the click refused under the lock was dropped, not kept for
        // later.
        Assert.Equal(new (ProbeInput, object?)[] { (ProbeInput.Ok, "ok") }, _probe.Inputs);
    }

    [Fact]
    public void A_template_without_the_view_is_reported_and_its_window_still_closes()
    {
        // Registers a template with only an image, so the path is found but the view component is
        // not.
        _rig.Runtime.Templates.Register("Popups/Empty", root => root.AddComponent<Image>());
        var empty = new ProbeMediator("EmptyPopupView");
        _rig.AddPopups((WindowPopUp.ExitPopup, empty));

        _rig.Windows.Open(WindowPopUp.ExitPopup);
        Assert.Contains(_rig.Lines, l => l.Contains("Template Popups/Empty has no EmptyPopupView; ExitPopup opens without a view"));
        _rig.Windows.Close(WindowPopUp.ExitPopup);

        Assert.Equal(0, _rig.Windows.CountOpened);
        // The last event must hand input back, even though there was no view to close.
        Assert.Equal("SET_INPUT(True)", _rig.Events[^1]);
    }
}
