/*
 * Builds the JSON node trees for the steak kitchen's tools: plates, grill, raw steak box,
 * garnishes and juice machine. Each public builder takes the tools' root path t and returns nodes
 * whose view components find other nodes by path string. Those paths cross between builders: the
 * grill and the garnishes point at the layers inside SpotModule's plates, and the steak box points
 * at the food in CookerModule's pans. A node's name is therefore half of a contract, to be changed
 * together with every path that spells it. The builders share only constants and fixed tables, so
 * they can be called in any order.
 */
using System.Text.Json.Nodes;
using Velmora.SceneBuilder.Kitchen;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder;

/// <summary>The tool views of the first restaurant's kitchen.</summary>
public static class SteakHouseKitchen
{
    /// <summary>
    /// Name becomes a child node of each plate, and Grill ("Steak") and Garnish (its layer
    /// argument) build paths ending in it. Order stacks the pictures over the plate's own 10; the
    /// two sauces share 14, above both vegetables.
    /// </summary>
    private static readonly (string Name, string Sprite, int Order)[] Layers =
    {
        ("Steak", "Food/SteakHouse/PlateLayerSteak", 11), ("Tomatoes", "Food/SteakHouse/PlateLayerTomatoes", 12),
        ("Lettuce", "Food/SteakHouse/PlateLayerLettuce", 13), ("RedSauce", "Food/SteakHouse/PlateLayerRedSauce", 14),
        ("WhiteSauce", "Food/SteakHouse/PlateLayerWhiteSauce", 14),
    };

    /// <summary>
    /// Makes one plate per entry of xs, numbered from 1, all at height y. SteakHouseScene.Each gets
    /// only the path pattern, not the length of xs, so the caller's plate count has to agree with
    /// the paths it expands to.
    /// </summary>
    public static JsonObject Plates(string t, double[] xs, double y) => Obj("SpotModule", new[] { 0.0, 0 },
        new[] { Component("SpotView", ("ToolType", "SteakHousePlates"), ("_kitchen", "Kitchen1"), ("SrPlates", Texts(SteakHouseScene.Each(t + "/SpotModule/SteakReady_{0}")))) },
        xs.Select((x, i) => Obj($"SteakReady_{i + 1}", new[] { x, y }, new[] { Sprite("Food/SteakHouse/Plate", 10), PlateBox.Collider() },
            new[] { SteakHouseLooks.Upgraded("Food/SteakHouse/PlateUpgraded", 10) }.Concat(StationParts.LevelLooks("Food/SteakHouse/Plate", 10))
                .Concat(Layers.Select(l => Obj(l.Name, new[] { 0.0, 0 }, new[] { Sprite(l.Sprite, l.Order) }))), scale: S(0.85))));

    // A plate is touched over its picture; the plate touch module turns the box off while it is empty.
    private static SpriteBox PlateBox => SpriteBox.Of("Food/SteakHouse/Plate", new SpriteBox(2.4, 1.7, 0, 0));

    /// <summary>The pans out at each bought grill level, as the kitchen shop's cooker ladder gives them.</summary>
    public static readonly int[] PansPerLevel = { 2, 2, 3, 3, 4 };

    // Stove pictures are drawn at 100 pixels a unit: burners 1.3 apart, centred 1.58 above the stove's bottom.
    public const double kBurnerPitch = 1.3;
    /// <summary>
    /// Callers give y as the height of the pans; Stove subtracts this to place its picture, so pans
    /// at -6 put the stove at -7.58.
    /// </summary>
    private const double kBurnerHeight = 1.58;

    /// <summary>Where pan n (1-based) sits: on the n-th burner of a stove whose first burner is at x0.</summary>
    public static double PanX(double x0, int n) => x0 + (n - 1) * kBurnerPitch;

