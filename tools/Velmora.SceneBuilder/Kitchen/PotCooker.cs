using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A hob of pots (<c>CookerTool1View</c>) that boils what its crate puts in and serves it onto a
/// plate row. Unlike a pan, a pot is drawn in two pieces: its back with the water (the touch
/// target) under the food and its front wall over it, so the food sits in the water. Pictures:
/// Pot and Pot + "Front" (each with an "Upgraded" look), food Food + Raw/Cooked/Burnt.
/// </summary>
public sealed record PotCooker(
    string Item, string RawItem, string Ingredient, string Linked, string Food, string Layer,
    string Hob, (double X, double Y) HobAt, double HobScale,
    string Pot, double[] PotX, double PotY, double PotScale, double FoodScale, double FoodY,
    string Crate, (double X, double Y) CrateAt,
    PlateRow Plates, string Module = "PotModule", string RawModule = "PotRawModule", int Kitchen = 1, double CrateScale = 0.6) : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Module}";

    public string RawPath => $"{KitchenScene.kTable}/{RawModule}";

    public int Count => PotX.Length;

    /// <summary>The pots' backs, the ones a tap lands on.</summary>
    public IEnumerable<string> PotPaths => KitchenScene.Each(Path + "/Slot_{0}/Pot", Count);

    public IEnumerable<JsonObject> Objects()
    {
        yield return Cooker();
        yield return RawCrate();
    }

    private JsonObject Cooker()
    {
        var view = CookerParts.View(Item, Kitchen, Ingredient, Linked, PotPaths, KitchenScene.Each(Path + "/Slot_{0}/Timer", Count), Plates, Layer);
        var children = new List<JsonObject>
        {
            Obj("Hob", new[] { HobAt.X, HobAt.Y }, new[] { Sprite(Hob, 8) }, new[] { Upgraded(Hob + "Upgraded", 8) }, S(HobScale)),
        };
        for (int i = 0; i < Count; i++) children.Add(Slot(i + 1, PotX[i]));
        return Obj(Module, new[] { 0.0, 0 }, new[] { view }, children);
    }

    private JsonObject Slot(int n, double x)
    {
        string slot = $"{Path}/Slot_{n}";
        var food = CookerParts.Food(slot, Food, FoodScale, (0, FoodY), 12, 0.8);
        return Obj($"Slot_{n}", new[] { x, PotY }, null, new[]
        {
            // The front is the pot's child so a pot the shop has not bought yet hides whole.
            Obj("Pot", new[] { 0.0, 0 }, new[] { Sprite(Pot, 11) }, new[]
            {
                Upgraded(Pot + "Upgraded", 11),
                Obj("Front", new[] { 0.0, 0 }, new[] { Sprite(Pot + "Front", 14) }, new[] { Upgraded(Pot + "FrontUpgraded", 14) }),
            }, S(PotScale)),
            food,
            Timer($"{slot}/Timer", new[] { 0.55, 0.85 }),
        });
    }

    private JsonObject RawCrate() => CookerParts.RawCrate(RawPath, CrateAt, Crate, CrateScale, RawItem, Item, Kitchen, Ingredient, KitchenScene.Each(Path + "/Slot_{0}/Food", Count));

    public IEnumerable<ToolLevels> Unlocks() =>
    [
        ToolLevels.From(Item, KitchenScene.Each(Path + "/Slot_{0}", Count).Prepend(Path + "/Hob"),
            KitchenScene.Each(Path + "/Slot_{0}/Pot/Upgraded", Count).Concat(KitchenScene.Each(Path + "/Slot_{0}/Pot/Front/Upgraded", Count)).Prepend(Path + "/Hob/Upgraded")),
        ToolLevels.From(RawItem, [], [RawPath + "/Upgraded"]),
    ];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, PotPaths.ToArray()), new(RawItem, RawPath, [RawPath])];

    public IEnumerable<KitchenPlace> CookPlaces() => PotPaths.Select(p => new KitchenPlace(Kitchen, p));

    public IEnumerable<TrashTarget> TrashTargets() => PotPaths.Select(p => new TrashTarget(Kitchen, p, false));
}
