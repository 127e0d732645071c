/*
 * Builds a four-pan or two-pan cooker through one factory and checks the scene objects, unlocks,
 * oil and decor it produces. Objects flattens the cooker's nested JSON into a map from full path
 * to table position and scale, so a stove and a pan's food can be compared although they hang
 * under different parents. The tests look up paths from Unlocks and DecorPlaces in that map, which
 * makes a path naming no object fail at the lookup.
 */
using System.Text.Json.Nodes;
using Velmora.SceneBuilder.Kitchen;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Content;

/// <summary>
/// A pan cooker that names a stove art set: each bought level shows the stove with as many
/// burners as it has pans (plain, then bought), every pan stands on its burner, the pictures are
/// drawn, and its frying pans bring oil, burner flames and the oil bottle's places.
/// </summary>
public sealed class PanCookerStoveTests
{
    /// <summary>
    /// Neighbouring pans are 1.3 apart, the burner pitch itself, so this row gives its stove a
    /// scale of 1.
    /// </summary>
    private static readonly double[] kPans = [-4.3, -3.0, -1.7, -0.4];

    /// <summary>
    /// A null stove means no art set, and leaving out pans takes the four of kPans.
    /// </summary>
    private static PanCooker Cooker(string? stove, double[]? pans = null) => new(
        "GoldenCrustPans", "GoldenCrustSchnitzel", "GoldenCrustSchnitzel", "None", "Food/GoldenCrust/Schnitzel", "Schnitzel",
        "Tools/GoldenCrust/Stove", (-2.35, -7.75), 1.3, "Tools/GoldenCrust/Pan", pans ?? kPans, -6.4, 0.62, 0.5,
        "Tools/GoldenCrust/SchnitzelBox", (1.55, -7.45),
        new PlateRow("GoldenCrustPlates", "Food/GoldenCrust/Plate", [], [-4.4, -2.3], -4.3), Stove: stove);

    /// <summary>
    /// Yields the object before its children, handing each child this object's position and its
    /// scale multiplied by its parents'.
    /// </summary>
    private static IEnumerable<(string Path, JsonObject Node, double X, double Y, double Scale)> Walk(JsonObject o, string parent, double x, double y, double scale)
    {
        var pos = o["transform"]?["position"]?.AsArray();
        // The first scale entry stands for both axes; a missing scale counts as 1, a missing
        // position as 0.
        double s = o["transform"]?["scale"]?.AsArray()[0]?.GetValue<double>() ?? 1;
        // A local position is stretched by the parents' scale, not the object's own: under a
        // parent at x 2 with scale 0.5, a child at 4 lands at 2 + 0.5 * 4 = 4.
        double wx = x + scale * (pos?[0]?.GetValue<double>() ?? 0), wy = y + scale * (pos?[1]?.GetValue<double>() ?? 0);
        string path = parent + "/" + (string)o["name"]!;
        yield return (path, o, wx, wy, scale * s);
        foreach (var child in o["children"]?.AsArray().Select(c => c!.AsObject()) ?? [])
            foreach (var each in Walk(child, path, wx, wy, scale * s)) yield return each;
    }

    /// <summary>
    /// Paths must be unique, because ToDictionary throws on a second object with the same path.
    /// </summary>
    private static Dictionary<string, (JsonObject Node, double X, double Y, double Scale)> Objects(PanCooker cooker) =>
        cooker.Objects().SelectMany(o => Walk(o, KitchenScene.kTable, 0, 0, 1)).ToDictionary(p => p.Path, p => (p.Node, p.X, p.Y, p.Scale));

