/*
 * Starts the real restaurant scene at several shop and level indices and measures what is drawn.
 * Most checks compare world bounds of visible sprites with positions computed from the stove
 * picture or from the visible rectangle; the rest check which objects are switched on. Active
 * supplies the drawn sprites, and Overlap and Path serve the comparison and the failure messages.
 * Each case loads its own kitchen and disposes it at the end.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools;

/// <summary>
/// Where the first restaurant's tools stand once a level has started, for every bought level:
/// pans on burners, nothing outside the part of the scene that is always on screen, no two
/// stations drawn over each other.
/// </summary>
public class SteakHouseKitchenLayoutTests
{
    // The stove picture's layout: burners 1.3 units apart, the first 0.45 + 0.65 in from the
    // left edge, their centres 1.58 above the bottom edge.
    private const float kPitch = 1.3f;
    private const float kMargin = 0.45f;
    private const float kBurnerHeight = 1.58f;
    private const int kLastLevel = LevelHarness.kLastSceneLevel;

    /// <summary>
    /// Paths below the Table object. The numbered plates, the glasses and the stove are added in
    /// the test, since their number or name depends on the level.
    /// </summary>
    private static readonly string[] Stations =
    {
        "RawSteakModule", "Tomatoes", "Lettuce", "TomatoesSauce", "LettuceSauce", "TrashCan",
        "DrinkMakerModule/Machine", "DrinkMakerModule/GlassTray",
    };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public async Task Every_pan_sits_on_a_burner_of_the_one_stove_shown(int shopLevel)
    {
        using var kitchen = await LevelHarness.ForScene(shopLevel);
        var (level, hub) = (kitchen.Root, kitchen.Hub);
        var stoves = Active(level.Find("Table/CookerModule")!).Where(r => r.SceneObject.Name.StartsWith("Stove", StringComparison.Ordinal)).ToList();
        var stove = Assert.Single(stoves);
        int pans = hub.GetKitchen(KitchenType.Kitchen1).Cookers!.Length;
        // The stove's name carries its number of burners, so three pans need a name that starts
        // with Stove3; from shop level 2 on it also ends in Upgraded.
        Assert.StartsWith($"Stove{pans}", stove.SceneObject.Name);
        Assert.Equal(shopLevel >= 2, stove.SceneObject.Name.EndsWith("Upgraded", StringComparison.Ordinal));

        var bounds = stove.Bounds;
        for (int n = 1; n <= 4; n++)
        {
            var pan = level.Find($"Table/CookerModule/Grill_{n}")!;
            Assert.Equal(n <= pans, pan.Find("GrillSteak/GrillSteak")!.ActiveInHierarchy);
            // A grill that has not been bought only has to be hidden; there is no burner to
            // compare it with.
            if (n > pans) continue;
            // Burner centres lie half a pitch into their own section: 0.45 + 1.3 * 0.5 = 1.10 for
            // the first, 0.45 + 1.3 * 1.5 = 2.40 for the second.
            var burner = new Vector2(bounds.Min.X + kMargin + kPitch * (n - 0.5f), bounds.Min.Y + kBurnerHeight);
            var at = new Vector2(pan.Transform.Position.X, pan.Transform.Position.Y);
            Assert.True(Vector2.Distance(burner, at) < 0.02f, $"pan {n} at {at}, its burner at {burner}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public async Task The_kitchen_stays_inside_the_visible_rectangle_and_its_stations_do_not_overlap(int shopLevel)
    {
        using var kitchen = await LevelHarness.ForScene(shopLevel);
        var level = kitchen.Root;
        var box = level.Find("VissibleRect")!.GetComponent<BoxCollider2D>()!;
        var centre = new Vector2(box.Transform.Position.X, box.Transform.Position.Y) + box.Offset;
        // The rectangle stands on the HUD's bottom panel line; the kitchen's bottom row may reach into that strip.
        float panel = LevelView.kBottomPanelHeight / (LevelView.kCanvasHeight / 2f) * LevelView.kOrthographicSize;
        // Only the lower edge is moved down by the panel; the 0.02 on each side absorbs rounding.
        var min = centre - box.Size / 2f - new Vector2(0.02f, 0.02f + panel);
        var max = centre + box.Size / 2f + new Vector2(0.02f);

        var table = level.Find("Table")!;
        // The serving counter is the one sprite under the table that is exempt from the rectangle.
        foreach (var r in Active(table).Where(r => r.SceneObject.Name != "ServingCounter"))
            Assert.True(r.Bounds.Min.X >= min.X && r.Bounds.Max.X <= max.X && r.Bounds.Min.Y >= min.Y && r.Bounds.Max.Y <= max.Y,
                $"{Path(r.SceneObject)} reaches outside the visible rectangle: {r.Bounds.Min}..{r.Bounds.Max}");

        var stations = Stations.Select(s => table.Find(s)).Where(o => o is { ActiveInHierarchy: true })
            .Concat(Enumerable.Range(1, 4).Select(n => table.Find($"SpotModule/SteakReady_{n}")))
            .Concat(Enumerable.Range(1, 3).Select(n => table.Find($"DrinkMakerModule/GlassSupport_{n}/Glass{n}")))
            .Concat(Active(table.Find("CookerModule")!).Where(r => r.SceneObject.Name.StartsWith("Stove", StringComparison.Ordinal)).Select(r => r.SceneObject))
            .Where(o => o is { ActiveInHierarchy: true })
            .Select(o => o!.GetComponent<SpriteRenderer>()!)
            .ToList();
        // Paths that are missing or hidden have been dropped silently above, so this minimum keeps
        // the overlap check from passing on an almost empty list.
        Assert.True(stations.Count >= 10);
        // Starting j at i + 1 compares each pair once and no station with itself.
        for (int i = 0; i < stations.Count; i++)
            for (int j = i + 1; j < stations.Count; j++)
                Assert.False(Overlap(stations[i].Bounds, stations[j].Bounds), $"{Path(stations[i].SceneObject)} overlaps {Path(stations[j].SceneObject)}");
    }

    /// <summary>
    /// Juice arrives at level index 2. The scene object, the price and the kitchen's drink makers
    /// have to switch together, or juice could be ordered without a machine to pour it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(kLastLevel, true)]
    public async Task The_juice_machine_and_its_glasses_join_the_kitchen_with_the_level_that_brings_juice(int levelIndex, bool shown)
    {
        using var kitchen = await LevelHarness.ForScene(0, levelIndex);
        Assert.Equal(shown, kitchen.Root.Find("Table/DrinkMakerModule")!.ActiveInHierarchy);
        Assert.Equal(shown, kitchen.Hub.Model.PricesMap.ContainsKey(Ingredient.SteakHouseJuice));
        Assert.Equal(shown, kitchen.Hub.GetKitchen(KitchenType.Kitchen1).DrinkMakers != null);
    }

    /// <summary>
    /// Machine and stove change their look at the same shop level, 2, so both are checked against
    /// the same flag.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(4, true)]
    public async Task The_juice_machine_takes_its_upgraded_shell_with_the_stove(int shopLevel, bool upgraded)
    {
        using var kitchen = await LevelHarness.ForScene(shopLevel);
        Assert.Equal(upgraded, kitchen.Root.Find("Table/DrinkMakerModule/Machine/Upgraded")!.ActiveInHierarchy);
        Assert.Equal(upgraded, kitchen.Root.Find("Table/CookerModule/GrillBaseUpgraded")!.ActiveInHierarchy);
    }

    /// <summary>
    /// Keeps only what is really drawn: a renderer under a hidden parent or without a sprite has no
    /// place in the layout.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Active(SceneObject root) =>
        root.GetComponentsInChildren<SpriteRenderer>().Where(r => r.SceneObject.ActiveInHierarchy && r.Sprite != null);

    /// <summary>
    /// Boxes that merely touch, or overlap by no more than 0.01, do not count. If a ends at 2.00
    /// and b starts at 1.995, then 1.995 &lt; 1.99 is false and they are apart.
    /// </summary>
    private static bool Overlap(Bounds2D a, Bounds2D b) =>
        a.Min.X < b.Max.X - 0.01f && b.Min.X < a.Max.X - 0.01f && a.Min.Y < b.Max.Y - 0.01f && b.Min.Y < a.Max.Y - 0.01f;

    /// <summary>
    /// Builds the full path from the topmost parent down, so that a failure names the exact object.
    /// </summary>
    private static string Path(SceneObject o) => o.Parent == null ? o.Name : Path(o.Parent) + "/" + o.Name;
}
