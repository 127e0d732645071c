using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder;

/// <summary>The tool views of the first restaurant's kitchen.</summary>
public static class SteakHouseKitchen
{
    private static readonly (string Name, string Sprite, int Order)[] Layers =
    {
        ("Steak", "Food/SteakHouse/PlateLayerSteak", 11), ("Tomatoes", "Food/SteakHouse/PlateLayerTomatoes", 12),
        ("Lettuce", "Food/SteakHouse/PlateLayerLettuce", 13), ("RedSauce", "Food/SteakHouse/PlateLayerRedSauce", 14),
        ("WhiteSauce", "Food/SteakHouse/PlateLayerWhiteSauce", 14),
    };

    public static JsonObject Plates(string t, double[] xs, double y) => Obj("SpotModule", new[] { 0.0, 0 },
        new[] { Component("SpotView", ("ToolType", "SteakHousePlates"), ("_kitchen", "Kitchen1"), ("SrPlates", Texts(SteakHouseScene.Each(t + "/SpotModule/SteakReady_{0}")))) },
        xs.Select((x, i) => Obj($"SteakReady_{i + 1}", new[] { x, y }, new[] { Sprite("Food/SteakHouse/Plate", 10) },
            Layers.Select(l => Obj(l.Name, new[] { 0.0, 0 }, new[] { Sprite(l.Sprite, l.Order) })), scale: S(0.85))));

    public static JsonObject Grill(string t, double[] xs, double y)
    {
        string c = t + "/CookerModule";
        var view = Component("CookerTool1View", ("ToolType", "SteakHouseGrill"), ("_kitchen", "Kitchen1"),
            ("Ingredient", "SteakHouseSteak"), ("LinkedIngredient", "None"),
            ("SrCookers", Texts(SteakHouseScene.Each(c + "/Grill_{0}/GrillSteak/GrillSteak"))),
            ("CookerTimers", Texts(SteakHouseScene.Each(c + "/Grill_{0}/Timer"))),
            ("PlateFoods", Texts(SteakHouseScene.Each(t + "/SpotModule/SteakReady_{0}/Steak"))));
        var children = new List<JsonObject>
        {
            Obj("GrillBase", new[] { -2.55, y - 1.0 }, new[] { Sprite("Tools/SteakHouse/Grill", 9) }, scale: new[] { 1.75, 1.2, 1 }),
            Obj("GrillBaseUpgraded", new[] { -2.55, y - 1.0 }, new[] { Sprite("Tools/SteakHouse/GrillUpgraded", 9) }, scale: new[] { 1.75, 1.2, 1 }, active: false),
        };
        for (int i = 0; i < xs.Length; i++) children.Add(Pan(c, i + 1, xs[i], y));
        return Obj("CookerModule", new[] { 0.0, 0 }, new[] { view }, children);
    }