    [Theory]
    [InlineData(0, "Stove2")]
    [InlineData(1, "Stove2")]
    [InlineData(2, "Stove3Upgraded")]
    [InlineData(3, "Stove3Upgraded")]
    [InlineData(4, "Stove4Upgraded")]
    public void Each_bought_level_shows_the_stove_of_its_pans_with_a_pan_on_every_burner(int level, string stove)
    {
        var cooker = Cooker("GoldenCrust");
        var objects = Objects(cooker);
        var shown = cooker.Unlocks().Single(u => u.Item == "GoldenCrustPans").PerLevel[level];
        string path = cooker.Path + "/Base/" + stove;
        // The six characters skipped in the next check are "/Base/"; a slash left after them marks
        // a child of a stove, which must not count as a second stove.
        Assert.Contains(path, shown);
        // one stove out (its finishes are its own children)
        Assert.Single(shown, p => p.StartsWith(cooker.Path + "/Base/Stove", StringComparison.Ordinal) && !p[(cooker.Path.Length + 6)..].Contains('/'));

        // The burners, as the painter draws them: 1.3 apart at the stove's scale, 1.58 above its bottom.
        var (node, x, y, scale) = objects[path];
        // The count comes from the pans owned at this level, so a stove picture with another
        // number of burners fails the positions below.
        int burners = cooker.PansAt(level);
        // Drops the leading @ of the sprite reference to get a path under Resources.
        string sprite = ((string)node["components"]![0]!["sprite"]!)[1..];
        Assert.True(File.Exists(Path.Combine(ConfigFixture.RepositoryRoot, "content", "Resources", sprite + ".png")), sprite + " is drawn");
        Assert.EndsWith($"Tools/Stoves/GoldenCrust/{stove}", sprite);
        for (int i = 0; i < burners; i++)
        {
            // Burners spread evenly about the stove's middle: three give offsets of -1, 0 and 1
            // pitch, two give -0.5 and 0.5.
            double burnerX = x + (i - (burners - 1) / 2.0) * PanCooker.kBurnerPitch * scale;
            double burnerY = y + PanCooker.kBurnerHeight * scale;
            var food = objects[cooker.Path + $"/Slot_{i + 1}/Food"];
            Assert.Equal(burnerX, food.X, 6);
            // Food rests 0.05 above its burner.
            Assert.Equal(burnerY, food.Y - 0.05, 6);
        }
    }

    [Fact]
    public void A_side_stove_of_two_pans_grows_from_one_burner_and_keeps_its_pitch()
    {
        // These pans are 1.0 apart, closer than the pitch, so the stove must shrink by 1.0 / 1.3,
        // about 0.77, to fit them.
        var cooker = Cooker("GoldenCrust", [3.65, 4.65]);
        Assert.Equal([1, 1, 2, 2, 2], Enumerable.Range(0, 5).Select(cooker.PansAt));
        var objects = Objects(cooker);
        // The scale follows the spacing of the full row even while one burner shows, so the stove
        // keeps its size when the second pan is bought.
        Assert.Equal(1.0 / PanCooker.kBurnerPitch, objects[cooker.Path + "/Base/Stove1"].Scale, 6);
        Assert.False(objects.ContainsKey(cooker.Path + "/Base/Stove3"));
    }

    [Fact]
    public void Frying_pans_bring_oil_flames_and_the_bottle_and_a_cooker_without_a_stove_keeps_its_base()
    {
        var withStove = Cooker("GoldenCrust");
        Assert.Equal(4, withStove.Oil().Count());
        Assert.All(withStove.Oil(), o => Assert.Equal(o.FoodA, o.FoodB));
        Assert.Equal(4, withStove.DecorMirrors().Count());
        var bottle = Assert.Single(withStove.DecorPlaces());
        // One place for each level from 0 to 4.
        Assert.Equal(5, bottle.Places.Count);
        var objects = Objects(withStove);
        var xs = bottle.Places.Select(p => objects[p].X).ToArray();
        // Equal neighbours are allowed because two levels can have the same number of pans, as
        // levels 0 and 1 do.
        Assert.True(xs.Zip(xs.Skip(1)).All(p => p.First <= p.Second), "the bottle moves right as pans are bought");

        var plain = Cooker(null);
        var plainObjects = Objects(plain);
        Assert.Empty(plain.DecorMirrors());
        Assert.Equal("@Sprites/Tools/GoldenCrust/Stove", (string)plainObjects[plain.Path + "/Base"].Node["components"]![0]!["sprite"]!);
        // Oil depends on the frying pans, not on the stove art, so it stays without a stove set.
        Assert.Equal(4, plain.Oil().Count());
    }
}
