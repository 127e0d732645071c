/*
 * Checks the map chef built from a two-spot layout: where he stands, what his bubble shows, and
 * how taps switch it between the booster picture and the level text. Build gives a test its own
 * host, camera, map and chef. From there the usual order is InitChef to apply a spot, ShowChef to
 * reveal him, then taps. Timed behaviour is measured by advancing the host, so the five-second
 * display needs no real waiting.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Hosting;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Maps.Chef;
using Velmora.Lobby.Maps.Layout;

namespace Velmora.Tests.Lobby.Maps;

/// <summary>The map chef built from a small layout on the headless host: his spots, his bubble and its timed level display.</summary>
public sealed class USAChefTests
{
    /// <summary>
    /// The spots differ in both coordinates, so the position checks can tell which one was applied.
    /// </summary>
    private static readonly MapPoint kFirstSpot = new(2f, 1f);
    private static readonly MapPoint kSecondSpot = new(-3f, -2f);

    /// <summary>
    /// Level text, position, picture and flip flag all differ between the two entries, so applying
    /// the wrong spot fails on several checks at once.
    /// </summary>
    private static MapLayout Layout() => new()
    {
        Map = "USA",
        ChefSpots =
        {
            new MapChefSpot(nameof(BoosterType.BurnProofer), "12", kFirstSpot, "Sprites/Icons/BurnProofer", new MapPoint(0.5f, 1.5f), false),
            new MapChefSpot(nameof(BoosterType.InstantCook), "20", kSecondSpot, "Sprites/Icons/InstantCook", new MapPoint(-0.5f, 1.25f), true),
        },
    };

    /// <summary>
    /// A null layout means the two-spot one. A layout passed in must hold a spot, because the
    /// template returns null without one and the result is used as non-null.
    /// </summary>
    private static (HeadlessHost Host, USAChef Chef) Build(MapLayout? layout = null)
    {
        var host = new HeadlessHost();
        var scene = host.Runtime.Scenes.CreateScene("Map");
        // A half-height of 9.6 units on a screen 1920 pixels high gives 100 pixels per unit, the
        // scale TapAt relies on.
        scene.CreateObject("Main Camera").AddComponent<Camera>().OrthographicSize = 9.6f;
        var map = scene.CreateObject("Map");
        var chef = UsaChefTemplate.Build(map, layout ?? Layout(), host.Runtime)!;
        host.Step();
        return (host, chef);
    }

    /// <summary>
    /// Calls the handler directly, so neither camera nor collider takes part and no time passes.
    /// </summary>
    private static void Tap(USAChef chef) => chef.OnPointerClick(new PointerEventData());

    /// <summary>
    /// Needs the picture on and the text off, so showing both or neither counts as false.
    /// </summary>
    private static bool PictureShown(USAChef chef) => chef.BoosterImage!.SceneObject.ActiveSelf && !chef.LevelText!.SceneObject.ActiveSelf;

    [Fact]
    public void A_layout_without_spots_builds_no_chef_and_the_spots_list_their_boosters_in_order()
    {
        var host = new HeadlessHost();
        var map = host.Runtime.Scenes.CreateScene("Map").CreateObject("Map");
        Assert.Null(UsaChefTemplate.Build(map, new MapLayout { Map = "USA" }, host.Runtime));

        var (_, chef) = Build();
        // The layout names BoosterType values, while the list holds the EntityType values of the
        // same names, in spot order.
        Assert.Equal(new[] { EntityType.BurnProofer, EntityType.InstantCook }, chef.ListBoosters);
        // Nothing is offered before a spot is applied, and showing him then does nothing.
        Assert.False(chef.ChefObject!.ActiveSelf);
        chef.ShowChef(true, true);
        Assert.False(chef.ChefObject.ActiveSelf);
    }

    [Theory]
    // The text is upper-cased again and a carriage return and line feed part it from the spot's level.
    [InlineData(BoosterType.BurnProofer, "Level", "LEVEL\r\n12", 2f, 1f, false)]
    [InlineData(BoosterType.InstantCook, "nivel", "NIVEL\r\n20", -3f, -2f, true)]
    public void Placing_the_chef_applies_the_first_spot_of_the_booster(BoosterType booster, string word, string text, float x, float y, bool flipped)
    {
        var (_, chef) = Build();
        chef.InitChef(booster, word);
        chef.ShowChef(true, true);

        Assert.True(chef.IsInited);
        Assert.Equal(text, chef.LevelText!.Value);
        Assert.Equal(new Vector3(x, y, 0f), chef.ChefObject!.Transform.Position);
        Assert.Equal(flipped, chef.Bubble!.FlipX);
        Assert.Equal(chef.Spots.First(s => s.BoosterType == booster).Booster, chef.BoosterImage!.Sprite);
        Assert.True(PictureShown(chef));
        Assert.True(chef.ChefObject.ActiveSelf);
    }

    [Fact]
    public void A_booster_without_a_spot_leaves_the_chef_where_he_was()
    {
        var (_, chef) = Build();
        // With no spot applied yet, the failed lookup must leave IsInited false.
        chef.InitChef(BoosterType.DoubleCoins, "Level");
        Assert.False(chef.IsInited);

        chef.InitChef(BoosterType.BurnProofer, "Level");
        // A different word is passed on purpose: had the failed lookup still written the text, it
        // would now begin with "OTHER".
        chef.InitChef(BoosterType.DoubleCoins, "Other");
        Assert.Equal("LEVEL\r\n12", chef.LevelText!.Value);
        Assert.Equal(new Vector3(2f, 1f, 0f), chef.ChefObject!.Transform.Position);
    }

    [Fact]
    public void A_second_quick_tap_ends_the_display_and_each_tap_restarts_the_shake_from_the_recorded_scale()
    {
        var (host, chef) = Build();
        chef.InitChef(BoosterType.BurnProofer, "Level");
        chef.ShowChef(true, true);
        // Read before the first tap, while the bubble is still at rest.
        var origin = chef.BubbleBox!.LocalScale;

        Tap(chef);
        Assert.True(chef.IsLevelShowing);
        host.Advance(0.1);
        // Proves the shake has moved the scale, so the equality right after the next tap can come
        // only from that tap resetting it.
        Assert.NotEqual(origin, chef.BubbleBox.LocalScale);

        Tap(chef);
        Assert.Equal(origin, chef.BubbleBox.LocalScale);
        Assert.False(chef.IsLevelShowing);
        Assert.True(PictureShown(chef));
        // The first display's wait no longer flips anything, and the shake settles on the recorded scale.
        host.Advance(6);
        Assert.True(PictureShown(chef));
        Assert.Equal(origin, chef.BubbleBox.LocalScale);
    }

    [Fact]
    public void The_level_shows_for_five_seconds_and_a_tap_after_that_starts_a_new_display()
    {
        var (host, chef) = Build();
        chef.InitChef(BoosterType.BurnProofer, "Level");
        chef.ShowChef(true, true);

        Tap(chef);
        // 4.9 s and then 5.1 s in total bracket the five-second limit from both sides.
        host.Advance(4.9);
        Assert.True(chef.IsLevelShowing);
        host.Advance(0.2);
        Assert.True(PictureShown(chef));

        Tap(chef);
        Assert.True(chef.IsLevelShowing);
        Assert.False(chef.BoosterImage!.SceneObject.ActiveSelf);
        // The same bracket, counted from the second tap; a wait left over from the first display
        // would end this one early.
        host.Advance(4.9);
        Assert.True(chef.IsLevelShowing);
        host.Advance(0.2);
        Assert.False(chef.IsLevelShowing);
    }

    [Fact]
    public void Taps_on_the_chef_and_on_his_bubble_reach_him_through_the_input()
    {
        var (host, chef) = Build();
        chef.InitChef(BoosterType.BurnProofer, "Level");
        chef.ShowChef(true, true);
        host.Step();

        void TapAt(Vector2 world)
        {
            // World zero is the screen centre and screen Y grows downwards: the spot (2, 1) lands
            // on pixel (740, 860).
            var screen = new Vector2(540 + world.X * 100, 960 - world.Y * 100);
            host.Pointer.Press(screen);
            host.Step();
            host.Pointer.Release(screen);
            host.Step();
        }

        TapAt(new Vector2(chef.ChefObject!.Transform.Position.X, chef.ChefObject.Transform.Position.Y));
        Assert.True(chef.IsLevelShowing);
        var bubble = chef.Bubble!.SceneObject.GetComponent<BoxCollider2D>()!;
        // The collider's offset is local to the bubble, so it is turned into a world point first.
        // This tap comes well within five seconds, so it ends the display the first one started.
        TapAt(chef.BubbleBox!.TransformPoint(bubble.Offset));
        Assert.False(chef.IsLevelShowing);
    }

    [Fact]
    public void Dispose_hides_the_chef_and_leaves_his_bubble_object_active()
    {
        var (_, chef) = Build();
        chef.InitChef(BoosterType.BurnProofer, "Level");
        // Passing false as the second argument leaves the bubble inactive, which gives Dispose a
        // state to restore.
        chef.ShowChef(true, false);
        Assert.False(chef.Bubble!.SceneObject.ActiveSelf);

        chef.Dispose();
        Assert.False(chef.ChefObject!.ActiveSelf);
        Assert.True(chef.Bubble.SceneObject.ActiveSelf);
    }
}
