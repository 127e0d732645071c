/*
 * Drives the window manager through a test harness and checks the stack, the dim, the input state
 * and the order of events. Probe mediators record the calls made on them, while the harness
 * collects the manager's events and log lines. xUnit builds a new instance of the class for each
 * test, so no test sees another's windows. An ordinary close spans frames: the state straight
 * after Close differs from the state once the host has stepped, and the tests check both moments.
 */
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Windows;

public sealed class WindowStackTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForViews();
    private readonly ProbeMediator _shop = new("ShopWindowView");
    /// <summary>
    /// The popups' alphas differ from each other and from the 0.8 expected for the shop, so a dim
    /// check also tells which window the dim has taken its alpha from.
    /// </summary>
    private readonly ProbeMediator _settings = new("SettingsPopupView") { Alpha = 0.95f };
    private readonly ProbeMediator _logout = new("ConfirmationPopupView") { Alpha = 0.5f };

    public WindowStackTests()
    {
        _rig.AddWindows((WindowPopUp.ShopWindow, _shop));
        _rig.AddPopups((WindowPopUp.SettingsPopUp, _settings), (WindowPopUp.LogoutConfirmationPopup, _logout));
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Checks order by sibling index: in a layer of four children, top must sit at 3 and the dim at
    /// 2. The view of top must exist when this is called. Alpha is compared to three decimals
    /// because it is a float.
    /// </summary>
    private void AssertDimDirectlyBehind(ProbeMediator top, float alpha)
    {
        var dim = _rig.Dim!;
        Assert.True(dim.SceneObject.ActiveSelf);
        Assert.Equal(alpha, dim.Alpha, 3);
        var layer = _rig.GameView.WindowsLayer;
        Assert.Equal(layer.ChildCount - 1, top.View!.SceneObject.SiblingIndex);
        Assert.Equal(layer.ChildCount - 2, dim.SceneObject.SiblingIndex);
    }

    [Fact]
    public void A_window_and_two_popups_stack_with_the_dim_behind_the_top_and_back_closing_only_the_top()
    {
        // The dim object exists before any window opens; it is merely inactive.
        Assert.False(_rig.Dim!.SceneObject.ActiveSelf);
        Assert.True(_rig.Input.IsActive);

        _rig.Windows.Open(new ProbeArgs(WindowPopUp.ShopWindow, "from lobby"));
        // The mediator is initialized before it has a view, so Initialize cannot rely on one.
        Assert.Equal(new[] { "Initialize(view absent)", "Show" }, _shop.Calls);
        Assert.Equal(new ProbeArgs(WindowPopUp.ShopWindow, "from lobby"), _shop.Args);
        AssertDimDirectlyBehind(_shop, 0.8f);
        Assert.False(_rig.Input.IsActive);

        _rig.Windows.Open(WindowPopUp.SettingsPopUp);
        AssertDimDirectlyBehind(_settings, 0.95f);
        _rig.Windows.Open(WindowPopUp.LogoutConfirmationPopup);
        AssertDimDirectlyBehind(_logout, 0.5f);

        Assert.Equal(new BaseWindowMediator[] { _shop, _settings, _logout }, _rig.Windows.Stack);
        Assert.Equal(3, _rig.Windows.CountOpened);
        Assert.True(_rig.Windows.IsLast(WindowPopUp.LogoutConfirmationPopup));
        _rig.Host.Advance(0.3);
        _rig.Renderer.Render(_rig.Runtime);
        Assert.True(_rig.Renderer.IsOnScreen("GameView/WindowsLayer/Background(Clone)"));

        // Back must work although input is off while windows are open. The two steps let the close
        // run to its end before the state is read.
        _rig.PressBack();
        _rig.Host.Step(2);
        Assert.False(_rig.Windows.IsOpen(WindowPopUp.LogoutConfirmationPopup));
        Assert.True(_rig.Windows.IsOpen(WindowPopUp.SettingsPopUp));
        Assert.True(_rig.Windows.IsOpen(WindowPopUp.ShopWindow));
        AssertDimDirectlyBehind(_settings, 0.95f);
        Assert.False(_rig.Input.IsActive);

        _rig.Host.Advance(0.3);
        _rig.PressBack();
        _rig.Host.Step(2);
        AssertDimDirectlyBehind(_shop, 0.8f);
        _rig.Host.Advance(0.3);
        _rig.PressBack();
        _rig.Host.Step(2);

        Assert.Equal(0, _rig.Windows.CountOpened);
        Assert.False(_rig.Dim!.SceneObject.ActiveSelf);
        Assert.True(_rig.Input.IsActive);
        // Input is switched off before each OPEN, but after a close the signal follows CLOSE and
        // carries the new state: False while a window remains, True once the stack is empty.
        Assert.Equal(new[]
        {
            "SET_INPUT(False)", "OPEN ShopWindow",
            "SET_INPUT(False)", "OPEN SettingsPopUp",
            "SET_INPUT(False)", "OPEN LogoutConfirmationPopup",
            "START_CLOSING LogoutConfirmationPopup", "CLOSE LogoutConfirmationPopup", "SET_INPUT(False)",
            "START_CLOSING SettingsPopUp", "CLOSE SettingsPopUp", "SET_INPUT(False)",
            "START_CLOSING ShopWindow", "CLOSE ShopWindow", "SET_INPUT(True)",
        }, _rig.Events);
        // Being covered and uncovered by popups caused no further calls: the shop was shown once
        // and hidden once.
        Assert.Equal(new[] { "Initialize(view absent)", "Show", "Hide", "HideEnd" }, _shop.Calls);
    }

    [Fact]
    public void Closing_the_last_window_keeps_the_dim_during_the_hide_and_hides_it_when_the_view_is_gone()
    {
        _rig.Windows.Open(WindowPopUp.SettingsPopUp);
        _rig.Host.Advance(0.3);
        _rig.Windows.Close(WindowPopUp.SettingsPopUp);

        // No frame has passed since Close, so the popup still counts as open and keeps its view
        // and the dim. Code that asks IsOpen during the hide gets true.
        Assert.True(_rig.Dim!.SceneObject.ActiveSelf);
        Assert.NotNull(_settings.View);
        Assert.True(_rig.Windows.IsOpen(WindowPopUp.SettingsPopUp));
        Assert.DoesNotContain("CLOSE SettingsPopUp", _rig.Events);

        _rig.Host.Step(2);
        Assert.Null(_settings.View);
        Assert.False(_rig.Dim.SceneObject.ActiveSelf);
        Assert.Equal(new[] { "CLOSE SettingsPopUp", "SET_INPUT(True)" }, _rig.Events.TakeLast(2));
    }

    [Fact]
    public void Opening_an_open_or_closing_window_only_warns()
    {
        _rig.Windows.Open(WindowPopUp.SettingsPopUp);
        _rig.Windows.Open(WindowPopUp.SettingsPopUp);
        _rig.Host.Advance(0.3);
        _rig.Windows.Close(WindowPopUp.SettingsPopUp);
        _rig.Windows.Open(WindowPopUp.SettingsPopUp);

        // One warning comes from the second Open, the other from the Open made during the hide.
        // Neither is queued for later, so a single OPEN is raised.
        Assert.Equal(2, _rig.Lines.Count(l => l.Contains("SettingsPopUp is already opened")));
        Assert.Single(_rig.Events, "OPEN SettingsPopUp");
    }

    [Fact]
    public void Two_identifiers_of_one_template_are_open_together_with_their_own_views()
    {
        // Shares its template name with _logout, so the test fails if views are looked up or
        // reused by template instead of by identifier.
        var delete = new ProbeMediator("ConfirmationPopupView");
        _rig.AddPopups((WindowPopUp.DeleteDataPopup, delete));

        _rig.Windows.Open(WindowPopUp.LogoutConfirmationPopup);
        _rig.Windows.Open(WindowPopUp.DeleteDataPopup);

        Assert.NotSame(_logout.View, delete.View);
        Assert.Equal("Confirmation(Clone)", delete.View!.SceneObject.Name);
        Assert.Equal(2, _rig.Windows.CountOpened);
    }

    [Fact]
    public void Close_all_closes_top_first_without_animation_and_raises_one_input_signal()
    {
        _rig.Windows.Open(WindowPopUp.ShopWindow);
        _rig.Windows.Open(WindowPopUp.SettingsPopUp);
        _rig.Windows.Open(WindowPopUp.LogoutConfirmationPopup);
        // Drops the events of the three opens so that the comparison below sees only what CloseAll
        // raises.
        _rig.Events.Clear();

        _rig.Windows.CloseAll();

        // The host is not stepped, so everything here happened inside the call. There is no
        // START_CLOSING, and the input signal comes once at the end, not after each window.
        Assert.Equal(new[]
        {
            "CLOSE LogoutConfirmationPopup", "CLOSE SettingsPopUp", "CLOSE ShopWindow", "SET_INPUT(True)",
        }, _rig.Events);
        Assert.All(new[] { _shop, _settings, _logout }, m => Assert.Null(m.View));
        Assert.False(_rig.Dim!.SceneObject.ActiveSelf);

        // With nothing open, CloseAll still raises the input signal, so listeners must accept a
        // repeated True.
        _rig.Events.Clear();
        _rig.Windows.CloseAll();
        Assert.Equal(new[] { "SET_INPUT(True)" }, _rig.Events);
    }

    [Fact]
    public void Closing_a_registered_window_that_is_not_open_still_reports_a_close()
    {
        _rig.Windows.Close(WindowPopUp.SettingsPopUp);

        // All three events are raised without a matching OPEN, so a CLOSE listener cannot assume
        // that the window was ever shown. Only the log line is left out.
        Assert.Equal(new[] { "START_CLOSING SettingsPopUp", "CLOSE SettingsPopUp", "SET_INPUT(True)" }, _rig.Events);
        Assert.DoesNotContain(_rig.Lines, l => l.Contains("Close SettingsPopUp"));
    }

    [Fact]
    public void At_bot_speed_a_close_completes_inside_the_call()
    {
        _rig.Windows.Open(WindowPopUp.SettingsPopUp);
        // Starts from a scale other than one, so that the last assertion proves the close itself
        // sets it to one before HideEnd.
        _settings.View!.Transform.LocalScale = new System.Numerics.Vector3(0.5f);
        _rig.Runtime.Time.TimeScale = 100f;

        _rig.Windows.Close(WindowPopUp.SettingsPopUp);

        Assert.Equal(new[] { "CLOSE SettingsPopUp", "SET_INPUT(True)" }, _rig.Events.TakeLast(2));
        Assert.Null(_settings.View);
        Assert.Equal(System.Numerics.Vector3.One, _settings.ScaleAtHideEnd);
    }

    [Fact]
    public void A_window_opened_from_a_close_listener_becomes_the_top_and_keeps_input_off()
    {
        _rig.Windows.Open(WindowPopUp.SettingsPopUp);
        _rig.Host.Advance(0.3);
        // The event fires for each window that closes, so the handler filters by identifier before
        // it opens the next popup.
        _rig.Windows.WINDOW_POPUP_CLOSE += t =>
        {
            if (t == WindowPopUp.SettingsPopUp) _rig.Windows.Open(WindowPopUp.LogoutConfirmationPopup);
        };
        _rig.Events.Clear();

        _rig.Windows.Close(WindowPopUp.SettingsPopUp);
        _rig.Host.Step(2);

        // The listener runs inside CLOSE, so its SET_INPUT(False) and OPEN come before the closing
        // window's own input signal. That last signal is False because it reflects the stack after
        // the listener ran, which now holds the logout popup.
        Assert.Equal(new[]
        {
            "START_CLOSING SettingsPopUp", "CLOSE SettingsPopUp", "SET_INPUT(False)", "OPEN LogoutConfirmationPopup", "SET_INPUT(False)",
        }, _rig.Events);
        Assert.True(_rig.Windows.IsLast(WindowPopUp.LogoutConfirmationPopup));
        AssertDimDirectlyBehind(_logout, 0.5f);
    }

    [Fact]
    public void A_popup_opened_while_its_window_shows_stays_on_top_of_it_with_the_dim_between()
    {
        // An intro popup opened from the window's own show (its open tween over at once at a bot's time scale).
        _shop.OnShow = () => _rig.Windows.Open(WindowPopUp.SettingsPopUp);
        _rig.Windows.Open(new ProbeArgs(WindowPopUp.ShopWindow, "from lobby"));

        // The nested Open finishes before the outer one does, yet the shop stays below: it has to
        // take its place in the stack and layer before its Show runs.
        Assert.Equal(new BaseWindowMediator[] { _shop, _settings }, _rig.Windows.Stack);
        AssertDimDirectlyBehind(_settings, 0.95f);
        Assert.True(_shop.View!.SceneObject.SiblingIndex < _rig.Dim!.SceneObject.SiblingIndex);
    }

    /// <summary>
    /// Covers both ways to interrupt a hide that is still running: CloseAll, and a second Close of
    /// the same window.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_cut_short_while_closing_reports_one_close_the_next_time_it_closes(bool closeAll)
    {
        _rig.Windows.Open(WindowPopUp.SettingsPopUp);
        _rig.Host.Advance(0.3);
        _rig.Windows.Close(WindowPopUp.SettingsPopUp);
        if (closeAll) _rig.Windows.CloseAll();
        else _rig.Windows.Close(WindowPopUp.SettingsPopUp);
        // Either way the close is finished at once, without stepping the host.
        Assert.Equal(0, _rig.Windows.CountOpened);

        _rig.Windows.Open(WindowPopUp.SettingsPopUp);
        _rig.Host.Advance(0.3);
        _rig.Events.Clear();
        _rig.Windows.Close(WindowPopUp.SettingsPopUp);
        _rig.Host.Step(2);

        // If anything of the interrupted close were still pending, it would show up here as an
        // extra CLOSE.
        Assert.Equal(new[] { "START_CLOSING SettingsPopUp", "CLOSE SettingsPopUp", "SET_INPUT(True)" }, _rig.Events);
    }

    [Fact]
    public void A_window_that_fails_to_open_leaves_no_dim_no_stack_entry_and_input_as_it_was()
    {
        _rig.Windows.Open(WindowPopUp.ShopWindow);
        _settings.InitializeFailure = new InvalidCastException("bad argument");
        _rig.Events.Clear();

        // Open does not pass the mediator's exception on to the caller; the failure shows only in
        // the log and in the unchanged stack.
        _rig.Windows.Open(new ProbeArgs(WindowPopUp.SettingsPopUp, "42"));

        Assert.Equal(new BaseWindowMediator[] { _shop }, _rig.Windows.Stack);
        Assert.False(_rig.Windows.IsOpen(WindowPopUp.SettingsPopUp));
        AssertDimDirectlyBehind(_shop, 0.8f);
        Assert.Contains(_rig.Lines, l => l.Contains("SettingsPopUp failed to open"));

        _rig.Windows.CloseAll();
        _rig.Events.Clear();
        // InitializeFailure is still set, so this open fails as well, now with no window beneath
        // it. Input must therefore end up on, whereas above the shop was still open.
        _rig.Windows.Open(WindowPopUp.SettingsPopUp);

        Assert.Equal(0, _rig.Windows.CountOpened);
        Assert.False(_rig.Dim!.SceneObject.ActiveSelf);
        Assert.Equal("SET_INPUT(True)", _rig.Events[^1]);
        Assert.True(_rig.Input.IsActive);
    }
}
