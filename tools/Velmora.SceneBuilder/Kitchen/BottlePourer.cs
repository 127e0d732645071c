using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A pouring bottle (<c>BottleModuleView</c>) over a row of glasses that fill by themselves: the
/// bottle rests in its cradle and flies over each glass just begun to pour into it; a tap on a
/// full glass serves it. The bottle's item sets how many glasses stand out and how fast they
/// fill; the glasses' item prices the drink and dresses their coasters.
/// </summary>
public sealed record BottlePourer(string Item, string GlassItem, string Ingredient, string[] Stages,
    string Bottle, string Coaster, double[] GlassX, double GlassY, (double X, double Y) Home,
    string? Stream = null, string? Cradle = null, string StreamTint = "#FFFFFFFF",
    double GlassScale = 0.6, double BottleScale = 0.5, string Module = "BottleModule", int Kitchen = 1) : IStation
{
    /// <summary>How far above a glass the bottle's middle stands while it pours, so the stream meets the glass's rim.</summary>
    public const double kPourHeight = 1.6;

    public string Path => $"{KitchenScene.kTable}/{Module}";

    public int Count => GlassX.Length;

    /// <summary>Each glass's place (its coaster and fill pictures); the glass itself is its child "Glass", which takes the taps.</summary>
    public IEnumerable<string> GlassPaths => KitchenScene.Each(Path + "/GlassSupport_{0}", Count);

    public IEnumerable<string> TapPaths => KitchenScene.Each(Path + "/GlassSupport_{0}/Glass", Count);

    public string BottlePath => Path + "/Pourer";

    public IEnumerable<JsonObject> Objects()
    {
        string m = Path;
        // The bottle comes first: the shop card of the bottle's item draws the first picture of the station.
        var children = new List<JsonObject>
        {
            Obj("Pourer", new[] { Home.X, Home.Y }, new[]
                {
                    Sprite(Bottle, 16),
                    Component("BottleView", ("_goPouring", m + "/Pourer/Stream"), ("_bottlePourPlaces", Texts(KitchenScene.Each(m + "/Pour_{0}", Count))),
                        ("_bottlePlace", m + "/Home")),
                },
                // Without a cradle the bottle itself shows the bought look.
                new[] { Obj("Stream", new[] { 0.0, -1.45 }, new[] { Sprite(Stream ?? "Tools/Kitchen/PourStream", 15, StreamTint) }, active: false) }
                    .Concat(Cradle == null ? [Upgraded(Bottle + "Upgraded", 16)] : Array.Empty<JsonObject>()), S(BottleScale)),
            Obj("Home", new[] { Home.X, Home.Y }),
        };
        if (Cradle != null)
            children.Insert(1, Obj("Cradle", new[] { Home.X, Home.Y - 0.45 }, new[] { Sprite(Cradle, 11) }, new[] { Upgraded(Cradle + "Upgraded", 11) }, S(0.55)));
        for (int i = 0; i < Count; i++) children.Add(Obj($"Pour_{i + 1}", new[] { GlassX[i], GlassY + kPourHeight }));
        for (int i = 0; i < Count; i++)
        {
            string support = $"{m}/GlassSupport_{i + 1}";
            children.Add(Obj($"GlassSupport_{i + 1}", new[] { GlassX[i], GlassY },
                new[] { Component("GlassView", ("SrFillStage", support + "/Glass"), ("_sprtFillStages", Texts(Stages.Select(s => kSprites + s)))) },
                new[]
                {
                    Obj("Coaster", new[] { 0.0, -0.55 }, new[] { Sprite(Coaster, 11) }, new[] { Upgraded(Coaster + "Upgraded", 11) }, S(0.9)),
                    Obj("Glass", new[] { 0.0, 0 }, new[] { Sprite(Stages[0], 12) }),
                }, S(GlassScale)));
        }
        var view = Component("BottleModuleView", ("ToolType", Item), ("GlassToolType", GlassItem), ("_kitchen", KitchenName(Kitchen)),
            ("Ingredient", Ingredient), ("GlassViews", Texts(GlassPaths)), ("SrGlasses", Texts(TapPaths)), ("BottleView", BottlePath));
        yield return Obj(Module, new[] { 0.0, 0 }, new[] { view }, children);
    }

    private string BoughtLook => Cradle == null ? BottlePath + "/Upgraded" : Path + "/Cradle/Upgraded";

    public IEnumerable<ToolLevels> Unlocks() =>
    [
        ToolLevels.From(Item, [Path], [BoughtLook]),
        ToolLevels.From(GlassItem, [], KitchenScene.Each(Path + "/GlassSupport_{0}/Coaster/Upgraded", Count)),
    ];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, [Cradle == null ? BottlePath : Path + "/Cradle"]), new(GlassItem, Path, GlassPaths.ToArray())];
}
