using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>A topping bowl of a pizza line: its shop item and ingredient, its bowl picture and where it stands; its name is the pizza layer it shows.</summary>
public sealed record PizzaTopping(string Name, string Item, string Ingredient, string Bowl, (double X, double Y) At, double Scale = 0.7);

/// <summary>
/// A pizza line: a tap on the dough box lays a raw base on the first empty peel, the topping
/// bowls (<c>GarnishLogic5View</c>) dress the first peel with a base, a tap on a topped peel
/// slides the pizza into the first empty oven, and a tap on a baked pizza serves it. Every
/// layer of the pizza has its raw, baked and burnt pictures named Food + "Pizza" + layer +
/// state; the door shows locked, open or closed over the pizza while it bakes.
/// </summary>
public sealed record PizzaLine(
    string OvenItem, string DoughItem, string PeelItem, string Dough, string Food,
    string Oven, double[] OvenX, double OvenY, double OvenScale, (double X, double Y) Mouth, double PizzaScale,
    string Peel, double[] PeelX, double PeelY, double PeelScale, double DishScale,
    string DoughBox, (double X, double Y) DoughAt, double DoughScale,
    PizzaTopping[] Toppings, int Kitchen = 1) : IStation
{
    public const string kDoughLayer = "Dough";
    private static readonly string[] kStates = ["Raw", "Baked", "Burnt"];

    public string OvensPath => $"{KitchenScene.kTable}/OvenModule";

    public string PeelsPath => $"{KitchenScene.kTable}/PeelModule";

    public string DoughPath => $"{KitchenScene.kTable}/Dough/DoughBox";

    public IEnumerable<string> OvenPaths => KitchenScene.Each(OvensPath + "/Oven_{0}", OvenX.Length);

    public IEnumerable<string> PeelPaths => KitchenScene.Each(PeelsPath + "/Peel_{0}", PeelX.Length);

    private IEnumerable<string> Dishes => PeelPaths.Select(p => p + "/Dish");

    private string[] OnPizza => Toppings.Select(t => t.Ingredient).Prepend(Dough).ToArray();

    public IEnumerable<JsonObject> Objects()
    {
        yield return Ovens();
        yield return Peels();
        // The dough box and the peels pulse back to scale 1 when tapped, so their size sits on the object above them.
        yield return Obj("Dough", new[] { DoughAt.X, DoughAt.Y }, null, new[]
        {
            Obj("DoughBox", new[] { 0.0, 0 }, new[]
            {
                Sprite(DoughBox, 11),
                Component("RawPizzaView", ("ToolType", DoughItem), ("_kitchen", KitchenName(Kitchen)), ("Ingredient", Dough),
                    ("SrClickableArea", DoughPath), ("GoDishes", Texts(Dishes))),
            }, new[] { Upgraded(DoughBox + "Upgraded", 11) }),
        }, S(DoughScale));
        foreach (var t in Toppings) yield return Topping(t);
    }

    private JsonObject Peels()
    {
        var view = Component("SpotPizzaView", ("ToolType", PeelItem), ("_kitchen", KitchenName(Kitchen)),
            ("SrPlates", Texts(PeelPaths)), ("GoDishes", Texts(Dishes)));
        // The raw base and every topping stack on one centre; the toppings start hidden and the bowls show them.
        var peels = PeelX.Select((x, i) => Obj($"Peel_{i + 1}", new[] { x / PeelScale, PeelY / PeelScale }, new[] { Sprite(Peel, 9) }, new[]
        {
            Upgraded(Peel + "Upgraded", 10),
            Obj("Dish", new[] { 0.0, 0.32 }, new[] { Sprite(Food + "Pizza" + kDoughLayer + "Raw", 12) },
                Toppings.Select((t, n) => Obj(t.Name, new[] { 0.0, 0 }, new[] { Sprite($"{Food}Pizza{t.Name}Raw", 13 + n) })), S(DishScale)),
        }));
        return Obj("PeelModule", new[] { 0.0, 0 }, new[] { view }, peels, S(PeelScale));
    }

    private JsonObject Topping(PizzaTopping t)
    {
        string path = $"{KitchenScene.kTable}/{t.Name}";
        return Obj(t.Name, new[] { t.At.X, t.At.Y }, new[]
        {
            Sprite(t.Bowl, 11),
            Component("GarnishLogic5View", ("ToolType", t.Item), ("_kitchen", KitchenName(Kitchen)), ("Ingredient", t.Ingredient),
                ("SrClickableArea", path), ("LinkedIngredients", Texts(OnPizza)), ("RequiredIngredients", Texts([Dough])),
                ("GoFoods", Texts(Dishes.Select(d => d + "/" + t.Name)))),
        }, new[] { Upgraded(t.Bowl + "Upgraded", 11) }, S(t.Scale));
    }

    private JsonObject Ovens()
    {
        var view = Component("CookerPizzaView", ("ToolType", OvenItem), ("_kitchen", KitchenName(Kitchen)),
            ("SrCookers", Texts(OvenPaths)), ("CookerTimers", Texts(OvenPaths.Select(o => o + "/Timer"))),
            ("CookerFoodViews", Texts(OvenPaths.Select(o => o + "/Pizza"))));
        return Obj("OvenModule", new[] { 0.0, 0 }, new[] { view }, OvenX.Select((x, i) => OneOven(i + 1, x)));
    }

    private JsonObject OneOven(int n, double x)
    {
        string o = $"{OvensPath}/Oven_{n}";
        var layers = Toppings.Select(t => (t.Ingredient, Layer: t.Name)).Prepend((Ingredient: Dough, Layer: kDoughLayer)).ToArray();
        var records = new JsonArray(layers.Select(l => (JsonNode)new JsonObject
        {
            ["IngredientsFood"] = l.Ingredient,
            ["FoodStates"] = Texts(kStates.Select(s => $"{o}/Pizza/Layers/{l.Layer}{s}")),
        }).ToArray());
        // The pizza lies flat in the oven's mouth; a burnt one throbs from scale 1, so its layers sit one level down.
        var pizza = Obj("Pizza", new[] { Mouth.X, Mouth.Y }, new[] { Component("PizzaFoodView", ("_pizzaCookers", records),
                ("_goDoorStates", Texts(new[] { $"{o}/DoorLocked", $"{o}/DoorOpen", $"{o}/DoorClosed" })), ("_goBurnt", $"{o}/Pizza/Smoke"),
                ("_goPizza", $"{o}/Pizza/Layers")) },
            new[]
            {
                Obj("Layers", new[] { 0.0, 0 }, null, layers.SelectMany((l, k) => kStates.Select(s =>
                    Obj(l.Layer + s, new[] { 0.0, 0 }, new[] { Sprite($"{Food}Pizza{l.Layer}{s}", 21 + k) }, active: false)))),
                Obj("Smoke", new[] { 0.3, 0.9 }, new[] { Sprite("Level/Smoke", 27) }, active: false),
            },
            new[] { PizzaScale, PizzaScale * 0.7, 1 });
        // The door stands in front of the pizza: locked before the oven is bound, closed with its window while it bakes, leant aside otherwise.
        return Obj($"Oven_{n}", new[] { x, OvenY }, new[] { Sprite(Oven, 8) }, new[]
        {
            Upgraded(Oven + "Upgraded", 8),
            pizza,
            Obj("DoorLocked", new[] { 0.0, 0 }, new[] { Sprite(Oven + "DoorClosed", 28, "#B0B0B0FF") }),
            Obj("DoorOpen", new[] { 0.0, 0 }, new[] { Sprite(Oven + "DoorOpen", 28) }, active: false),
            Obj("DoorClosed", new[] { 0.0, 0 }, new[] { Sprite(Oven + "DoorClosed", 28) }, new[]
            {
                // The fire's glow pulses behind the pizza, seen through the door's window.
                Obj("Glow", new[] { Mouth.X, Mouth.Y + 0.1 }, new[] { Sprite("Level/Smoke", 20, "#FFB040FF"), Component("OvenDoorView", ("SrGlass", $"{o}/DoorClosed/Glow")) },
                    scale: new[] { 1.3, 0.8, 1 }),
            }, active: false),
            Timer($"{o}/Timer", new[] { 1.05, 2.45 }, 30),
        }, S(OvenScale));
    }

    public IEnumerable<ToolLevels> Unlocks() =>
    [
        // The first oven leads the list: the shop cards draw the tool from it.
        ToolLevels.From(OvenItem, OvenPaths, OvenPaths.Select(o => o + "/Upgraded")),
        ToolLevels.From(PeelItem, [], PeelPaths.Select(p => p + "/Upgraded")),
        ToolLevels.From(DoughItem, [], [DoughPath + "/Upgraded"]),
        .. Toppings.Select(t => ToolLevels.From(t.Item, [], [$"{KitchenScene.kTable}/{t.Name}/Upgraded"])),
    ];

    public IEnumerable<SparkleSpot> Sparkles() =>
    [
        new(OvenItem, OvensPath, OvenPaths.ToArray()),
        new(PeelItem, PeelsPath, PeelPaths.ToArray()),
        new(DoughItem, DoughPath, [DoughPath]),
        .. Toppings.Select(t => new SparkleSpot(t.Item, $"{KitchenScene.kTable}/{t.Name}", [$"{KitchenScene.kTable}/{t.Name}"])),
    ];

    public IEnumerable<KitchenPlace> CookPlaces() => OvenPaths.Select(p => new KitchenPlace(Kitchen, p));

    public IEnumerable<TrashTarget> TrashTargets() =>
        OvenPaths.Select(p => new TrashTarget(Kitchen, p, false)).Concat(PeelPaths.Select(p => new TrashTarget(Kitchen, p, true)));
}
