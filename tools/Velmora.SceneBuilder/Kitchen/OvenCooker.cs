using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A cooker drawn as ovens (<c>CookerTool1View</c>, or its external-spots form when its plates are
/// another kitchen's): each place is an oven body, the tap target, with a baking tray inside, the
/// food on it (raw, cooked and burnt pictures named Food + state) and a glass door in front; fed
/// from its raw box, it serves onto the first plate topped with <see cref="Linked"/>. The ovens
/// stand at <see cref="At"/>, one place each, so they can sit side by side or stacked.
/// </summary>
public sealed record OvenCooker(
    string Item, string RawItem, string Ingredient, string Linked, string Food, string Layer,
    string Oven, string Door, string Tray, (double X, double Y)[] At, double OvenScale, (double X, double Y) Inside, double FoodScale,
    string Box, (double X, double Y) BoxAt, PlateRow Plates, string Module = "OvenModule", string RawModule = "OvenRawModule",
    int Kitchen = 1, double BoxScale = 0.7) : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Module}";

    public string RawPath => $"{KitchenScene.kTable}/{RawModule}";

    public IEnumerable<string> OvenPaths => KitchenScene.Each(Path + "/Oven_{0}", At.Length);

    public IEnumerable<JsonObject> Objects()
    {
        var view = CookerParts.View(Item, Kitchen, Ingredient, Linked, OvenPaths, OvenPaths.Select(o => o + "/Timer"), Plates, Layer);
        yield return Obj(Module, new[] { 0.0, 0 }, new[] { view }, At.Select((a, i) => OneOven(i + 1, a)));
        yield return CookerParts.RawCrate(RawPath, BoxAt, Box, BoxScale, RawItem, Item, Kitchen, Ingredient, OvenPaths.Select(o => o + "/Food"));
    }

    // Drawn back to front: body, tray, food, door; ovens stacked higher draw over the one below.
    private JsonObject OneOven(int n, (double X, double Y) at)
    {
        string o = $"{Path}/Oven_{n}";
        int z = 8 + 8 * (n - 1);
        var food = CookerParts.Food(o, Food, FoodScale, Inside, z + 3, 0.6, z + 4, 0.5);
        return Obj($"Oven_{n}", new[] { at.X, at.Y }, new[] { Sprite(Oven, z) }, new[]
        {
            Upgraded(Oven + "Upgraded", z),
            Obj("Tray", new[] { Inside.X, Inside.Y - 0.32 }, new[] { Sprite(Tray, z + 2) }),
            food,
            Obj("Door", new[] { 0.0, 0 }, new[] { Sprite(Door, z + 5) }),
            Timer($"{o}/Timer", new[] { 1.05, 1.95 }, 40),
        }, S(OvenScale));
    }

    public IEnumerable<ToolLevels> Unlocks() =>
    [
        ToolLevels.From(Item, OvenPaths, OvenPaths.Select(o => o + "/Upgraded")),
        ToolLevels.From(RawItem, [], [RawPath + "/Upgraded"]),
    ];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, OvenPaths.ToArray()), new(RawItem, RawPath, [RawPath])];

    public IEnumerable<KitchenPlace> CookPlaces() => OvenPaths.Select(p => new KitchenPlace(Kitchen, p));

    public IEnumerable<TrashTarget> TrashTargets() => OvenPaths.Select(p => new TrashTarget(Kitchen, p, false));
}
