/*
 * Checks the timing of window and popup animations on the headless host's manual clock. Build
 * makes views with one moveable button, which the tests open through the window manager; they then
 * advance time in small steps and read the button's position and the animator's IsAnimating. The
 * full-screen window uses DraftWindowPopupAnimator, while the popups keep the animator their base
 * class gives them.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.GameViews;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Windows;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The button's resting place. The slide starts 1000 units higher in Y, at 700, and ends here
    /// at -300.
    /// </summary>
    private static readonly Vector3 kPlace = new(0f, -300f, 0f);
    private readonly AppHarness _rig = AppHarness.ForViews();

    public AnimatorTests()
    {
        // The names pair with the view types: Draft with DraftWindowView, opened as a window, and
        // Sliding with SlidingPopupView, opened as a popup.
        _rig.Runtime.Templates.Register("Windows/Draft", root => Build<DraftWindowView>(root));
        _rig.Runtime.Templates.Register("Popups/Sliding", root => Build<SlidingPopupView>(root));
    }

    public void Dispose() => _rig.Dispose();

    private static void Build<TView>(SceneObject root) where TView : BaseWindowView<ProbeInput>, new()
    {
        root.UseTransform<RectTransform>();
        var view = root.AddComponent<TView>();
        view.CloseButton = root.AddChild("Close").AddComponent<Button>();
        var play = root.AddChild("Play");
        play.Transform.LocalPosition = kPlace;
        var moveable = play.AddComponent<MoveableBehaviour>();
        // A fixed direction keeps the start offset the same in each test, so it can be asserted as
        // exactly 1000 in Y.
        moveable.SetOverrideDirection(MoveableDirection.Down);
        view.MoveableObjects.Add(moveable);
    }

    [Fact]
    public void A_full_screen_window_shows_at_full_size_completes_next_frame_and_slides_its_buttons_over_a_second_and_a_half()
    {
        var window = new ViewMediator<DraftWindowView>();
        _rig.AddWindows((WindowPopUp.TournamentWindow, window));
        _rig.Windows.Open(WindowPopUp.TournamentWindow);
        var view = window.View!;
        var play = view.MoveableObjects[0];
        Assert.IsType<DraftWindowPopupAnimator>(view.Animator);

        _rig.Host.Step();
        Assert.Equal(Vector3.One, view.Transform.LocalScale);
        Assert.Equal(kPlace + new Vector3(0f, 1000f, 0f), play.Transform.LocalPosition); // hidden below
        _rig.Host.Step();
        // The animator is finished although the button has not arrived yet: the slide is not part
        // of IsAnimating.
        Assert.False(view.Animator!.IsAnimating);

        _rig.Host.Advance(0.15);
        float y = play.Transform.LocalPosition.Y;
        Assert.True(y > kPlace.Y && y < kPlace.Y + 1000f, "on its way in, at " + y);
        // 0.15 + 1.4 = 1.55 seconds, just past the one and a half the slide takes.
        _rig.Host.Advance(1.4);
        Assert.Equal(kPlace, play.Transform.LocalPosition);
    }

    [Fact]
    public void A_popup_slides_its_buttons_in_only_after_it_has_scaled_in()
    {
        var popup = new ViewMediator<SlidingPopupView>();
        _rig.AddPopups((WindowPopUp.MoreLives, popup));
        _rig.Windows.Open(WindowPopUp.MoreLives);
        var view = popup.View!;
        var play = view.MoveableObjects[0];

        // At 0.2 seconds the popup is still scaling and the button waits at its start. By 0.3 the
        // scaling is over, and by 0.6 the button is in place.
        _rig.Host.Advance(0.2);
        Assert.True(view.Animator!.IsAnimating);
        Assert.Equal(kPlace.Y + 1000f, play.Transform.LocalPosition.Y);

        _rig.Host.Advance(0.1);
        Assert.False(view.Animator.IsAnimating); // the close button works from here, during the slide
        _rig.Host.Advance(0.3);
        Assert.Equal(kPlace, play.Transform.LocalPosition);
    }

    [Fact]
    public void A_plain_popup_hides_one_frame_after_the_request()
    {
        var popup = new ProbeMediator();
        _rig.AddPopups((WindowPopUp.MoreLives, popup));
        _rig.Windows.Open(WindowPopUp.MoreLives);
        _rig.Host.Advance(0.3);

        _rig.Windows.Close(WindowPopUp.MoreLives);
        // Close only starts the hiding, so the view still exists right after the call and is
        // released during the following steps.
        Assert.NotNull(popup.View);
        _rig.Host.Step(2);
        Assert.Null(popup.View);
    }

    public sealed class DraftWindowView : BaseWindowView<ProbeInput>
    {
        protected override WindowPopupAnimator CreateAnimator() => new DraftWindowPopupAnimator(this, this, MoveableObjects);
    }

    public sealed class SlidingPopupView : BaseWindowView<ProbeInput>;

    private sealed class ViewMediator<TView> : BaseWindowMediator<TView> where TView : BaseWindowView<ProbeInput>
    {
        protected override void Show() { }
        protected override void Hide() { }
    }
}
