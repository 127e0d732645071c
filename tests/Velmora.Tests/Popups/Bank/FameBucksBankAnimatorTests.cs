/*
 * Checks how BankPopupAnimator opens and closes a window by fading its alpha, with or without a
 * button that slides. The constructor registers two probe templates, Open sets the time scale and
 * opens one of them through a FadingMediator, and the tests then move the harness clock and read
 * the view's CanvasGroup. The probe view creates the animator itself and counts completion signals
 * from its own constructor. Nothing fades unless a test advances or steps the host, so the order
 * of advances and asserts is the timeline under test.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Popups.Bank;
using Velmora.Tests.Harness;
using Velmora.Tests.UI.Windows;
using Velmora.UI.GameViews;
using Velmora.UI.Windows;

namespace Velmora.Tests.Popups.Bank;

/// <summary>The fade the fame bucks bank opens and closes with, on a probe window with or without a sliding button.</summary>
public sealed class FameBucksBankAnimatorTests : IDisposable
{
    /// <summary>
    /// Resting place of the sliding button. It lies off the origin, so a button that was merely
    /// reset to zero cannot pass for one that arrived.
    /// </summary>
    private static readonly Vector3 kPlace = new(0f, -300f, 0f);
    private readonly AppHarness _rig = AppHarness.ForViews();

    public FameBucksBankAnimatorTests()
    {
        _rig.Runtime.Templates.Register("Popups/Fading", root => Build<FadingPopupView>(root, false));
        _rig.Runtime.Templates.Register("Popups/FadingButton", root => Build<FadingButtonPopupView>(root, true));
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The button only takes part in the animation because it is added to MoveableObjects, the list
    /// that CreateAnimator hands to the animator.
    /// </summary>
    private static void Build<TView>(SceneObject root, bool withButton) where TView : FadingView, new()
    {
        root.UseTransform<RectTransform>();
        var view = root.AddComponent<TView>();
        view.CloseButton = root.AddChild("Close").AddComponent<Button>();
        if (!withButton) return;
        var play = root.AddChild("Play");
        play.Transform.LocalPosition = kPlace;
        var moveable = play.AddComponent<MoveableBehaviour>();
        moveable.SetOverrideDirection(MoveableDirection.Down);
        view.MoveableObjects.Add(moveable);
    }

    /// <summary>
    /// The time scale is set before the window opens because the button's starting place depends on
    /// it. The mediators differ only in their view type, which is why two empty view subclasses
    /// exist for the two templates. The returned function reads the live count, so it can be called
    /// again after more time has passed.
    /// </summary>
    private (FadingView View, Func<int> Completed) Open(WindowPopUp id, float timeScale, bool withButton = false)
    {
        _rig.Runtime.Time.TimeScale = timeScale;
        BaseWindowMediator mediator = withButton ? new FadingMediator<FadingButtonPopupView>() : new FadingMediator<FadingPopupView>();
        _rig.AddPopups((id, mediator));
        _rig.Windows.Open(id);
        FadingView view = withButton ? ((FadingMediator<FadingButtonPopupView>)mediator).View! : ((FadingMediator<FadingPopupView>)mediator).View!;
        return (view, () => view.Completed);
    }

    /// <summary>
    /// Build adds no CanvasGroup, so this relies on the window having gained one by the time it is
    /// open.
    /// </summary>
    private static float Alpha(FadingView view) => view.SceneObject.GetComponent<CanvasGroup>()!.Alpha;

    [Theory]
    [InlineData(1f, false, 0.4f)]
    [InlineData(1f, true, 0.4f)]
    [InlineData(2f, false, 1f)]
    [InlineData(2f, true, 1f)]
    public void Opening_fades_in_over_a_quarter_second_of_game_time_reports_itself_done_at_once_and_never_scales(float timeScale, bool withButton, float alphaAfterATenth)
    {
        var (view, completed) = Open(WindowPopUp.BuyBooster, timeScale, withButton);
        Assert.IsType<BankPopupAnimator>(view.Animator);

        // No time has been advanced since the opening, so the signal cannot be waiting for the
        // fade. The same count at the end shows that finishing the fade raises no second one.
        Assert.Equal(1, completed());
        Assert.False(view.Animator!.IsAnimating);
        if (withButton)
        {
            // At double speed the button is in place at once; otherwise it starts below and slides up.
            var play = view.MoveableObjects[0].Transform.LocalPosition;
            Assert.Equal(timeScale > 1f ? kPlace : kPlace + new Vector3(0f, MoveableBehaviour.kYDistance, 0f), play);
        }

        _rig.Host.Advance(0.1);
        // Compared to one decimal, which leaves room for frame steps: at normal speed 0.1 of 0.25
        // seconds gives 0.4, while the double speed rows expect the fade to be over already.
        Assert.Equal(alphaAfterATenth, Alpha(view), 1);
        _rig.Host.Advance(0.2);
        Assert.Equal(1f, Alpha(view));
        Assert.Equal(Vector3.One, view.Transform.LocalScale);
        if (withButton) Assert.Equal(kPlace, view.MoveableObjects[0].Transform.LocalPosition);
        Assert.Equal(1, completed());
    }

    [Fact]
    public void Closing_during_the_fade_in_jumps_to_full_alpha_fades_out_and_ends_after_a_quarter_second()
    {
        var (view, _) = Open(WindowPopUp.BuyBooster, 1f);
        _rig.Host.Advance(0.1);
        Assert.InRange(Alpha(view), 0.1f, 0.9f);

        _rig.Windows.Close(WindowPopUp.BuyBooster);
        // One step lets the close take hold: the half-finished fade in is dropped and the fade out
        // starts from full alpha.
        _rig.Host.Step();
        Assert.Equal(1f, Alpha(view));
        // 0.19 seconds stays inside the quarter second, and the next 0.1 brings the total to 0.29,
        // past its end.
        _rig.Host.Advance(0.19);
        Assert.InRange(Alpha(view), 0.05f, 0.95f);
        Assert.False(view.IsDestroyed);
        _rig.Host.Advance(0.1);
        Assert.True(view.IsDestroyed || !view.SceneObject.ActiveInHierarchy, "the window is still on screen");
    }

    public class FadingView : BaseWindowView<ProbeInput>
    {
        // Counted from the view's birth: an opening can report itself done before the opener looks.
        public FadingView() => SCALE_ANIMATION_COMPLETED += () => Completed++;

        public int Completed { get; private set; }

        protected override WindowPopupAnimator CreateAnimator() => new BankPopupAnimator(this, this, MoveableObjects);
    }

    public sealed class FadingPopupView : FadingView;

    public sealed class FadingButtonPopupView : FadingView;

    private sealed class FadingMediator<TView> : BaseWindowMediator<TView> where TView : FadingView
    {
        protected override void Show() { }
        protected override void Hide() { }
    }
}
