using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A pouring bottle over a row of glasses (<c>BottleModuleView</c>): the bought number of glasses
/// fill by themselves from the level's start while the bottle tours over them, and a tap on a
/// full glass serves it and sets it filling again. Each glass stands on a coaster that shows the
/// glasses' bought look.
/// </summary>
public sealed record BottlePourer(string Item, string GlassItem, string Ingredient, string Bottle, (double X, double Y) Home,
    double[] GlassX, double GlassY, string[] Stages, int Kitchen, string Coaster, double BottleScale = 0.55, double GlassScale = 0.6,
    double PourHeight = 1.6, string Module = "BottleModule") : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Module}";

    public IEnumerable<string> GlassPaths => KitchenScene.Each(Path + "/Glass_{0}", GlassX.Length);

    public IEnumerable<JsonObject> Objects()
    {
        string b = Path;
        var children = new List<JsonObject>();
        for (int i = 0; i < GlassX.Length; i++)
            children.Add(Obj($"Coaster_{i + 1}", new[] { GlassX[i], GlassY - 0.55 }, new[] { Sprite(Coaster, 10) }, new[] { Upgraded(Coaster + "Upgraded", 10) }, S(GlassScale)));
        children.Add(Obj("Home", new[] { Home.X, Home.Y }));
        for (int i = 0; i < GlassX.Length; i++) children.Add(Obj($"Pour_{i + 1}", new[] { GlassX[i] + 0.35, GlassY + PourHeight }));
        children.Add(Obj("Pourer", new[] { Home.X, Home.Y }, new[] { Sprite(Bottle, 14), Component("BottleView",
                ("_goPouring", b + "/Pourer/Stream"), ("_bottlePourPlaces", Texts(KitchenScene.Each(b + "/Pour_{0}", GlassX.Length))), ("_bottlePlace", b + "/Home")) },
            new[]
            {
                Upgraded(Bottle + "Upgraded", 14),
                Obj("Stream", new[] { 0.0, -1.45 }, new[] { Sprite("Tools/Kitchen/PourStream", 13, "#8E1B3AFF") }, active: false),
            }, scale: S(BottleScale)));
        for (int i = 0; i < GlassX.Length; i++)
            children.Add(Obj($"Glass_{i + 1}", new[] { GlassX[i], GlassY },
                new[] { Component("GlassView", ("SrFillStage", $"{b}/Glass_{i + 1}/Tap"), ("_sprtFillStages", Texts(Stages.Select(s => kSprites + s)))) },
                new[] { Obj("Tap", new[] { 0.0, 0 }, new[] { Sprite(Stages[0], 12) }) }, scale: S(GlassScale)));
        var view = Component("BottleModuleView", ("ToolType", Item), ("GlassToolType", GlassItem), ("_kitchen", KitchenName(Kitchen)),
            ("Ingredient", Ingredient), ("GlassViews", Texts(GlassPaths)), ("SrGlasses", Texts(GlassPaths.Select(g => g + "/Tap"))),
            ("BottleView", b + "/Pourer"));
        yield return Obj(Module, new[] { 0.0, 0 }, new[] { view }, children);
    }

    public IEnumerable<ToolLevels> Unlocks() =>
    [
        ToolLevels.From(Item, [Path], [Path + "/Pourer/Upgraded"]),
        ToolLevels.From(GlassItem, [], KitchenScene.Each(Path + "/Coaster_{0}/Upgraded", GlassX.Length)),
    ];

    public IEnumerable<SparkleSpot> Sparkles() =>
        [new(Item, Path, [Path + "/Pourer"]), new(GlassItem, Path, GlassPaths.ToArray())];
}
