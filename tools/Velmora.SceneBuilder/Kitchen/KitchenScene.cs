/*
 * Build turns a KitchenLayout into the scene's JSON text, and PathOf names where that text
 * belongs; nothing here touches the disk. Table calls each station's Objects() to make the object
 * tree, while the other private methods collect one kind of station record each (unlocks,
 * sparkles, cook places, trash targets) and turn it into one component on the Level object.
 * Stations are read in layout order throughout, so that order decides both the table's children
 * and the lists in the components. Components refer to objects only by path strings, so a renamed
 * object must be renamed in the paths that point to it too.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// Writes a restaurant's level scene from its layout: the customers' places, the background and
/// counter, the stations' objects under the table and the level-wide views gathered from them
/// (unlocked looks, upgrade sparkles, instant-cook places, the trash's targets and bin, the food
/// pictures of the bought levels).
/// </summary>
public static class KitchenScene
{
    /// <summary>
    /// Must match the names "Level" and "Table" given in Build and Table, because stations prefix
    /// their own paths with it.
    /// </summary>
    public const string kTable = "Level/Table";
    /// <summary>
    /// Stations fill per-level arrays of this length, and PanCooker's pan ladders hold five entries
    /// indexed by level, so a higher value needs longer ladders or PansAt runs out of range.
    /// </summary>
    public const int kShopLevels = 5;
    /// <summary>Bought looks ("Upgraded" children) show from the third shop level on.</summary>
    public const int kFirstUpgradedLevel = 2;
    public const string kBin = kTable + "/TrashCan";

    public static string PathOf(KitchenLayout k) => $"content/Resources/Scenes/{k.Restaurant}.json";

    public static string Build(KitchenLayout k)
    {
        // Built ahead of the components because FoodUpgradeLooks.View walks the finished table to
        // find crates, cookers, garnishes and their sprites.
        var table = Table(k);
        var components = new List<JsonObject> { Component("LevelView"), Links(), Unlocked(k), Sparkles(k), InstantCookPlaces(k), TrashPlaces(k) };
        components.AddRange(LevelModuleViews.Of(k.Stations));
        components.Add(FoodUpgradeLooks.View(table));
        components.Add(RestaurantRegulars.Of(k.Restaurant));
        components.AddRange(k.Stations.SelectMany(s => s.LevelComponents()));
        var level = Obj("Level", new[] { 0.0, 0 }, components.ToArray(), new[]
        {
            Obj("Background", new[] { 0.0, 0 }, new[] { Sprite("Backgrounds/" + k.Restaurant, -100) }, scale: new[] { 1.07, 1.07, 1 }),
            Obj("VissibleRect", new[] { 0.0, 0.26 }, new[] { Component("BoxCollider2D", ("Size", Numbers(new[] { 11.52, 18.0 }))) }),
            Obj("Places", new[] { 0.0, 0 }, null, Places()),
            table,
        });
        var camera = Obj("Main Camera", new[] { 0.0, 0 }, new[] { Component("Camera", ("OrthographicSize", 10.24)) });
        var doc = new JsonObject { ["version"] = 1, ["objects"] = new JsonArray(camera, level) };
        // The indented writer breaks lines the platform's way, so they are normalised to keep the
        // output the same everywhere. Line breaks within JSON strings are escaped and stay
        // untouched.
        return doc.ToJsonString(new JsonSerializerOptions { WriteIndented = true }).Replace("\r\n", "\n") + "\n";
    }

    /// <summary>"format" filled with 1..count.</summary>
    public static IEnumerable<string> Each(string format, int count) =>
        Enumerable.Range(1, count).Select(i => string.Format(CultureInfo.InvariantCulture, format, i));

    /// <summary>
    /// These paths repeat the names Places gives its objects, and the count of 3 must agree with
    /// the length of xs there.
    /// </summary>
    private static JsonObject Links() => Component("LevelViewLinks",
        ("ClientPlaces", Texts(Each("Level/Places/ClientPlace_{0}", 3))),
        ("OrderPlaces", Texts(Each("Level/Places/OrderPlace_{0}", 3))),
        ("LeftSide", "Level/Places/LeftSide"), ("RightSide", "Level/Places/RightSide"),
        ("LeftSpawnSide", "Level/Places/LeftSpawnSide"), ("RightSpawnSide", "Level/Places/RightSpawnSide"),
        ("VissibleRect", "Level/VissibleRect"), ("BackgroundRenderer", "Level/Background"), ("TableRenderer", $"{kTable}/ServingCounter"),
        ("IsNeedLinkBackgroundToTheTop", true));

    private static IEnumerable<JsonObject> Places()
    {
        double[] xs = { -3.3, 0.0, 3.3 };
        for (int i = 0; i < xs.Length; i++)
        {
            yield return Obj($"ClientPlace_{i + 1}", new[] { xs[i], 0.2 });
            yield return Obj($"OrderPlace_{i + 1}", new[] { xs[i], 5.8 });
        }
        yield return Obj("LeftSide", new[] { -4.8, 0.2 });
        yield return Obj("RightSide", new[] { 4.8, 0.2 });
        yield return Obj("LeftSpawnSide", new[] { -7.5, 0.2 });
        yield return Obj("RightSpawnSide", new[] { 7.5, 0.2 });
    }

    private static JsonObject Table(KitchenLayout k)
    {
        var tools = new List<JsonObject>
        {
            Obj("ServingCounter", new[] { 0.0, -10.24 }, new[] { Sprite($"Backgrounds/{k.Restaurant}Counter", 0) }, scale: new[] { 1.1, 2.05, 1 }),
        };
        // Station objects follow the counter and precede the bin, in the order the layout lists
        // them.
        tools.AddRange(k.Stations.SelectMany(s => s.Objects()));
        tools.Add(Obj("TrashCan", new[] { k.Trash.X, k.Trash.Y }, new[] { Sprite(k.Tools + "TrashCan", 11) }, scale: S(k.TrashScale)));
        return Obj("Table", new[] { 0.0, 0 }, null, tools);
    }

    private static JsonObject Unlocked(KitchenLayout k)
    {
        var datas = new JsonArray();
        foreach (var t in k.Stations.SelectMany(s => s.Unlocks()))
        {
            var record = new JsonObject { ["Type"] = t.Item };
            // PerLevel is 0-based and the field names 1-based: index 2, the first with bought
            // looks, becomes Level3ActiveObjects.
            for (int level = 0; level < kShopLevels; level++) record[$"Level{level + 1}ActiveObjects"] = Texts(t.PerLevel[level]);
            datas.Add(record);
        }
        return Component("UnlockedToolsView", ("Datas", datas));
    }

    private static JsonObject Sparkles(KitchenLayout k)
    {
        var items = new JsonArray();
        foreach (var s in k.Stations.SelectMany(s => s.Sparkles()))
        {
            var record = new JsonObject { ["Type"] = s.Item, ["Item"] = s.Tool };
            // Each of the four keys gets the same places, so where sparkles play does not vary
            // with the level.
            for (int level = 1; level <= 4; level++) record[$"PositionsLevel{level}"] = Texts(s.Places);
            items.Add(record);
        }
        return Component("EffectUpgradeToolsView", ("EffectUpgradeTools", items));
    }

    /// <summary>
    /// Kitchen 1 uses the bare field name and others append their number: TargetCookers, then
    /// TargetCookers2.
    /// </summary>
    private static string Numbered(string field, int kitchen) => kitchen == 1 ? field : field + kitchen.ToString(CultureInfo.InvariantCulture);

    private static JsonObject TrashPlaces(KitchenLayout k)
    {
        var targets = k.Stations.SelectMany(s => s.TrashTargets()).ToArray();
        var fields = new List<(string, JsonNode?)>();
        // Kitchens are sorted so the field order does not depend on station order; within one
        // kitchen, paths keep station order.
        foreach (var kitchen in targets.Select(t => t.Kitchen).Distinct().Order())
        {
            var cookers = targets.Where(t => t.Kitchen == kitchen && !t.IsSpot).Select(t => t.Path).ToArray();
            var spots = targets.Where(t => t.Kitchen == kitchen && t.IsSpot).Select(t => t.Path).ToArray();
            // A kitchen without cookers or without spots gets no field for that kind, rather than
            // an empty list.
            if (cookers.Length > 0) fields.Add((Numbered("TargetCookers", kitchen), Texts(cookers)));
            if (spots.Length > 0) fields.Add((Numbered("TargetSpots", kitchen), Texts(spots)));
        }
        fields.Add(("Bin", kBin));
        return Component("IngameBoostersEffectsModuleView", fields.ToArray());
    }

    private static JsonObject InstantCookPlaces(KitchenLayout k)
    {
        var places = k.Stations.SelectMany(s => s.CookPlaces()).ToArray();
        // Unlike the trash fields, kitchen 1 is numbered here too, as InstantCookPlacesKitchen1.
        // With no cook places the component has no fields.
        var fields = places.Select(p => p.Kitchen).Distinct().Order()
            .Select(kitchen => ($"InstantCookPlacesKitchen{kitchen}", (JsonNode?)Texts(places.Where(p => p.Kitchen == kitchen).Select(p => p.Path))))
            .ToArray();
        return Component("AdditionalEffectsModuleView", fields);
    }
}
