using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A pouring bottle over a row of glasses (<c>BottleModuleView</c>): the bought number of glasses
/// fill by themselves from the level's start while the bottle tours over them, and a tap on a
/// full glass serves it and sets it filling again.
/// </summary>
public sealed record BottlePourer(string Item, string GlassItem, string Ingredient, string Bottle, (double X, double Y) Home,
    double[] GlassX, double GlassY, string[] Stages, int Kitchen, double BottleScale = 0.55, double GlassScale = 0.6,
    string Stand = "", double PourHeight = 1.6, string Module = "BottleModule") : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Module}";

    public IEnumerable<string> GlassPaths => KitchenScene.Each(Path + "/Glass_{0}", GlassX.Length);

    public IEnumerable<JsonObject> Objects()
    {
        string b = Path;
        var children = new List<JsonObject>();
        if (Stand.Length > 0)
            children.Add(Obj("Stand", new[] { Home.X, Home.Y - 0.9 }, new[] { Sprite(Stand, 9) }, new[] { Upgraded(Stand + "Upgraded", 9) }, S(0.6)));
        children.Add(Obj("Home", new[] { Home.X, Home.Y }));
        for (int i = 0; i < GlassX.Length; i++) children.Add(Obj($"Pour_{i + 1}", new[] { GlassX[i] + 0.35, GlassY + PourHeight }));
        children.Add(Obj("Pourer", new[] { Home.X, Home.Y }, new[] { Sprite(Bottle, 14), Component("BottleView",
                ("_goPouring", b + "/Pourer/Stream"), ("_bottlePourPlaces", Texts(KitchenScene.Each(b + "/Pour_{0}", GlassX.Length))), ("_bottlePlace", b + "/Home")) },
            new[] { Obj("Stream", new[] { 0.0, -1.45 }, new[] { Sprite("Tools/Kitchen/PourStream", 13, "#8E1B3AFF") }, active: false) }, scale: S(BottleScale)));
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
        [ToolLevels.From(Item, [Path], Stand.Length > 0 ? [Path + "/Stand/Upgraded"] : [])];

    public IEnumerable<SparkleSpot> Sparkles() =>
        [new(Item, Path, [Path + "/Pourer"]), new(GlassItem, Path, GlassPaths.ToArray())];
}
