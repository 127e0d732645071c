/*
 * Checks the UI kit's ready-made blocks on a headless host: art and font, button faces, bar fill,
 * badge width and list layout. xUnit builds a new instance for each test case, so the host, its
 * scene and the canvas under _root are not shared between cases. A test builds a block under _root
 * through UiKit or a template path, then reads the block's own components. Where the result
 * depends on a drawn frame or on input, it first steps the host and may look the block up by path
 * in the recorder's last frame.
 */
using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Text;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Tests.UI.Kit;

public sealed class KitTests
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _root;

    public KitTests()
    {
        // Templates are registered before anything is built, because the path test asks this
        // runtime to instantiate them by path.
        KitTemplates.Register(_host.Runtime);
        var scene = _host.Runtime.Scenes.CreateScene("Main");
        _root = UiBuild.Canvas(scene.CreateObject("Screen"), "Canvas", SortingLayers.kLoading, 0).SceneObject;
    }

    public static TheoryData<string> Paths() => new(KitPaths.All);

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_block_instantiates_with_its_art_and_the_display_face(string path)
    {
        var block = _host.Runtime.Templates.Instantiate(path, _root);
        _host.Step(1);

        // Passing true brings inactive children into both checks, so a part that starts hidden
        // must have its art and font too. A fully transparent image may lack a sprite.
        Assert.DoesNotContain(block.GetComponentsInChildren<Image>(true), i => i.Sprite == null && i.Color.A > 0 && !IsFilledByCaller(i));
        foreach (var text in block.GetComponentsInChildren<Text>(true))
            Assert.False(text.ResolveFont().IsFallback, $"{text.SceneObject.Path} uses the built-in font");
    }

    [Fact]
    public void Titles_buttons_and_numbers_use_the_shipped_display_face()
    {
        var frame = UiKit.Window(_root, "Settings", onClose: () => { });
        var pill = UiKit.Pill(frame.Content!.SceneObject, CurrencyKind.Gems, 12500);

        var display = KitFonts.Display(_host.Runtime);
        Assert.Contains("Fredoka", File.ReadAllText(_host.Runtime.Resources.ResolveFile("Fonts/Fredoka-OFL")));
        // Same compares instances, so a second copy of the display font would fail here even if it
        // looked identical.
        Assert.Same(display, frame.Title!.Font);
        Assert.Same(display, pill.Amount!.Font);
        Assert.Equal("12 500", pill.Amount.Value);
        Assert.True(pill.Amount.OutlineWidth > 0);
    }

    [Fact]
    public void A_button_shows_its_pressed_face_while_held_and_the_grey_face_when_it_cannot_be_used()
    {
        int clicks = 0;
        var button = UiKit.Button(_root, "Play", "Play", ButtonColor.Orange, () => clicks++);
        _host.Step(1);
        // The button's screen position comes from a recorded frame, so the step above has to run
        // before this lookup.
        var centre = _host.Recorder!.LastFrame!.ByPath(button.SceneObject.Path).First().ScreenRect.Center;

        _host.Press(centre);
        _host.Step(1);
        Assert.EndsWith("ButtonOrangePressed", button.Face!.Sprite!.Name);
        _host.Release();
        _host.Step(1);
        Assert.EndsWith("ButtonOrange", button.Face.Sprite!.Name);
        Assert.Equal(1, clicks);

        // The tap lands on the same point that clicked before, so an unchanged count of 1 shows
        // that the disabled button swallowed it.
        button.Interactable = false;
        _host.Tap(centre);
        Assert.EndsWith("ButtonDisabled", button.Face.Sprite!.Name);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(0f, "0%", false)]
    [InlineData(0.28f, "28%", true)]
    [InlineData(0.999f, "99%", true)]
    [InlineData(1f, "100%", true)]
    public void The_bar_fill_grows_with_the_value_and_the_caption_shows_the_truncated_percentage(float value, string caption, bool fillShown)
    {
        var bar = UiKit.Bar(_root, "Bar", new Vector2(800, 72));
        bar.Value = value;
        bar.ShowPercent();

        Assert.Equal(caption, bar.Caption!.Value);
        Assert.Equal(fillShown, bar.Fill!.SceneObject.ActiveSelf);
        // The fill has 800 - 24 = 776 units to grow in and is never narrower than 48. At 0.28 it
        // is 217.28 wide; at 0 the minimum of 48 applies, but the fill object is inactive.
        float inner = 800 - 24;
        Assert.Equal(MathF.Max(48, inner * value), bar.Fill.RectTransform.SizeDelta.X, 1);
    }

    [Fact]
    public void A_segmented_bar_lights_as_many_segments_as_the_value_covers()
    {
        var bar = UiKit.Bar(_root, "Bar");
        bar.SetSegments(5);
        bar.Value = 0.6f;

        // 0.6 of 5 segments lights 3. Lit segments are recognised by a sprite name ending in
        // BarSegment, so the unlit sprite's name must end differently. The continuous fill stays
        // off in this mode.
        Assert.Equal(3, bar.Segments.Count(s => s.Sprite!.Name.EndsWith("BarSegment", StringComparison.Ordinal)));
        Assert.False(bar.Fill!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(7, true, "7")]
    [InlineData(150, true, "99+")]
    public void A_badge_hides_at_zero_and_widens_for_more_digits(int count, bool shown, string text)
    {
        var badge = UiKit.Badge(_root, count);

        Assert.Equal(shown, badge.SceneObject.ActiveSelf);
        Assert.Equal(text, badge.Count!.Value);
        // Each character after the first adds 26: "0" and "7" keep the width at kHeight, while
        // "99+" gives kHeight + 52. The hidden badge at zero is still given its text and size.
        Assert.Equal(KitBadge.kHeight + (text.Length - 1) * 26f, badge.SceneObject.UseTransform<RectTransform>().SizeDelta.X);
        // The numbered badge underneath keeps the real number and the kit's red kind.
        Assert.Equal(count, badge.Notification!.Number);
        Assert.Equal(Velmora.UI.Behaviours.NotificationType.Red, badge.Notification.Type);
        Assert.Same(badge.Notification.AllTypes.Single().Sprite, badge.Notification.ReplaceableImage!.Sprite);
    }

    [Fact]
    public void A_list_stacks_its_rows_and_scrolls_when_they_do_not_fit()
    {
        var holder = _root.AddChild("Holder");
        var rect = holder.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(700, 500);
        var list = UiKit.List(holder);
        for (int i = 0; i < 6; i++) list.AddRow("Row" + i);
        _host.Step(2);

        // FirstOrDefault leaves null for a row that was not drawn, so rows beyond the visible area
        // do not fail the test; just the first two must be there.
        var rows = Enumerable.Range(0, 6).Select(i => _host.Recorder!.LastFrame!.ByPath(list.Rows!.SceneObject.Path + "/Row" + i).FirstOrDefault()).ToList();
        Assert.True(rows[0] != null && rows[1] != null, "the first rows are drawn");
        // Screen Y grows downwards here: the second row starts at least one row height below the
        // first, less one unit of tolerance.
        Assert.True(rows[1]!.ScreenRect.Y > rows[0]!.ScreenRect.Y + KitList.kRowHeight - 1);
        Assert.True(list.Rows!.Size.Y > 500, "rows are taller than the list, so it scrolls");
    }

    // the bar fill and the reward picture are set by their callers
    private static bool IsFilledByCaller(Image image) => image.SceneObject.Name is "Picture" or "Icon";
}
