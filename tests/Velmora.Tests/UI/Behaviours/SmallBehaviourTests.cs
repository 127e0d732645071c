/*
 * Covers small UI and world behaviours one at a time: counted texts, badges, hints, screen-size
 * adapters, animation sequences, the shimmer, the tutorial hand and the HUD base class. A typical
 * test adds the component to an object, sets its fields, then either calls its method directly or
 * advances the host's clock, and reads the transform or text. Screen-dependent tests set the
 * runtime's ScreenSize before calling the behaviour. Two nested classes at the end stand in for a
 * model and its HUD, and record the order of the calls.
 */
using System.Numerics;
using Velmora.Engine.Animation;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.Behaviours;
using Velmora.UI.GameViews;
using Velmora.UI.Hints;

namespace Velmora.Tests.UI.Behaviours;

public sealed class SmallBehaviourTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForViews();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The target itself is shown only when a step lands on it: 25 counts 0, 10, 20 and stops
    /// there. Zero still gives one step, so the text is never left without a value.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { 0, 10, 20, 30 })]
    [InlineData(3, new[] { 0, 1, 2, 3 })]
    [InlineData(25, new[] { 0, 10, 20 })]
    [InlineData(0, new[] { 0 })]
    public void Counted_texts_step_by_one_below_ten_and_by_ten_above(int n, int[] shown)
    {
        Assert.Equal(shown, AnimatedTextBehaviour.Steps(n));
    }

    [Fact]
    public void A_counted_text_shows_each_step_a_quarter_second_apart()
    {
        var obj = _rig.Scene.CreateObject("Count");
        var text = obj.AddComponent<Text>();
        var anim = obj.AddComponent<AnimatedTextBehaviour>();
        anim.Text = text;
        int steps = 0;
        anim.ANIMATION_STEP_DONE += () => steps++;

        anim.AnimateText(30);
        _rig.Host.Step();
        Assert.Equal("0", text.Value);
        // Just past the quarter second, so the second step has been shown and the third has not.
        _rig.Host.Advance(0.26);
        Assert.Equal("10", text.Value);
        // This brings the total to 0.86 s, past the last step at 0.75 s.
        _rig.Host.Advance(0.6);
        Assert.Equal("30", text.Value);
        // The first "0" counts as a step too, which makes four for 0, 10, 20 and 30.
        Assert.Equal(4, steps);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_debug_only_element_stays_only_while_development_tools_are_on(bool debugOn, bool shown)
    {
        // Must come before the element is added and stepped, since the element decides by this
        // mode whether it stays.
        if (debugOn) Velmora.Core.Views.DebugMode.SwitchOn(_rig.Runtime);
        try
        {
            var obj = _rig.Scene.CreateObject("DebugOnly");
            obj.AddComponent<DebugUIElement>();
            _rig.Host.Step();
            _rig.Host.Step();
            Assert.Equal(shown, obj.ActiveSelf);
        }
        finally
        {
            // Runs even when the assertion fails, so the development tools are not left on.
            Velmora.Core.Views.DebugMode.SwitchOff(_rig.Runtime);
        }
    }

    [Fact]
    public void A_badge_without_the_asked_colour_logs_and_keeps_its_sprite()
    {
        var badge = _rig.Scene.CreateObject("Badge").AddComponent<NotificationGeneric>();
        badge.ReplaceableImage = badge.SceneObject.AddComponent<Image>();
        // No sprite was set up for Red, so the lookup fails: the type stays Green and a line is
        // logged, but the number is still taken over.
        badge.UpdateNumberAndType(4, NotificationType.Red);
        Assert.Equal(NotificationType.Green, badge.Type);
        Assert.Equal(4, badge.Number);
        Assert.Contains(_rig.Lines, l => l.Contains("No notification type found for type Red"));
    }

    /// <summary>
    /// Zero and negative counts both hide the dot and also empty its text, so no old number is left
    /// behind it.
    /// </summary>
    [Theory]
    [InlineData(0, false, "")]
    [InlineData(-2, false, "")]
    [InlineData(3, true, "3")]
    public void The_badge_dot_shows_only_counts_of_one_and_more(int count, bool shown, string text)
    {
        var obj = _rig.Scene.CreateObject("Dot");
        var dot = obj.AddComponent<DotNotification>();
        dot.DotObject = obj.AddChild("Dot");
        dot.NotificationText = dot.DotObject.AddComponent<Text>();
        dot.SetNotification(count);
        Assert.Equal(shown, dot.DotObject.ActiveSelf);
        Assert.Equal(text, dot.NotificationText.Value);
    }

    [Fact]
    public void The_rotating_arrow_turns_while_shown_and_starts_over_from_zero()
    {
        var arrow = _rig.Scene.CreateObject("Arrow");
        arrow.AddComponent<RotatingArrowBehaviour>();
        _rig.Host.Advance(0.3);
        Assert.Equal(-90f, arrow.Transform.LocalRotation, 1);
        _rig.Host.Advance(1.0);
        // The angle is not proportional to time: it is -90 after 0.3 s and reads -180 after 1.3 s
        // in all.
        Assert.Equal(-180f, arrow.Transform.LocalRotation, 1);

        arrow.SetActive(false);
        _rig.Host.Advance(1.0);
        // Time passing while the arrow is hidden must not turn it.
        Assert.Equal(-180f, arrow.Transform.LocalRotation, 1);
        arrow.SetActive(true);
        // No frame is stepped in between, so the reset has to happen in the enabling itself.
        Assert.Equal(0f, arrow.Transform.LocalRotation);
    }

    [Theory]
    [InlineData(AnchorPreset.TopLeft, 0f, 1f)]
    [InlineData(AnchorPreset.Bottom, 0.5f, 0f)]
    [InlineData(AnchorPreset.BottomRight, 1f, 0f)]
    [InlineData(AnchorPreset.Center, 0.3f, 0.3f)] // anchors stay
    public void Presets_put_both_anchor_corners_on_one_point(AnchorPreset preset, float x, float y)
    {
        var obj = new SceneObject("Rect");
        var rect = obj.UseTransform<RectTransform>();
        // Starts away from the preset points, so the Center row can show that the anchors were
        // left untouched.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.3f, 0.3f);
        var behaviour = obj.AddComponent<RectResolutionBehaviour>();
        behaviour.Preset = preset;
        behaviour.SetPresets();
        Assert.Equal(new Vector2(x, y), rect.AnchorMin);
        Assert.Equal(new Vector2(x, y), rect.AnchorMax);
    }

    /// <summary>
    /// On the phone size an offset of -0.1 is lowered to -0.4, while -0.9 is already below that and
    /// is kept. The wider 1536 x 2048 screen lowers the same -0.1 to -0.6.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, -0.1f, -0.4f)]
    [InlineData(1536, 2048, -0.1f, -0.6f)]
    [InlineData(1080, 1920, -0.9f, -0.9f)]
    public void World_elements_sit_no_higher_than_minus_point_four_and_lower_on_wide_screens(int w, int h, float offset, float y)
    {
        _rig.Runtime.ScreenSize = new Vector2(w, h);
        var obj = _rig.Scene.CreateObject("Chef");
        var behaviour = obj.AddComponent<TransformResolutionBehaviour>();
        behaviour.Position = new Vector2(2f, 0f);
        behaviour.SetResolution(offset);
        Assert.Equal(2f, obj.Transform.Position.X);
        Assert.Equal(y, obj.Transform.Position.Y, 4);
    }

    /// <summary>
    /// The text gets the same signs as its parent, and the two cancel out: -1 times -1 is 1, so the
    /// letters are not mirrored.
    /// </summary>
    [Theory]
    [InlineData(Direction.Left | Direction.Bottom, -1f, -1f)]
    [InlineData(Direction.Right | Direction.Top, 1f, 1f)]
    [InlineData(Direction.Right | Direction.Bottom, 1f, -1f)]
    public void A_mirrored_bubble_keeps_its_text_readable(Direction direction, float x, float y)
    {
        var obj = new SceneObject("Wheel");
        var view = obj.AddComponent<WheelHintView>();
        view.InfoTextElement = obj.AddChild("Text").AddComponent<Text>();

        Assert.Equal(new Vector3(x, y, 1f), view.SetDirection(direction));
        // The returned vector has z 1 while the scale put on the transform has z 0, so the two
        // cannot be compared with each other.
        Assert.Equal(new Vector3(x, y, 0f), obj.Transform.LocalScale);
        Assert.Equal(new Vector3(x, y, 0f), view.InfoTextElement.Transform.LocalScale);
    }

    /// <summary>
    /// Both rows fit an offset of 0.3 times the sine in x and minus 0.3 times the cosine in y: from
    /// (1, 2), angle 0 gives (1, 1.7) and angle 90 gives (1.3, 2).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.3f)]  // unrotated hand: rests 0.3 below the chest
    [InlineData(90f, 0.3f, 0f)] // quarter turn: rests 0.3 to the right
    public void The_chest_hand_rests_a_little_away_on_the_side_of_its_angle(float angle, float dx, float dy)
    {
        var rest = CircleChestHintView.RestPoint(new Vector3(1f, 2f, 0f), angle);
        Assert.Equal(1f + dx, rest.X, 4);
        Assert.Equal(2f - dy, rest.Y, 4);
    }

    /// <summary>
    /// The loop flag applies to the last name only. With "A" alone the first name is also the last,
    /// so it loops from the start.
    /// </summary>
    [Theory]
    [InlineData(new[] { "A", "B" }, true, "A", false, "B", true)]
    [InlineData(new[] { "A" }, true, "A", true, "A", true)]
    [InlineData(new[] { "A", "B" }, false, "A", false, "B", false)]
    public void A_sequence_player_plays_its_names_in_order_and_loops_the_last(string[] names, bool lastLoop, string first, bool firstLoops, string later, bool laterLoops)
    {
        var obj = _rig.Scene.CreateObject("Chef");
        var rig = obj.AddComponent<RigAnimation>();
        rig.AddClip(new AnimationClip("A", 1f)).AddClip(new AnimationClip("B", 1f));
        var player = obj.AddComponent<SequenceAnimationPlayer>();
        player.IsLastLoop = lastLoop;

        player.SetAnimations(names, rig);
        Assert.Equal(first, rig.PlaybackOn(0)!.Name);
        Assert.Equal(firstLoops, rig.PlaybackOn(0)!.Loop);

        // Each clip lasts one second, so after 1.2 s "A" is over and "B" is playing, or "A" is in
        // its second round when it stands alone.
        _rig.Host.Advance(1.2);
        var now = rig.PlaybackOn(0);
        Assert.Equal(later, now!.Name);
        Assert.Equal(laterLoops, now.Loop);
    }

    /// <summary>
    /// Both players get the same empty list while "A" is looping; the world player leaves nothing
    /// on track 0, the canvas player leaves "A" there.
    /// </summary>
    [Theory]
    [InlineData(false, null)] // the world rig goes back to its set-up pose
    [InlineData(true, "A")]   // the canvas rig keeps what it shows
    public void An_empty_sequence_clears_only_a_world_rig(bool onCanvas, string? playing)
    {
        var obj = _rig.Scene.CreateObject("Figure");
        var rig = obj.AddComponent<RigAnimation>();
        rig.AddClip(new AnimationClip("A", 1f));
        rig.Play(0, "A", loop: true);
        BaseSequenceAnimationPlayer player = onCanvas ? obj.AddComponent<UISequenceAnimationPlayer>() : obj.AddComponent<SequenceAnimationPlayer>();

        player.SetAnimations([], rig);
        Assert.Equal(playing, rig.PlaybackOn(0)?.Name);
    }

    [Fact]
    public void The_shimmer_sweeps_across_its_mask_once_and_goes_back_when_stopped()
    {
        var card = _rig.Scene.CreateObject("Card");
        card.UseTransform<RectTransform>().SizeDelta = new Vector2(400f, 200f);
        var mask = card.AddChild("Mask").AddComponent<Image>();
        mask.RectTransform.SizeDelta = new Vector2(400f, 200f);
        var band = mask.SceneObject.AddChild("Band").UseTransform<RectTransform>();
        var shimmer = card.AddComponent<ShimmerEffect>();
        shimmer.Mask = mask;
        shimmer.Shimmer = band;
        shimmer.StartingDelay = 0.5f;

        // The band travels between two points mirrored about the mask's centre, from -340 to 340,
        // both beyond the 200 at which the mask's edges lie.
        Assert.Equal(new Vector2(-340f, 0f), shimmer.OriginPosition);
        Assert.Equal(340f, shimmer.EndPositionX);
        shimmer.Shine();
        // Still inside the starting delay of 0.5 s, so the band has not left its origin.
        _rig.Host.Advance(0.4);
        Assert.Equal(-340f, band.AnchoredPosition.X, 2);
        // After 3.6 s in all the sweep is over, and the band waits at its end position until it is
        // stopped.
        _rig.Host.Advance(3.2);
        Assert.Equal(340f, band.AnchoredPosition.X, 2);
        shimmer.StopShine();
        // Stopping puts the band back at once, without a frame in between.
        Assert.Equal(new Vector2(-340f, 0f), band.AnchoredPosition);
    }

    /// <summary>
    /// The first two rows bracket the limit: width over height of 0.5625 is left alone and 0.6 is
    /// already scaled.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false)] // ratio 0.5625: phone, left alone
    [InlineData(1200, 2000, true)]  // ratio 0.6: tablet-like
    [InlineData(1536, 2048, true)]
    public void Scale_behaviours_only_act_on_tablet_like_screens(int w, int h, bool scaled)
    {
        _rig.Runtime.ScreenSize = new Vector2(w, h);
        var obj = _rig.Scene.CreateObject("Panel");
        var behaviour = obj.AddComponent<ScaleResolutionBehaviour>();
        behaviour.Position = new Vector2(0.8f, 0.7f);
        behaviour.SetResolution();
        // The scale is taken from the two-part Position, so z becomes 0 when it acts; an untouched
        // panel keeps 1 on all axes.
        Assert.Equal(scaled ? new Vector3(0.8f, 0.7f, 0f) : Vector3.One, obj.Transform.LocalScale);
    }

    [Fact]
    public void The_tutorial_hand_bobs_while_shown_and_comes_back_to_its_place()
    {
        var hand = _rig.Scene.CreateObject("Hand");
        hand.Transform.LocalPosition = new Vector3(5f, 100f, 0f);
        // Hidden while the component is added, so the hand is first enabled with its place already
        // set, and that place is what it bobs from.
        hand.SetActive(false);
        hand.AddComponent<UITutorialHand>();
        hand.SetActive(true);

        // kSpeed serves as a duration in seconds: one of them takes the hand down by kYOffset, a
        // second one brings it back up.
        _rig.Host.Advance(UITutorialHand.kSpeed);
        Assert.Equal(100f - UITutorialHand.kYOffset, hand.Transform.LocalPosition.Y, 1);
        _rig.Host.Advance(UITutorialHand.kSpeed);
        Assert.Equal(100f, hand.Transform.LocalPosition.Y, 1);

        _rig.Host.Advance(0.5);
        hand.SetActive(false);
        hand.SetActive(true);
        // Hiding the hand partway must not make the shifted height its new place; otherwise it
        // would drift with each showing.
        Assert.Equal(100f, hand.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_hud_view_dropping_its_model_stops_observing_without_redrawing()
    {
        var view = _rig.Scene.CreateObject("Lives").AddComponent<CountHud>();
        var model = new CountModel();
        view.Model = model;
        model.SetChanged();
        // Setting a model applies it and then redraws once without any change being signalled; the
        // second "changed" comes from SetChanged.
        Assert.Equal(new[] { "apply model", "changed", "changed" }, view.Calls);

        view.Model = null;
        model.SetChanged();
        // Dropping the model calls only the apply hook, with null, and the later SetChanged adds
        // nothing.
        Assert.Equal(new[] { "apply model", "changed", "changed", "apply none" }, view.Calls);
        Assert.Equal(0, model.ObserverCount);
    }

    private sealed class CountModel : Velmora.Core.Observable;

    /// <summary>
    /// Writes each model hook into one list, so a test can check the order of the calls as well as
    /// their number.
    /// </summary>
    private sealed class CountHud : Velmora.UI.Huds.BaseHudWithModel<CountModel>
    {
        public List<string> Calls { get; } = new();
        protected override void OnActivated() { }
        protected override void OnDeactivated() { }
        protected override void OnModelChanged(CountModel model) => Calls.Add("changed");
        protected override void OnApplyModel(CountModel? model) => Calls.Add(model == null ? "apply none" : "apply model");
    }
}