    /// <summary>
    /// x0 is the first burner and y the pan row. Pans are children of the module, not of a stove,
    /// so swapping GrillBase for GrillBaseUpgraded leaves them where they are.
    /// </summary>
    public static JsonObject Grill(string t, double x0, double y, int pans)
    {
        string c = t + "/CookerModule";
        // The three lists use the same numbering: pan n, its timer, and the Steak layer of plate
        // n. GrillSteak appears twice in the first path because Pan nests the pan picture in a
        // group of the same name.
        var view = Component("CookerTool1View", ("ToolType", "SteakHouseGrill"), ("_kitchen", "Kitchen1"),
            ("Ingredient", "SteakHouseSteak"), ("LinkedIngredient", "None"),
            ("SrCookers", Texts(SteakHouseScene.Each(c + "/Grill_{0}/GrillSteak/GrillSteak"))),
            ("CookerTimers", Texts(SteakHouseScene.Each(c + "/Grill_{0}/Timer"))),
            ("PlateFoods", Texts(SteakHouseScene.Each(t + "/SpotModule/SteakReady_{0}/Steak"))));
        // A stove with as many burners as the bought grill level has pans; the plain one holds two.
        var children = new List<JsonObject>
        {
            Obj("GrillBase", new[] { 0.0, 0 }, null, new[] { Stove(x0, y, 2, false) }),
            Obj("GrillBaseUpgraded", new[] { 0.0, 0 }, null, new[] { Stove(x0, y, 3, true), Stove(x0, y, 4, true) }, active: false),
        };
        for (int i = 0; i < pans; i++) children.Add(Pan(c, i + 1, PanX(x0, i + 1), y));
        children.AddRange(OilBottle(x0, y));
        return Obj("CookerModule", new[] { 0.0, 0 }, new[] { view }, children);
    }

    /// <summary>
    /// The picture is centred over its burners while the first burner stays at x0: two burners
    /// centre at x0 + 0.65, three at x0 + 1.3, four at x0 + 1.95. A wider stove thus grows to the
    /// right and fits under pans already placed by PanX.
    /// </summary>
    private static JsonObject Stove(double x0, double y, int burners, bool upgraded)
    {
        string name = $"Stove{burners}" + (upgraded ? "Upgraded" : "");
        double centre = x0 + (burners - 1) * kBurnerPitch / 2;
        // The condition groups as (!upgraded || burners == 3), so only the upgraded four-burner
        // stove is written inactive; the three-burner one shows as soon as its parent is turned
        // on.
        return Obj(name, new[] { centre, y - kBurnerHeight }, new[] { Sprite("Tools/SteakHouse/" + name, 9) }, StationParts.LevelLooks("Tools/SteakHouse/" + name, 9),
            active: !upgraded || burners == 3 ? null : false);
    }

    // A bottle of oil stands right of the last pan out, so it moves along as pans are bought.
    private static IEnumerable<JsonObject> OilBottle(double x0, double y)
    {
        // level counts from 0 here, while the Level_ nodes count from 1. Level 0 has two pans,
        // giving x0 + 1.3 + 0.975 = x0 + 2.275; level 4 has four, giving x0 + 4.875.
        double X(int level) => PanX(x0, PansPerLevel[level]) + 0.75 * kBurnerPitch;
        yield return Obj("OilBottle", new[] { X(0), y - 0.35 }, new[] { Sprite("Tools/Kitchen/OilBottle", 10) }, scale: S(0.55));
        // Empty marker nodes, one per grill level. Levels with equal pan counts, such as 1 and 2,
        // mark the same spot.
        yield return Obj("OilBottlePlaces", new[] { 0.0, 0 }, null,
            Enumerable.Range(0, PansPerLevel.Length).Select(l => Obj($"Level_{l + 1}", new[] { X(l), y - 0.35 })));
    }

    /// <summary>
    /// Measured in the parent's units, outside the picture's own 0.62 scale, so it equals 0.2 of
    /// the unscaled picture. Changing that scale means changing this in proportion, or the bowl
    /// slides off the burner.
    /// </summary>
    private const double kPanBowlOffset = 0.124;