    private static JsonObject Pan(string c, int n, double x, double y)
    {
        string pan = $"{c}/Grill_{n}";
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
        var timer = Obj("Timer", new[] { 0.45, 0.95 }, new[] { Component("CookerTimerView",
                ("_timerFillImages", Texts(new[] { kSprites + "Level/TimerRingFill", kSprites + "Level/TimerRingFillBurn", kSprites + "Level/TimerRingFill" })),
                ("_timerFillImage", $"{pan}/Timer/Fill"), ("_timerBackgroundImage", $"{pan}/Timer/Back"), ("_fire", $"{pan}/Timer/Fire")) },
            new[]
            {
                Obj("Back", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingBack", 20) }),
                Obj("Fill", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingFill", 21) }),
                Obj("Fire", new[] { 0.0, 0.55 }, new[] { Sprite("Level/BurnWarning", 22) }, scale: S(0.6)),
            }, scale: S(0.6));
        return Obj($"Grill_{n}", new[] { x, y }, null, new[]
        {
            Obj("GrillSteak", new[] { 0.0, 0 }, null, new[]
            {
                Obj("GrillSteak", new[] { 0.0, 0 }, new[] { Sprite("Tools/SteakHouse/Pan", 11) }, scale: S(0.62)),
                food,
            }),
            timer,
        });
    }

    public static JsonObject RawSteak(string t) => Obj("RawSteakModule", new[] { 1.5, -7.3 }, new[]
    {
        Sprite("Tools/SteakHouse/RawSteakBox", 11),
        Component("RawMainFoodLogic1View", ("ToolType", "RawSteakHouse"), ("ItemUpgradeType", "SteakHouseGrill"), ("_kitchen", "Kitchen1"),
            ("Ingredient", "SteakHouseSteak"), ("SrClickableArea", t + "/RawSteakModule"),
            ("Foods", Texts(SteakHouseScene.Each(t + "/CookerModule/Grill_{0}/GrillSteak/Food")))),
    }, scale: S(0.8));

    public static IEnumerable<JsonObject> Garnishes(string t)
    {
        yield return Garnish(t, "Tomatoes", "SteakHouseTomatoes", "Tools/SteakHouse/TomatoBowl", -4.1, -9.2, new[] { "SteakHouseSteak" }, "Tomatoes", 0.75);
        yield return Garnish(t, "Lettuce", "SteakHouseLettuce", "Tools/SteakHouse/LettuceBowl", -2.0, -9.2, new[] { "SteakHouseSteak", "SteakHouseTomatoes" }, "Lettuce", 0.75);
        yield return Garnish(t, "TomatoesSauce", "SteakHouseWhiteSauce", "Tools/SteakHouse/WhiteSauceBottle", 0.0, -9.6, new[] { "SteakHouseSteak", "SteakHouseTomatoes" }, "WhiteSauce", 0.8);
        yield return Garnish(t, "LettuceSauce", "SteakHouseRedSauce", "Tools/SteakHouse/RedSauceBottle", 1.3, -9.6, new[] { "SteakHouseSteak", "SteakHouseLettuce" }, "RedSauce", 0.8);
    }

    // Every garnish needs the steak under it and sits on one of the tops its dishes allow.
    private static JsonObject Garnish(string t, string name, string item, string sprite, double x, double y, string[] linked, string layer, double scale) =>
        Obj(name, new[] { x, y }, new[]
        {
            Sprite(sprite, 11),
            Component("GarnishLogic2View", ("ToolType", item), ("_kitchen", "Kitchen1"), ("Ingredient", item),
                ("SrClickableArea", $"{t}/{name}"), ("LinkedIngredients", Texts(linked)), ("RequiredIngredients", Texts(new[] { "SteakHouseSteak" })),
                ("GoFoods", Texts(SteakHouseScene.Each(t + "/SpotModule/SteakReady_{0}/" + layer)))),
        }, scale: S(scale));

    public static JsonObject JuiceMachine(string t, double[] glassesX)
    {
        string d = t + "/DrinkMakerModule";
        var view = Component("DrinkMakerLogic1View", ("ToolType", "SteakHouseJuiceMachine"), ("GlassToolType", "SteakHouseGlasses"),
            ("_kitchen", "Kitchen1"), ("Ingredient", "SteakHouseJuice"), ("DrinkMaker", d + "/Machine"),
            ("DrinkMakerGlass", d + "/Machine/MachineGlass"), ("SrMachine", d + "/Machine"),
            ("SrGlasses", Texts(Enumerable.Range(1, glassesX.Length).Select(i => $"{d}/GlassSupport_{i}/Glass{i}"))));
        var machineGlass = Obj("MachineGlass", new[] { 0.0, 0.75 }, new[]
        {
            Sprite("Food/SteakHouse/JuiceEmpty", 12),
            Component("BaseGlassView", ("SrFillStage", d + "/Machine/MachineGlass"),
                ("_sprtFillStages", Texts(new[] { "JuiceEmpty", "JuiceHalf", "JuiceFull" }.Select(s => kSprites + "Food/SteakHouse/" + s)))),
        }, scale: S(0.7));
        var children = new List<JsonObject>
        {
            Obj("Machine", new[] { 4.2, -4.6 }, new[] { Sprite("Tools/SteakHouse/JuiceMachine", 11), Component("DrinkMakerView") }, new[] { machineGlass }, S(0.95)),
        };
        for (int i = 0; i < glassesX.Length; i++)
            children.Add(Obj($"GlassSupport_{i + 1}", new[] { glassesX[i], -6.1 }, null,
                new[] { Obj($"Glass{i + 1}", new[] { 0.0, 0 }, new[] { Sprite("Food/SteakHouse/JuiceFull", 12) }, scale: S(0.6)) }));
        return Obj("DrinkMakerModule", new[] { 0.0, 0 }, new[] { view }, children);
    }
}
