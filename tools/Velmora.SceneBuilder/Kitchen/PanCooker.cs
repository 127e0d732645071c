using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A cooker of numbered pans on a base (stove, grill, fryer, toaster), fed from its raw crate and
/// serving onto a plate row: its shop item and the crate's, the ingredient it cooks (raw, cooked
/// and burnt pictures named Food + Picture + state), the ingredient a plate must show on top to
/// take it, and the plate layer that shows the cooked food. A cooker in another kitchen than its
/// plates serves onto them through external spots.
/// </summary>
public sealed record PanCooker(
    string Item, string RawItem, string Ingredient, string Linked, string Food, string Layer,
    string Base, (double X, double Y) BaseAt, double BaseScale,
    string Pan, double[] PanX, double PanY, double PanScale, double FoodScale,
    string Crate, (double X, double Y) CrateAt,
    PlateRow Plates, string Module = "CookerModule", string RawModule = "RawModule", int Kitchen = 1, double CrateScale = 0.7) : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Module}";

    public string RawPath => $"{KitchenScene.kTable}/{RawModule}";

    public int Count => PanX.Length;

    public IEnumerable<string> PanPaths => KitchenScene.Each(Path + "/Slot_{0}/Pan", Count);

    public IEnumerable<JsonObject> Objects()
    {
        yield return Cooker();
        yield return RawCrate();
    }

    private JsonObject Cooker()
    {
        var fields = new List<(string, JsonNode?)>
        {
            ("ToolType", Item), ("_kitchen", KitchenName(Kitchen)), ("Ingredient", Ingredient), ("LinkedIngredient", Linked),
            ("SrCookers", Texts(PanPaths)),
            ("CookerTimers", Texts(KitchenScene.Each(Path + "/Slot_{0}/Timer", Count))),
            ("PlateFoods", Texts(Plates.LayerPaths(Layer))),
        };
        bool external = Kitchen != Plates.Kitchen;
        if (external) fields.Add(("SpotsKitchen", KitchenName(Plates.Kitchen)));
        var view = Component(external ? "CookerTool1WithExternalSpotsView" : "CookerTool1View", fields.ToArray());
        var children = new List<JsonObject>
        {
            Obj("Base", new[] { BaseAt.X, BaseAt.Y }, new[] { Sprite(Base, 8) }, new[] { Upgraded(Base + "Upgraded", 8) }, S(BaseScale)),
        };
        for (int i = 0; i < Count; i++) children.Add(Slot(i + 1, PanX[i]));
        return Obj(Module, new[] { 0.0, 0 }, new[] { view }, children);
    }

    private JsonObject Slot(int n, double x)
    {
        string slot = $"{Path}/Slot_{n}";
        var food = Obj("Food", new[] { 0.0, 0.05 }, new[] { Component("CookerFoodView",
                ("_typeFoodGameobjects", Texts(new[] { "Raw", "Fried", "Burnt" }.Select(s => $"{slot}/Food/{s}"))),
                ("_goSmokes", Texts(new[] { $"{slot}/Food/Smoke" }))) },
            new[]
            {
                Obj("Raw", new[] { 0.0, 0 }, new[] { Sprite(Food + "Raw", 13) }, scale: S(FoodScale)),
                Obj("Fried", new[] { 0.0, 0 }, new[] { Sprite(Food + "Cooked", 13) }, scale: S(FoodScale)),
                Obj("Burnt", new[] { 0.0, 0 }, new[] { Sprite(Food + "Burnt", 13) }, scale: S(FoodScale)),
                Obj("Smoke", new[] { 0.1, 0.9 }, new[] { Sprite("Level/Steam", 16, "#FFFFFFB0") }, scale: S(0.6)),
            });
        return Obj($"Slot_{n}", new[] { x, PanY }, null, new[]
        {
            Obj("Pan", new[] { 0.0, 0 }, new[] { Sprite(Pan, 11) }, new[] { Upgraded(Pan + "Upgraded", 11) }, S(PanScale)),
            food,
            Timer($"{slot}/Timer", new[] { 0.45, 0.95 }),
        });
    }

    private JsonObject RawCrate() =>
        Obj(RawModule, new[] { CrateAt.X, CrateAt.Y }, new[]
        {
            Sprite(Crate, 11),
            Component("RawMainFoodLogic1View", ("ToolType", RawItem), ("ItemUpgradeType", Item), ("_kitchen", KitchenName(Kitchen)),
                ("Ingredient", Ingredient), ("SrClickableArea", RawPath),
                ("Foods", Texts(KitchenScene.Each(Path + "/Slot_{0}/Food", Count)))),
        }, new[] { Upgraded(Crate + "Upgraded", 11) }, S(CrateScale));

    public IEnumerable<ToolLevels> Unlocks() =>
    [
        ToolLevels.From(Item, KitchenScene.Each(Path + "/Slot_{0}", Count).Prepend(Path + "/Base"),
            KitchenScene.Each(Path + "/Slot_{0}/Pan/Upgraded", Count).Prepend(Path + "/Base/Upgraded")),
        ToolLevels.From(RawItem, [], [RawPath + "/Upgraded"]),
    ];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, PanPaths.ToArray()), new(RawItem, RawPath, [RawPath])];

    public IEnumerable<KitchenPlace> CookPlaces() => PanPaths.Select(p => new KitchenPlace(Kitchen, p));

    public IEnumerable<TrashTarget> TrashTargets() => PanPaths.Select(p => new TrashTarget(Kitchen, p, false));
}
