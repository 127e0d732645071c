using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder;

/// <summary>
/// The bought looks of the small kitchen tools. From the third bought level of a tool on, an
/// "Upgraded" picture is laid over its plain one (the plain renderer stays: it takes the taps),
/// and the juice machine fills tall glasses instead of short ones.
/// </summary>
public static class SteakHouseLooks
{
    /// <summary>The first shop level (0-based) that shows the bought look, as for the stove.</summary>
    public const int kFirstUpgradedLevel = 2;
    private const int kShopLevels = 5;
    private const string kFood = kSprites + "Food/SteakHouse/";

    // The tall glass is 30 pixels longer and centred; moved up by half of that its rim, straw and
    // slice sit on the plain glass's, so the plain glass is hidden under it.
    private const double kTallGlassShift = 0.15;

    /// <summary>A bought look laid over its tool's plain picture; hidden until the shop level shows it.</summary>
    public static JsonObject Upgraded(string sprite, int order) =>
        Obj("Upgraded", new[] { 0.0, 0 }, new[] { Sprite(sprite, order) }, active: false);

    /// <summary>The tall look of a serving glass, laid over the short one.</summary>
    public static JsonObject TallGlass() =>
        Obj("Upgraded", new[] { 0.0, -kTallGlassShift }, new[] { Sprite("Food/SteakHouse/TallJuiceFull", 12) }, active: false);

    /// <summary>Which "Upgraded" objects each item shows, for <c>UnlockedToolsView</c>.</summary>
    public static IEnumerable<JsonObject> UnlockedLooks(string t)
    {
        yield return Looks("SteakHousePlates", SteakHouseScene.Each(t + "/SpotModule/SteakReady_{0}/Upgraded"), SteakHouseScene.Each(t + "/SpotModule/SteakReady_{0}"));
        yield return Looks("RawSteakHouse", new[] { t + "/RawSteakModule/Upgraded" });
        yield return Looks("SteakHouseTomatoes", new[] { t + "/Tomatoes/Upgraded" });
        yield return Looks("SteakHouseLettuce", new[] { t + "/Lettuce/Upgraded" });
        yield return Looks("SteakHouseWhiteSauce", new[] { t + "/TomatoesSauce/Upgraded" });
        yield return Looks("SteakHouseRedSauce", new[] { t + "/LettuceSauce/Upgraded" });
        yield return Looks("SteakHouseGlasses", new[] { 1, 2, 3 }.Select(i => $"{t}/DrinkMakerModule/GlassSupport_{i}/Glass{i}/Upgraded"));
    }

    // The tools at "finished" also take the finishes of each level (a trim, brass, gold).
    private static JsonObject Looks(string type, IEnumerable<string> upgraded, IEnumerable<string>? finished = null)
    {
        var paths = upgraded.ToArray();
        var tools = finished?.ToArray() ?? [];
        var record = new JsonObject { ["Type"] = type };
        for (int level = 0; level < kShopLevels; level++)
            record[$"Level{level + 1}ActiveObjects"] = Texts((level >= kFirstUpgradedLevel ? paths : Array.Empty<string>())
                .Concat(tools.SelectMany(t => Kitchen.StationParts.LookPaths(t, level))));
        return record;
    }

    /// <summary>
    /// The glass inside the juice machine: its fill stages per bought glass level, and the empty
    /// glass it shows before the first fill.
    /// </summary>
    public static JsonObject MachineGlass(string t)
    {
        string glass = t + "/DrinkMakerModule/Machine/MachineGlass";
        string Stage(int level, string fill) => kFood + (level >= kFirstUpgradedLevel ? "TallJuice" : "Juice") + fill;
        var contents = new JsonArray();
        var frontAndBack = new JsonArray();
        for (int level = 0; level < kShopLevels; level++)
        {
            int l = level;
            contents.Add(new JsonObject { ["SprtFillStages"] = Texts(new[] { "Empty", "Half", "Full" }.Select(f => Stage(l, f))) });
            frontAndBack.Add(new JsonObject { ["FrontSpriteRenderer"] = glass, ["FrontSprite"] = Stage(l, "Empty") });
        }
        return Component("GlassUpgradeToolView", ("Glasses", Texts(new[] { glass })), ("GlassContents", contents),
            ("GlassContentsFrontAndBack", frontAndBack), ("ItemUpgradeType", "SteakHouseGlasses"));
    }
}
