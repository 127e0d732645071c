using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>A hot-oil object and the cooker food views whose food shows it (two pans, or one pan listed twice).</summary>
public sealed record OilPair(string Oil, string FoodA, string FoodB);

/// <summary>Plates of one kitchen, in the kitchen's plate order; each carries its renderer and its touch box.</summary>
public sealed record TouchSpots(int Kitchen, IReadOnlyList<string> Plates);

/// <summary>The look a drink machine takes per bought level of its item: the renderer and its pictures, per level.</summary>
public sealed record DrinkLooks(string Item, string Logic, string Renderer, IReadOnlyList<string[]> PerLevel);

/// <summary>The fill pictures the glasses of a glass item take per bought level.</summary>
public sealed record GlassLooks(string Item, IReadOnlyList<string> Glasses, IReadOnlyList<string[]> PerLevel);

/// <summary>A decoration moved to the place of its item's bought level (one place object per level).</summary>
public sealed record DecorPlace(string Item, string Decor, IReadOnlyList<string> Places);

/// <summary>A decoration that shows while its check object shows (<see cref="IsAction"/>), or while it does not.</summary>
public sealed record DecorMirror(string Decor, string Check, bool IsAction = true);

/// <summary>
/// The level-wide views of the modules every level creates, gathered from the stations: hot oil
/// in the frying pans, plate touch boxes, drink machine and glass looks per bought level,
/// decorations that follow the bought levels and the cooking. Every
/// shipped scene carries each of them, empty where its kitchen has nothing of the kind.
/// </summary>
public static class LevelModuleViews
{
    public static IEnumerable<JsonObject> Of(IReadOnlyList<IStation> stations)
    {
        yield return InProgress(stations.SelectMany(s => s.DecorPlaces()), stations.SelectMany(s => s.DecorMirrors()));
        yield return Oil(stations.SelectMany(s => s.Oil()));
        foreach (var view in Drinks(stations.SelectMany(s => s.DrinkLooks()))) yield return view;
        foreach (var view in Glasses(stations.SelectMany(s => s.GlassLooks()))) yield return view;
        yield return Spots(stations.SelectMany(s => s.TouchSpots()));
    }

    public static JsonObject InProgress(IEnumerable<DecorPlace> places, IEnumerable<DecorMirror> mirrors) => Component("InProgressModuleView",
        ("SetPositionsList", new JsonArray(places.Select(p => (JsonNode)new JsonObject
        {
            ["ObjectToPosition"] = p.Decor, ["Transforms"] = Texts(p.Places), ["ItemUpgradeType"] = p.Item,
        }).ToArray())),
        ("InProgressesObjects", new JsonArray(mirrors.Select(m => (JsonNode)new JsonObject
        {
            ["InProgressObject"] = m.Decor, ["CheckObject"] = m.Check, ["IsAction"] = m.IsAction,
        }).ToArray())));

    public static JsonObject Oil(IEnumerable<OilPair> pairs)
    {
        var all = pairs.ToArray();
        return Component("OilAnimationModuleView", ("GoOilAnimations", Texts(all.Select(p => p.Oil))),
            ("Foods", Texts(all.SelectMany(p => new[] { p.FoodA, p.FoodB }))));
    }

    // One view per machine item; a kitchen without drink machines still carries an empty one.
    public static IEnumerable<JsonObject> Drinks(IEnumerable<DrinkLooks> looks)
    {
        var all = looks.ToArray();
        if (all.Length == 0) yield return Component("DrinkMakerUpgradeToolsView");
        foreach (var d in all)
            yield return Component("DrinkMakerUpgradeToolsView", ("View1", d.Logic), ("ItemUpgradeType", d.Item),
                ("DrinkMakerContents", new JsonArray(d.PerLevel.Select(sprites => (JsonNode)new JsonObject
                {
                    ["SrFillStage"] = d.Renderer, ["SprtFillStages"] = Texts(sprites.Select(s => kSprites + s)),
                }).ToArray())));
    }

    public static IEnumerable<JsonObject> Glasses(IEnumerable<GlassLooks> looks)
    {
        var all = looks.ToArray();
        if (all.Length == 0) yield return Component("GlassUpgradeToolView");
        foreach (var g in all)
            yield return Component("GlassUpgradeToolView", ("Glasses", Texts(g.Glasses)), ("ItemUpgradeType", g.Item),
                ("GlassContents", new JsonArray(g.PerLevel.Select(stages => (JsonNode)new JsonObject
                {
                    ["SprtFillStages"] = Texts(stages.Select(s => kSprites + s)),
                }).ToArray())));
    }

    // Rows of the same kitchen join in station order, as the kitchen numbers its plates.
    public static JsonObject Spots(IEnumerable<TouchSpots> spots) => Component("SpotColliderEnablerModuleView",
        ("SpotColliderData", new JsonArray(spots.GroupBy(s => s.Kitchen).OrderBy(g => g.Key).Select(g =>
        {
            var plates = g.SelectMany(s => s.Plates).ToArray();
            return (JsonNode)new JsonObject
            {
                ["Collider2Ds"] = Texts(plates), ["Renderers"] = Texts(plates), ["Kitchen"] = StationParts.KitchenName(g.Key),
            };
        }).ToArray())));

    /// <summary>The same pictures at every bought level, <paramref name="upgraded"/> from the first upgraded level on when given.</summary>
    public static IReadOnlyList<string[]> PerLevel(string[] plain, string[]? upgraded) =>
        Enumerable.Range(0, KitchenScene.kShopLevels).Select(l => l >= KitchenScene.kFirstUpgradedLevel && upgraded != null ? upgraded : plain).ToArray();
}
