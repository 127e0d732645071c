/*
 * Composes a scene document as JSON text out of nested objects: a camera, and a level whose
 * kitchen holds four stations. Build is the entry point and calls one method per station; each
 * returns an object tree with its view components already filled in. Views find their targets
 * through full path strings, not references, so an object's name, its nesting and the paths that
 * mention it have to change together. The methods share only constants and read-only name lists,
 * so the order in which stations are built affects nothing but their order in the output.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder;

/// <summary>
/// A preview kitchen of the batch and assembly tools: a bank of juice machines with their
/// glasses, a pouring bottle, the pizza line (dough, toppings, peels, two ovens) and a soup pot
/// with its bowls, each in a kitchen of its own. Its shop rows live with the preview tool.
/// </summary>
public static class ToolsPreviewScene
{
    /// <summary>
    /// Also the file name: kPath becomes content/Resources/Scenes/KitchenToolsPreview.json, so
    /// renaming the scene moves its file.
    /// </summary>
    public const string kName = "KitchenToolsPreview";
    public const string kPath = "content/Resources/Scenes/" + kName + ".json";
    /// <summary>
    /// Prefix of the station paths; it has to spell out the "Level" and "Kitchen" objects that
    /// Build nests.
    /// </summary>
    private const string K = "Level/Kitchen";
    /// <summary>
    /// Ordered from empty to full, because Glass takes the first entry as the picture the glass
    /// starts with.
    /// </summary>
    private static readonly string[] kJuice = { "Food/SteakHouse/JuiceEmpty", "Food/SteakHouse/JuiceHalf", "Food/SteakHouse/JuiceFull" };
    private static readonly string[] kTallJuice = { "Food/SteakHouse/TallJuiceEmpty", "Food/SteakHouse/TallJuiceHalf", "Food/SteakHouse/TallJuiceFull" };
    /// <summary>
    /// Each name serves as the layer object on a dish, as part of its picture name and as the
    /// bowl's object name. The order also stacks the layers on the raw pizza: Sauce 12, Cheese 13,
    /// Basil 14.
    /// </summary>
    private static readonly string[] kToppings = { "Sauce", "Cheese", "Basil" };

    public static string Build()
    {
        var level = Obj("Level", new[] { 0.0, 0 }, null, new[]
        {
            Obj("Background", new[] { 0.0, 0 }, new[] { Sprite("Backgrounds/SteakHouse", -100) }, scale: S(1.07)),
            Obj("Kitchen", new[] { 0.0, 0 }, null, new[] { JuiceBank(), Bottle(), PizzaLine(), Soup() }),
        });
        var camera = Obj("Main Camera", new[] { 0.0, 0 }, new[] { Component("Camera", ("OrthographicSize", 10.24)) });
        var doc = new JsonObject { ["version"] = 1, ["objects"] = new JsonArray(camera, level) };
        // Indented output uses the platform's line ending, so it is normalised to get the same
        // text on Windows and elsewhere.
        return doc.ToJsonString(new JsonSerializerOptions { WriteIndented = true }).Replace("\r\n", "\n") + "\n";
    }

    /// <summary>
    /// Component fields carry the full sprite path, whereas names handed to Sprite go without the
    /// kSprites prefix; this adds it for the fields.
    /// </summary>
    private static JsonArray Sprites(IEnumerable<string> names) => Texts(names.Select(n => kSprites + n));

    /// <summary>
    /// Numbers start at 1, like the object names: "/Glass_{0}" with count 3 gives Glass_1, Glass_2,
    /// Glass_3. The count is not checked against the objects built, so it must follow the loops
    /// that create them.
    /// </summary>
    private static IEnumerable<string> Each(string format, int count) => Enumerable.Range(1, count).Select(i => string.Format(format, i));

    // A glass whose own renderer shows its fill stages.
    private static JsonObject Glass(string name, string path, double[] pos, string[] stages, int order, double scale) =>
        Obj(name, pos, new[] { Sprite(stages[0], order), Component("GlassView", ("SrFillStage", path), ("_sprtFillStages", Sprites(stages))) }, scale: S(scale));

    /// <summary>
    /// Machine and glass of one number share an x, the glass lower and drawn in front (12 over 5).
    /// The bank's size of three stands in the positions, the loop and the path lists, which must
    /// agree.
    /// </summary>
    private static JsonObject JuiceBank()
    {
        const string b = K + "/JuiceBank";
        double[] xs = { -4.4, -3.0, -1.6 };
        var children = new List<JsonObject>();
        for (int i = 0; i < 3; i++)
        {
            children.Add(Obj($"Machine_{i + 1}", new[] { xs[i], 0.2 }, new[] { Sprite("Tools/SteakHouse/JuiceMachine", 5), Component("DrinkMakerView") }, scale: S(0.5)));
            children.Add(Glass($"Glass_{i + 1}", $"{b}/Glass_{i + 1}", new[] { xs[i], -0.55 }, kJuice, 12, 0.55));
        }
        // Machines and glasses are listed twice, since one object carries both the view component
        // and the renderer that the Sr fields name. Entry n of the lists belongs to the same pair.
        var view = Component("DrinkMakerLogic2View", ("ToolType", "JuiceMaker"), ("GlassToolType", "PizzaOrangeJuice"), ("_kitchen", "Kitchen1"),
            ("Ingredient", "SteakHouseJuice"),
            ("DrinkMakers", Texts(Each(b + "/Machine_{0}", 3))), ("Glasses", Texts(Each(b + "/Glass_{0}", 3))),
            ("SrMachines", Texts(Each(b + "/Machine_{0}", 3))), ("SrGlasses", Texts(Each(b + "/Glass_{0}", 3))));
        return Obj("JuiceBank", new[] { 0.0, 0 }, new[] { view }, children);
    }

    private static JsonObject Bottle()
    {
        // Pour_1 and Pour_2 repeat the x of the two glasses (2.0 and 3.6), and the Pourer starts
        // exactly at Home. Moving a glass or the resting place means changing both spots.
        const string b = K + "/Bottle";
        double[] xs = { 2.0, 3.6 };
        var children = new List<JsonObject>
        {
            Obj("Home", new[] { 4.9, 0.9 }),
            Obj("Pour_1", new[] { 2.0, 1.05 }), Obj("Pour_2", new[] { 3.6, 1.05 }),
            Obj("Pourer", new[] { 4.9, 0.9 }, new[] { Sprite("Tools/Kitchen/PourBottle", 14), Component("BottleView",
                    ("_goPouring", b + "/Pourer/Stream"), ("_bottlePourPlaces", Texts(Each(b + "/Pour_{0}", 2))), ("_bottlePlace", b + "/Home")) },
                new[] { Obj("Stream", new[] { 0.0, -1.45 }, new[] { Sprite("Tools/Kitchen/PourStream", 13) }, active: false) }, scale: S(0.55)),
        };
        // Unlike the juice bank's glasses, these keep the renderer on a child named Tap, so both
        // SrFillStage and the module's SrGlasses must point at the child and not at the glass
        // itself.
        for (int i = 0; i < 2; i++)
            children.Add(Obj($"Glass_{i + 1}", new[] { xs[i], -0.55 }, new[] { Component("GlassView", ("SrFillStage", $"{b}/Glass_{i + 1}/Tap"), ("_sprtFillStages", Sprites(kTallJuice))) },
                new[] { Obj("Tap", new[] { 0.0, 0 }, new[] { Sprite(kTallJuice[0], 12) }) }, scale: S(0.55)));
        var view = Component("BottleModuleView", ("ToolType", "WineBottles"), ("GlassToolType", "WineGlasses"), ("_kitchen", "Kitchen2"),
            ("Ingredient", "PizzaOrangeJuice"), ("GlassViews", Texts(Each(b + "/Glass_{0}", 2))), ("SrGlasses", Texts(Each(b + "/Glass_{0}/Tap", 2))),
            ("BottleView", b + "/Pourer"));
        return Obj("Bottle", new[] { 0.0, 0 }, new[] { view }, children);
    }

    private static JsonObject PizzaLine()
    {
        const string p = K + "/Pizza";
        double[] peels = { -3.9, -1.6 };
        double[] ovens = { 1.35, 4.05 };
        var children = new List<JsonObject>
        {
            Obj("Dough", new[] { -4.5, -3.3 }, new[] { Sprite("Tools/Kitchen/DoughBox", 6) }, scale: S(0.7)),
            Obj("Sauce", new[] { -2.7, -3.3 }, new[] { Sprite("Tools/Kitchen/SauceBowl", 6) }, scale: S(0.7)),
            Obj("Cheese", new[] { -1.0, -3.3 }, new[] { Sprite("Tools/Kitchen/CheeseBowl", 6) }, scale: S(0.7)),
            Obj("Basil", new[] { 0.7, -3.3 }, new[] { Sprite("Tools/Kitchen/BasilBowl", 6) }, scale: S(0.7)),
        };
        // Drawn from back to front: peel 7, raw base 11, then the toppings from 12 up. The base is
        // the Dish's own sprite, with the toppings as its children, so hiding the dish hides the
        // whole pizza.
        for (int i = 0; i < 2; i++)
        {
            string dish = $"{p}/Peel_{i + 1}/Dish";
            children.Add(Obj($"Peel_{i + 1}", new[] { peels[i], -5.6 }, new[] { Sprite("Tools/Kitchen/PizzaPeel", 7) }, new[]
            {
                Obj("Dish", new[] { 0.0, 0.22 }, new[] { Sprite("Food/Kitchen/PizzaBaseRaw", 11) },
                    kToppings.Select((t, n) => Obj(t, new[] { 0.0, 0 }, new[] { Sprite($"Food/Kitchen/Pizza{t}Raw", 12 + n) }))),
            }, scale: S(0.8)));
        }
        for (int i = 0; i < 2; i++) children.Add(Oven(p, i + 1, ovens[i]));
        // The position in this array picks the object's name: index 0 becomes RawPizzaModule and
        // any later one SpotPizzaModule, so swapping the entries swaps the names.
        children.AddRange(new[]
        {
            Component("RawPizzaView", ("ToolType", "PizzaDough"), ("_kitchen", "Kitchen3"), ("Ingredient", "Pizza"),
                ("SrClickableArea", p + "/Dough"), ("GoDishes", Texts(Each(p + "/Peel_{0}/Dish", 2)))),
            Component("SpotPizzaView", ("ToolType", "PizzaPlates"), ("_kitchen", "Kitchen3"),
                ("SrPlates", Texts(Each(p + "/Peel_{0}", 2))), ("GoDishes", Texts(Each(p + "/Peel_{0}/Dish", 2)))),
        }.Select((c, n) => Obj(n == 0 ? "RawPizzaModule" : "SpotPizzaModule", null, new[] { c })));
        // The last argument names the ingredients a topping is linked to: sauce to the dough's
        // Pizza, cheese to the sauce, basil to cheese or sauce. These strings must match the
        // Ingredient values exactly; the sauce's tool is "TomatoesSauce" but its ingredient is
        // "TomatoesSause".
        children.Add(Topping("SauceModule", p, "TomatoesSauce", "TomatoesSause", "Sauce", new[] { "Pizza" }));
        children.Add(Topping("CheeseModule", p, "MozzarellaGarnish", "Mozzarella", "Cheese", new[] { "TomatoesSause" }));
        children.Add(Topping("BasilModule", p, "BasilGarnish", "PizzaBasil", "Basil", new[] { "Mozzarella", "TomatoesSause" }));
        // The three lists run in parallel: entry n gives the oven, its timer and its food, all
        // built by Oven under the same number.
        children.Add(Obj("OvenModule", null, new[] { Component("CookerPizzaView", ("ToolType", "PizzaOven"), ("_kitchen", "Kitchen3"),
            ("SrCookers", Texts(Each(p + "/Oven_{0}", 2))), ("CookerTimers", Texts(Each(p + "/Oven_{0}/Timer", 2))),
            ("CookerFoodViews", Texts(Each(p + "/Oven_{0}/Pizza", 2)))) }));
        return Obj("Pizza", new[] { 0.0, 0 }, null, children);
    }

    /// <summary>
    /// The layer gives two kinds of path. "Cheese" makes the bowl Pizza/Cheese the clickable area,
    /// and Peel_1/Dish/Cheese and Peel_2/Dish/Cheese the foods.
    /// </summary>
    private static JsonObject Topping(string name, string p, string tool, string ingredient, string layer, string[] on) =>
        Obj(name, null, new[] { Component("GarnishLogic5View", ("ToolType", tool), ("_kitchen", "Kitchen3"), ("Ingredient", ingredient),
            ("SrClickableArea", $"{p}/{layer}"), ("LinkedIngredients", Texts(on)), ("GoFoods", Texts(Each(p + "/Peel_{0}/Dish/" + layer, 2)))) });

    /// <summary>
    /// Sorting orders make the depth: oven 8, pizza layers 21 to 24, smoke 26, doors 27, glow 28,
    /// timer 30 to 32. A new pizza layer would take 25, the last free place below the smoke.
    /// </summary>
    private static JsonObject Oven(string p, int n, double x)
    {
        string o = $"{p}/Oven_{n}";
        (string Ingredient, string Layer)[] layers = { ("Pizza", "Base"), ("TomatoesSause", "Sauce"), ("Mozzarella", "Cheese"), ("PizzaBasil", "Basil") };
        // One record per layer, tying an ingredient to its three pictures in the order raw, baked,
        // burnt. For Mozzarella these are CheeseRaw, CheeseBaked and CheeseBurnt.
        var records = new JsonArray(layers.Select(l => (JsonNode)new JsonObject
        {
            ["IngredientsFood"] = l.Ingredient,
            ["FoodStates"] = Texts(new[] { "Raw", "Baked", "Burnt" }.Select(s => $"{o}/Pizza/{l.Layer}{s}")),
        }).ToArray());
        // Child names are the layer plus the state, just as the records above spell them. Four
        // layers by three states give twelve pictures, which start hidden like the smoke, so the
        // oven begins empty.
        var food = Obj("Pizza", new[] { 0.0, 1.58 }, new[] { Component("PizzaFoodView", ("_pizzaCookers", records),
                ("_goDoorStates", Texts(new[] { $"{o}/DoorLocked", $"{o}/DoorOpen", $"{o}/DoorClosed" })), ("_goBurnt", $"{o}/Pizza/Smoke"),
                ("_goPizza", $"{o}/Pizza")) },
            layers.SelectMany((l, n) => new[] { "Raw", "Baked", "Burnt" }.Select(s =>
                    Obj(l.Layer + s, new[] { 0.0, 0 }, new[] { Sprite($"Food/Kitchen/Pizza{l.Layer}{s}", 21 + n) }, active: false)))
                .Append(Obj("Smoke", new[] { 0.2, 0.6 }, new[] { Sprite("Level/Smoke", 26) }, active: false)),
            scale: S(0.66));
        // The fill list has three entries, the first and last being the same ring; Fill starts
        // with that picture.
        var timer = Obj("Timer", new[] { 1.2, 2.6 }, new[] { Component("CookerTimerView",
                ("_timerFillImages", Texts(new[] { kSprites + "Level/TimerRingFill", kSprites + "Level/TimerRingFillBurn", kSprites + "Level/TimerRingFill" })),
                ("_timerFillImage", $"{o}/Timer/Fill"), ("_timerBackgroundImage", $"{o}/Timer/Back"), ("_fire", $"{o}/Timer/Fire")) },
            new[]
            {
                Obj("Back", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingBack", 30) }),
                Obj("Fill", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingFill", 31) }),
                Obj("Fire", new[] { 0.0, 0.55 }, new[] { Sprite("Level/BurnWarning", 32) }, scale: S(0.6)),
            }, scale: S(0.6));
        // Only the locked door starts visible; it is the closed door's picture under a grey tint.
        // The glow is a child of DoorClosed, so it shows only while that door does.
        return Obj($"Oven_{n}", new[] { x, -7.3 }, new[] { Sprite("Tools/Kitchen/PizzaOven", 8) }, new[]
        {
            food,
            Obj("DoorLocked", new[] { 0.0, 0 }, new[] { Sprite("Tools/Kitchen/OvenDoorClosed", 27, "#B0B0B0FF") }),
            Obj("DoorOpen", new[] { 0.0, 0 }, new[] { Sprite("Tools/Kitchen/OvenDoorOpen", 27) }, active: false),
            Obj("DoorClosed", new[] { 0.0, 0 }, new[] { Sprite("Tools/Kitchen/OvenDoorClosed", 27) }, new[]
            {
                Obj("Glow", new[] { 0.0, 1.55 }, new[] { Sprite("Level/Smoke", 28, "#FFB04080"), Component("OvenDoorView", ("SrGlass", $"{o}/DoorClosed/Glow")) }, scale: new[] { 1.4, 0.8, 1 }),
            }, active: false),
            timer,
        }, scale: S(0.85));
    }

    private static JsonObject Soup()
    {
        const string s = K + "/Soup";
        double[] bowls = { -1.9, -0.5, 0.9 };
        // The broth is handled as a glass with fill stages, the last two sharing one picture.
        // Broth and Timer start hidden; the pot's view reaches them through GoActiveItems and
        // GoTimer.
        var pot = Obj("Pot", new[] { -4.0, -9.6 }, new[] { Sprite("Tools/Kitchen/SoupPot", 8),
                Component("DrinkMakerWithTimerView", ("GoActiveItems", Texts(new[] { s + "/Pot/Broth" })), ("GoTimer", s + "/Pot/Timer"),
                    ("ImgFillTimer", s + "/Pot/Timer/Fill")) },
            new[]
            {
                Obj("Broth", new[] { 0.0, 1.92 }, new[] { Sprite("Food/Kitchen/SoupStage0", 9),
                    Component("GlassView", ("SrFillStage", s + "/Pot/Broth"),
                        ("_sprtFillStages", Sprites(new[] { "Food/Kitchen/SoupStage0", "Food/Kitchen/SoupStage1", "Food/Kitchen/SoupStage2", "Food/Kitchen/SoupStage2" }))) },
                    scale: S(0.95), active: false),
                Obj("Timer", new[] { 1.6, 2.3 }, null, new[]
                {
                    Obj("Back", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingBack", 30) }),
                    Obj("Fill", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingFill", 31) }),
                }, scale: S(0.6), active: false),
            }, scale: S(0.8));
        var children = new List<JsonObject> { pot };
        for (int i = 0; i < 3; i++) children.Add(Obj($"Bowl_{i + 1}", new[] { bowls[i], -8.6 }, new[] { Sprite("Food/Kitchen/SoupBowl", 12) }, scale: S(0.6)));
        // Pot is given as both DrinkMaker and SrMachine because it holds the view and the sprite.
        // The bowls have only a sprite, so they appear just under SrGlasses.
        var view = Component("SoupLogicView", ("ToolType", "ChineseSoupMachine"), ("GlassToolType", "ChineseSoup"), ("_kitchen", "Kitchen4"),
            ("Ingredient", "ChineseSoup"), ("DrinkMaker", s + "/Pot"), ("DrinkMakerGlass", s + "/Pot/Broth"), ("SrMachine", s + "/Pot"),
            ("SrGlasses", Texts(Each(s + "/Bowl_{0}", 3))), ("NeedToAnimate", true));
        return Obj("Soup", new[] { 0.0, 0 }, new[] { view }, children);
    }
}
