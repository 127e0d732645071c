/*
 * Drives a single LevelDotView on a headless host and checks what it shows after taps, direct look
 * changes and switching off and on. The constructor builds the dot's object tree by hand, enables
 * it and runs one step, so each test starts from a dot that is already up. Tests then act on the
 * dot, let the host's clock move the tweens on, and read the outcome from the scales, the
 * switched-on children and the captured log. xUnit creates a new instance for each test, so no
 * host or dot state carries over.
 */
using System.Numerics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Maps.Dots;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Lobby.Maps.Dots;

/// <summary>A level dot on the headless host: its looks, its stars, its tap cycle and the current look's shake.</summary>
public sealed class LevelDotViewTests
{
    private readonly HeadlessHost _host = new() { FrameDelta = 0.05f };
    private readonly LevelDotView _dot;

    public LevelDotViewTests()
    {
        var obj = _host.Runtime.Scenes.CreateScene("Map").CreateObject("Dot_3");
        // The object stays off while its parts are assigned, so the dot is first enabled with its
        // whole tree in place.
        obj.SetActive(false);
        _dot = obj.AddComponent<LevelDotView>();
        _dot.Body = obj.AddChild("Body").Transform;
        _dot.ActiveDot = obj.AddChild("Active");
        _dot.DisabledDot = obj.AddChild("Disabled");
        _dot.SpecialDot = obj.AddChild("Special");
        _dot.StarsHolder = obj.AddChild("Stars");
        _dot.OneStar = _dot.StarsHolder.AddChild("One");
        _dot.TwoStars = _dot.StarsHolder.AddChild("Two");
        _dot.ThreeStars = _dot.StarsHolder.AddChild("Three");
        _dot.LevelNumber = obj.AddChild("Number").AddComponent<Text>();
        obj.SetActive(true);
        _host.Step();
    }

    /// <summary>
    /// No event data is passed, so the tap cycle must work without reading it.
    /// </summary>
    private void Tap() => _dot.OnPointerClick(null!);

    /// <summary>
    /// Names come in the array's fixed order and ActiveSelf reads each object's own switch, so an
    /// active look with its stars holder gives "Active,Stars".
    /// </summary>
    private string Shown() => string.Join(",", new[] { _dot.ActiveDot, _dot.DisabledDot, _dot.SpecialDot, _dot.StarsHolder }
        .Where(o => o!.ActiveSelf).Select(o => o!.Name));

    [Fact]
    public void It_starts_itself_active_with_no_stars_and_pops_in()
    {
        Assert.Equal(DotStates.Active, _dot.Look);
        Assert.Equal("Active,Stars", Shown());
        Assert.Equal(0, _dot.Stars);
        Assert.True(_dot.Transform.LocalScale.X < 1f);
        _host.Advance(0.4);
        Assert.Equal(Vector3.One, _dot.Transform.LocalScale);
    }

    [Fact]
    public void Taps_cycle_the_looks_and_keep_the_stars_on_the_looks_without_them()
    {
        // The dot starts at Active with 0 stars. Three taps add stars, three more change the look
        // while the count stays 3, and the seventh wraps to Active with 0.
        var expected = new (DotStates Look, int Stars, string Shown)[]
        {
            (DotStates.Active, 1, "Active,Stars"),
            (DotStates.Active, 2, "Active,Stars"),
            (DotStates.Active, 3, "Active,Stars"),
            (DotStates.Disabled, 3, "Disabled"),
            (DotStates.Current, 3, "Active"),
            (DotStates.Special, 3, "Special"),
            (DotStates.Active, 0, "Active,Stars"),
            (DotStates.Active, 1, "Active,Stars"),
        };
        using var log = new LogCapture();
        var seen = new List<(DotStates, int, string)>();
        foreach (var _ in expected)
        {
            Tap();
            seen.Add((_dot.Look!.Value, _dot.Stars, Shown()));
        }

        Assert.Equal(expected, seen);
        Assert.True(log.Contains("Click detected on Dot_3"));
    }

    [Fact]
    public void Asking_for_the_shown_look_pops_it_in_again()
    {
        _host.Advance(0.4);
        _dot.DisplayState(DotStates.Active);
        // Read without a step in between: the scale was back at one, so zero shows that the pop-in
        // restarted at once.
        Assert.Equal(Vector3.Zero, _dot.Transform.LocalScale);
        Assert.Equal("Active,Stars", Shown());
    }

    [Fact]
    public void The_current_look_shakes_and_a_re_enabled_dot_shakes_afresh_from_scale_one()
    {
        _dot.DisplayState(DotStates.Current);
        _host.Advance(0.3);
        // The shake scales Body, while the pop-in scales the dot's own transform.
        Assert.NotEqual(Vector3.One, _dot.Body!.LocalScale);

        _dot.SceneObject.SetActive(false);
        Assert.Equal(Vector3.One, _dot.Body.LocalScale);
        Assert.Equal(0, _host.Runtime.Tweens.Count(_dot.Transform));

        _dot.SceneObject.SetActive(true);
        var current = (CurrentDotState)_dot.LookState!;
        var shake = current.Shake;
        Assert.NotNull(shake);
        // The first shake had already run for 0.3 s, so zero elapsed means a new shake and not a
        // resumed one.
        Assert.Equal(0f, shake!.Elapsed);
        Assert.Equal(Vector3.One, _dot.Body.LocalScale);
        _host.Advance(0.3);
        Assert.NotEqual(Vector3.One, _dot.Body.LocalScale);

        _dot.DisplayState(DotStates.Special);
        Assert.Null(current.Shake);
        Assert.Equal(Vector3.One, _dot.Body.LocalScale);
        // Time passes once more to catch a shake tween that would still be writing to Body.
        _host.Advance(0.5);
        Assert.Equal(Vector3.One, _dot.Body.LocalScale);
    }

    [Theory]
    [InlineData("12", 12, false)]
    [InlineData("", 0, true)]
    [InlineData("7a", 0, true)]
    public void The_level_id_is_read_from_the_number_on_the_dot(string text, int id, bool warned)
    {
        using var log = new LogCapture();
        // No case expects 99, so a failed parse must be seen to overwrite the old id with 0.
        _dot.LevelID = 99;
        _dot.LevelNumber!.Value = text;
        _dot.GetLevelIDFromNumber();

        Assert.Equal(id, _dot.LevelID);
        Assert.Equal(warned, log.Contains(": Cant parse Level Number for Dot_3, as it empty or non integer "));
    }
}