    /// <summary>
    /// c is the cooker module's path and n the pan's number from 1; together they must spell the
    /// node returned below.
    /// </summary>
    private static JsonObject Pan(string c, int n, double x, double y)
    {
        string pan = $"{c}/Grill_{n}";
        // Food is a sibling of the pan picture, so it takes neither the picture's scale nor its
        // offset and stays centred on the burner.
        var food = Obj("Food", new[] { 0.0, 0.05 }, new[] { Component("CookerFoodView",
                ("_typeFoodGameobjects", Texts(new[] { "Raw", "Fried", "Burnt" }.Select(s => $"{pan}/GrillSteak/Food/{s}"))),
                ("_goSmokes", Texts(new[] { $"{pan}/GrillSteak/Food/Smoke" }))) },
            new[]
            {
                Obj("Raw", new[] { 0.0, 0 }, new[] { Sprite("Food/SteakHouse/SteakRaw", 13) }, scale: S(0.65)),
                Obj("Fried", new[] { 0.0, 0 }, new[] { Sprite("Food/SteakHouse/SteakCooked", 13) }, scale: S(0.65)),
                Obj("Burnt", new[] { 0.0, 0 }, new[] { Sprite("Food/SteakHouse/SteakBurnt", 13) }, scale: S(0.65)),
                Obj("Smoke", new[] { 0.1, 0.9 }, new[] { Sprite("Level/Steam", 16, "#FFFFFFB0") }, scale: S(0.6)),
            });
        // The fill images are sprite assets, hence the kSprites prefix, while the other three
        // entries are node paths.
        var timer = Obj("Timer", new[] { 0.45, 0.95 }, new[] { Component("CookerTimerView",
                ("_timerFillImages", Texts(new[] { kSprites + "Level/TimerRingFill", kSprites + "Level/TimerRingFillBurn", kSprites + "Level/TimerRingFill" })),
                ("_timerFillImage", $"{pan}/Timer/Fill"), ("_timerBackgroundImage", $"{pan}/Timer/Back"), ("_fire", $"{pan}/Timer/Fire")) },
            new[]
            {
                Obj("Back", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingBack", 20) }),
                Obj("Fill", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingFill", 21) }),
                Obj("Fire", new[] { 0.0, 0.55 }, new[] { Sprite("Level/BurnWarning", 22) }, scale: S(0.6)),
            }, scale: S(0.6));
        // Drawing orders stack upward from the stove's 9: flame 10, pan 11, oil 12, steak 13,
        // smoke 16, timer 20 to 22.
        return Obj($"Grill_{n}", new[] { x, y }, null, new[]
        {
            // the burner flames round the pan while a steak cooks
            Obj("Flame", new[] { 0.0, 0 }, new[] { Sprite("Tools/Kitchen/BurnerFlame", 10) }, active: false),
            Obj("GrillSteak", new[] { 0.0, 0 }, null, new[]
            {
                // the pan picture's bowl sits left of its centre, its handle to the right; hot oil shows in it while it holds food
                Obj("GrillSteak", new[] { kPanBowlOffset, 0 }, new[] { Sprite("Tools/SteakHouse/Pan", 11) },
                    StationParts.LevelLooks("Tools/SteakHouse/Pan", 11).Append(Obj("Oil", new[] { 0.0, 0 }, new[] { Sprite("Tools/Kitchen/PanOil", 12) }, active: false)), S(0.62)),
                food,
            }),
            timer,
        });
    }

    /// <summary>
    /// Foods lists the Food node of each pan, so renaming the groups in Pan breaks this box too.
    /// Its upgrade type is the grill's item, not its own tool type.
    /// </summary>
    public static JsonObject RawSteak(string t) => Obj("RawSteakModule", new[] { 1.85, -7.5 }, new[]
    {
        Sprite("Tools/SteakHouse/RawSteakBox", 11),
        Component("RawMainFoodLogic1View", ("ToolType", "RawSteakHouse"), ("ItemUpgradeType", "SteakHouseGrill"), ("_kitchen", "Kitchen1"),
            ("Ingredient", "SteakHouseSteak"), ("SrClickableArea", t + "/RawSteakModule"),
            ("Foods", Texts(SteakHouseScene.Each(t + "/CookerModule/Grill_{0}/GrillSteak/Food")))),
    }, new[] { SteakHouseLooks.Upgraded("Tools/SteakHouse/RawSteakBoxUpgraded", 11) }, S(0.8));

    public static IEnumerable<JsonObject> Garnishes(string t)
    {
        yield return Garnish(t, "Tomatoes", "SteakHouseTomatoes", "Tools/SteakHouse/TomatoBowl", -4.2, -9.85, new[] { "SteakHouseSteak" }, "Tomatoes", 0.75);
        yield return Garnish(t, "Lettuce", "SteakHouseLettuce", "Tools/SteakHouse/LettuceBowl", -2.1, -9.85, new[] { "SteakHouseSteak", "SteakHouseTomatoes" }, "Lettuce", 0.75);
        // The two sauce nodes are named after the vegetable they go with, not the sauce:
        // TomatoesSauce carries the white one, LettuceSauce the red.
        yield return Garnish(t, "TomatoesSauce", "SteakHouseWhiteSauce", "Tools/SteakHouse/WhiteSauceBottle", 0.0, -9.85, new[] { "SteakHouseSteak", "SteakHouseTomatoes" }, "WhiteSauce", 0.75);
        yield return Garnish(t, "LettuceSauce", "SteakHouseRedSauce", "Tools/SteakHouse/RedSauceBottle", 1.4, -9.85, new[] { "SteakHouseSteak", "SteakHouseLettuce" }, "RedSauce", 0.75);
    }

    // Every garnish needs the steak under it and sits on one of the tops its dishes allow.
    private static JsonObject Garnish(string t, string name, string item, string sprite, double x, double y, string[] linked, string layer, double scale) =>
        Obj(name, new[] { x, y }, new[]
        {
            Sprite(sprite, 11),
            Component("GarnishLogic2View", ("ToolType", item), ("_kitchen", "Kitchen1"), ("Ingredient", item),
                ("SrClickableArea", $"{t}/{name}"), ("LinkedIngredients", Texts(linked)), ("RequiredIngredients", Texts(new[] { "SteakHouseSteak" })),
                ("GoFoods", Texts(SteakHouseScene.Each(t + "/SpotModule/SteakReady_{0}/" + layer)))),
        }, new[] { SteakHouseLooks.Upgraded(sprite + "Upgraded", 11) }, S(scale));

    /// <summary>
    /// Height of the served glasses; the tray hangs 0.75 below, at -7.05.
    /// </summary>
    private const double kGlassY = -6.3;

    /// <summary>
    /// glassesX needs at least one entry, since the tray reads its first and last. Here the view's
    /// glass paths are counted from the array itself, so they match the glasses built.
    /// </summary>
    public static JsonObject JuiceMachine(string t, double[] glassesX)
    {
        string d = t + "/DrinkMakerModule";
        var view = Component("DrinkMakerLogic1View", ("ToolType", "SteakHouseJuiceMachine"), ("GlassToolType", "SteakHouseGlasses"),
            ("_kitchen", "Kitchen1"), ("Ingredient", "SteakHouseJuice"), ("DrinkMaker", d + "/Machine"),
            ("DrinkMakerGlass", d + "/Machine/MachineGlass"), ("SrMachine", d + "/Machine"),
            ("SrGlasses", Texts(Enumerable.Range(1, glassesX.Length).Select(i => $"{d}/GlassSupport_{i}/Glass{i}"))));
        // This glass is its own fill target: the view on it names the same node, whose picture
        // starts as the first stage, empty. As a child of Machine it is drawn at 0.7 × 0.95 =
        // 0.665.
        var machineGlass = Obj("MachineGlass", new[] { 0.0, 0.75 }, new[]
        {
            Sprite("Food/SteakHouse/JuiceEmpty", 12),
            Component("BaseGlassView", ("SrFillStage", d + "/Machine/MachineGlass"),
                ("_sprtFillStages", Texts(new[] { "JuiceEmpty", "JuiceHalf", "JuiceFull" }.Select(s => kSprites + "Food/SteakHouse/" + s)))),
        }, scale: S(0.7));
        var children = new List<JsonObject>
        {
            Obj("Machine", new[] { 4.2, -4.6 }, new[] { Sprite("Tools/SteakHouse/JuiceMachine", 11), Component("DrinkMakerView") },
                new[] { Obj("Upgraded", new[] { 0.0, 0 }, new[] { Sprite("Tools/SteakHouse/JuiceMachineUpgraded", 11) }, active: false) }
                    .Concat(StationParts.LevelLooks("Tools/SteakHouse/JuiceMachine", 11)).Append(machineGlass), S(0.95)),
        };
        // The midpoint of the first and last glass centres the tray only if glassesX runs in order
        // across the counter.
        children.Add(Obj("GlassTray", new[] { (glassesX[0] + glassesX[^1]) / 2, kGlassY - 0.75 }, new[] { Sprite("Tools/SteakHouse/GlassTray", 10) }));
        for (int i = 0; i < glassesX.Length; i++)
            children.Add(Obj($"GlassSupport_{i + 1}", new[] { glassesX[i], kGlassY }, null,
                new[] { Obj($"Glass{i + 1}", new[] { 0.0, 0 }, new[] { Sprite("Food/SteakHouse/JuiceFull", 12) }, new[] { SteakHouseLooks.TallGlass() }, S(0.6)) }));
        return Obj("DrinkMakerModule", new[] { 0.0, 0 }, new[] { view }, children);
    }
}
