using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder.Counter;

/// <summary>
/// Writes the level scene of a counter kitchen from its design: the customers' places, the
/// background and counter, and the tools in the order they start (plates, cookers, crates,
/// garnishes, the drink machine). Bought looks ("Upgraded" children) show from the third shop
/// level on, as in the first restaurant.
/// </summary>
public static class CounterKitchenScene
{
    private const string T = "Level/Table";
    private const int kShopLevels = 5;
    private const int kFirstUpgradedLevel = 2;
    private const int kSlots = 4;
    private static readonly double[] kPlatesX = { -4.4, -2.3, -0.2, 1.9 };
    private const double kPlateY = -4.3;

    public static string PathOf(CounterKitchenDesign d) => $"content/Resources/Scenes/{d.Restaurant}.json";

    public static string Build(CounterKitchenDesign d)
    {
        var level = Obj("Level", new[] { 0.0, 0 }, new[] { Component("LevelView"), Links(d), Unlocked(d), Sparkles(d), InstantCookPlaces(d), TrashPlaces(d) }, new[]
        {
            Obj("Background", new[] { 0.0, 0 }, new[] { Sprite("Backgrounds/" + d.Restaurant, -100) }, scale: new[] { 1.07, 1.07, 1 }),
            Obj("VissibleRect", new[] { 0.0, 0.26 }, new[] { Component("BoxCollider2D", ("Size", Numbers(new[] { 11.52, 18.0 }))) }),
            Obj("Places", new[] { 0.0, 0 }, null, Places()),
            Table(d),
        });
        var camera = Obj("Main Camera", new[] { 0.0, 0 }, new[] { Component("Camera", ("OrthographicSize", 10.24)) });
        var doc = new JsonObject { ["version"] = 1, ["objects"] = new JsonArray(camera, level) };
        return doc.ToJsonString(new JsonSerializerOptions { WriteIndented = true }).Replace("\r\n", "\n") + "\n";
    }

    private static IEnumerable<string> Each(string format, int count = kSlots) =>
        Enumerable.Range(1, count).Select(i => string.Format(CultureInfo.InvariantCulture, format, i));

    private static JsonObject Links(CounterKitchenDesign d) => Component("LevelViewLinks",
        ("ClientPlaces", Texts(Each("Level/Places/ClientPlace_{0}", 3))),
        ("OrderPlaces", Texts(Each("Level/Places/OrderPlace_{0}", 3))),
        ("LeftSide", "Level/Places/LeftSide"), ("RightSide", "Level/Places/RightSide"),
        ("LeftSpawnSide", "Level/Places/LeftSpawnSide"), ("RightSpawnSide", "Level/Places/RightSpawnSide"),
        ("VissibleRect", "Level/VissibleRect"), ("BackgroundRenderer", "Level/Background"), ("TableRenderer", $"{T}/ServingCounter"),
        ("IsNeedLinkBackgroundToTheTop", true));

    private static IEnumerable<JsonObject> Places()
    {
        double[] xs = { -3.3, 0.0, 3.3 };
        for (int i = 0; i < xs.Length; i++)
        {
            yield return Obj($"ClientPlace_{i + 1}", new[] { xs[i], 0.2 });
            yield return Obj($"OrderPlace_{i + 1}", new[] { xs[i], 5.8 });
        }
        yield return Obj("LeftSide", new[] { -4.8, 0.2 });
        yield return Obj("RightSide", new[] { 4.8, 0.2 });
        yield return Obj("LeftSpawnSide", new[] { -7.5, 0.2 });
        yield return Obj("RightSpawnSide", new[] { 7.5, 0.2 });
    }

    private static JsonObject Upgraded(string sprite, int order) => Obj("Upgraded", new[] { 0.0, 0 }, new[] { Sprite(sprite, order) }, active: false);

    private static JsonObject Table(CounterKitchenDesign d)
    {
        var tools = new List<JsonObject>
        {
            Obj("ServingCounter", new[] { 0.0, -10.24 }, new[] { Sprite($"Backgrounds/{d.Restaurant}Counter", 0) }, scale: new[] { 1.1, 2.05, 1 }),
        };
        tools.AddRange(d.Extras.Select(e => Obj(e.Item, new[] { e.X, e.Y }, new[] { Sprite(d.Tools + e.Sprite, e.Order) },
            new[] { Upgraded(d.Tools + e.Sprite + "Upgraded", e.Order) }, S(e.Scale))));
        tools.Add(Plates(d));
        tools.Add(Cooker(d, d.Main, "CookerModule", "Kitchen1", null));
        tools.Add(Crate(d, d.Main, "RawModule", "CookerModule", "Kitchen1"));
        if (d.Side is { } side)
        {
            tools.Add(Cooker(d, side, "SideCookerModule", "Kitchen2", "Kitchen1"));
            tools.Add(Crate(d, side, "SideRawModule", "SideCookerModule", "Kitchen2"));
        }
        tools.AddRange(d.Garnishes.Select(g => Garnish(d, g)));
        tools.Add(Drink(d));
        tools.Add(Obj("TrashCan", new[] { d.Trash.X, d.Trash.Y }, new[] { Sprite(d.Tools + "TrashCan", 11) }, scale: S(0.45)));
        return Obj("Table", new[] { 0.0, 0 }, null, tools);
    }

    private static JsonObject Plates(CounterKitchenDesign d) => Obj("SpotModule", new[] { 0.0, 0 },
        new[] { Component("SpotView", ("ToolType", d.PlatesItem), ("_kitchen", "Kitchen1"), ("SrPlates", Texts(Each(T + "/SpotModule/Plate_{0}")))) },
        kPlatesX.Select((x, i) => Obj($"Plate_{i + 1}", new[] { x, kPlateY }, new[] { Sprite(d.Food + "Plate", 10) },
            new[] { Upgraded(d.Food + "PlateUpgraded", 10) }.Concat(d.Layers.Select(l => Obj(l.Name, new[] { 0.0, 0 },
                l.Sprites.Length == 1 ? new[] { Sprite(l.Sprites[0].Sprite, l.Sprites[0].Order) } : null,
                l.Sprites.Length == 1 ? null : l.Sprites.Select((s, n) => Obj("Part" + (n + 1), new[] { 0.0, 0 }, new[] { Sprite(s.Sprite, s.Order) }))))),
            scale: S(0.85))));

    private static JsonObject Cooker(CounterKitchenDesign d, CookerDesign c, string module, string kitchen, string? spotsKitchen)
    {
        string m = $"{T}/{module}";
        var fields = new List<(string, JsonNode?)>
        {
            ("ToolType", c.Item), ("_kitchen", kitchen), ("Ingredient", c.Ingredient), ("LinkedIngredient", c.Linked),
            ("SrCookers", Texts(Each(m + "/Slot_{0}/Pan", c.PanX.Length))),
            ("CookerTimers", Texts(Each(m + "/Slot_{0}/Timer", c.PanX.Length))),
            ("PlateFoods", Texts(Each(T + "/SpotModule/Plate_{0}/" + c.Layer))),
        };
        if (spotsKitchen != null) fields.Add(("SpotsKitchen", spotsKitchen));
        var view = Component(spotsKitchen == null ? "CookerTool1View" : "CookerTool1WithExternalSpotsView", fields.ToArray());
        var children = new List<JsonObject>
        {
            Obj("Base", new[] { c.BaseX, c.BaseY }, new[] { Sprite(d.Tools + c.Base, 8) }, new[] { Upgraded(d.Tools + c.Base + "Upgraded", 8) }, S(c.BaseScale)),
        };
        for (int i = 0; i < c.PanX.Length; i++) children.Add(Slot(d, c, m, i + 1, c.PanX[i], c.PanY));
        return Obj(module, new[] { 0.0, 0 }, new[] { view }, children);
    }

    private static JsonObject Slot(CounterKitchenDesign d, CookerDesign c, string m, int n, double x, double y)
    {
        string slot = $"{m}/Slot_{n}";
        var food = Obj("Food", new[] { 0.0, 0.05 }, new[] { Component("CookerFoodView",
                ("_typeFoodGameobjects", Texts(new[] { "Raw", "Fried", "Burnt" }.Select(s => $"{slot}/Food/{s}"))),
                ("_goSmokes", Texts(new[] { $"{slot}/Food/Smoke" }))) },
            new[]
            {
                Obj("Raw", new[] { 0.0, 0 }, new[] { Sprite(d.Food + c.Picture + "Raw", 13) }, scale: S(c.FoodScale)),
                Obj("Fried", new[] { 0.0, 0 }, new[] { Sprite(d.Food + c.Picture + "Cooked", 13) }, scale: S(c.FoodScale)),
                Obj("Burnt", new[] { 0.0, 0 }, new[] { Sprite(d.Food + c.Picture + "Burnt", 13) }, scale: S(c.FoodScale)),
                Obj("Smoke", new[] { 0.1, 0.9 }, new[] { Sprite("Level/Steam", 16, "#FFFFFFB0") }, scale: S(0.6)),
            });
        var timer = Obj("Timer", new[] { 0.45, 0.95 }, new[] { Component("CookerTimerView",
                ("_timerFillImages", Texts(new[] { kSprites + "Level/TimerRingFill", kSprites + "Level/TimerRingFillBurn", kSprites + "Level/TimerRingFill" })),
                ("_timerFillImage", $"{slot}/Timer/Fill"), ("_timerBackgroundImage", $"{slot}/Timer/Back"), ("_fire", $"{slot}/Timer/Fire")) },
            new[]
            {
                Obj("Back", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingBack", 20) }),
                Obj("Fill", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingFill", 21) }),
                Obj("Fire", new[] { 0.0, 0.55 }, new[] { Sprite("Level/BurnWarning", 22) }, scale: S(0.6)),
            }, scale: S(0.6));
        return Obj($"Slot_{n}", new[] { x, y }, null, new[]
        {
            Obj("Pan", new[] { 0.0, 0 }, new[] { Sprite(d.Tools + c.Pan, 11) }, new[] { Upgraded(d.Tools + c.Pan + "Upgraded", 11) }, S(c.PanScale)),
            food,
            timer,
        });
    }

    private static JsonObject Crate(CounterKitchenDesign d, CookerDesign c, string module, string cooker, string kitchen) =>
        Obj(module, new[] { c.CrateX, c.CrateY }, new[]
        {
            Sprite(d.Tools + c.Crate, 11),
            Component("RawMainFoodLogic1View", ("ToolType", c.RawItem), ("ItemUpgradeType", c.Item), ("_kitchen", kitchen),
                ("Ingredient", c.Ingredient), ("SrClickableArea", $"{T}/{module}"),
                ("Foods", Texts(Each($"{T}/{cooker}/Slot_{{0}}/Food", c.PanX.Length)))),
        }, new[] { Upgraded(d.Tools + c.Crate + "Upgraded", 11) }, S(0.7));

    private static JsonObject Garnish(CounterKitchenDesign d, GarnishDesign g) =>
        Obj(g.Name, new[] { g.X, g.Y }, new[]
        {
            Sprite(d.Tools + g.Sprite, 11),
            Component("GarnishLogic2View", ("ToolType", g.Item), ("_kitchen", "Kitchen1"), ("Ingredient", g.Item),
                ("SrClickableArea", $"{T}/{g.Name}"), ("LinkedIngredients", Texts(g.Linked)), ("RequiredIngredients", Texts(g.Required)),
                ("GoFoods", Texts(Each(T + "/SpotModule/Plate_{0}/" + g.Layer)))),
        }, new[] { Upgraded(d.Tools + g.Sprite + "Upgraded", 11) }, S(g.Scale));

    private static JsonObject Drink(CounterKitchenDesign d)
    {
        var k = d.Drink;
        string m = T + "/DrinkMakerModule";
        var stages = k.Stages.Select(s => d.Food + s).ToArray();
        var view = Component("DrinkMakerLogic1View", ("ToolType", k.Item), ("GlassToolType", k.GlassItem),
            ("_kitchen", "Kitchen1"), ("Ingredient", k.Ingredient), ("DrinkMaker", m + "/Machine"),
            ("DrinkMakerGlass", m + "/Machine/MachineGlass"), ("SrMachine", m + "/Machine"),
            ("SrGlasses", Texts(Each(m + "/GlassSupport_{0}/Glass", k.GlassX.Length))));
        var machineGlass = Obj("MachineGlass", new[] { 0.0, 0.75 }, new[]
        {
            Sprite(stages[0], 12),
            Component("BaseGlassView", ("SrFillStage", m + "/Machine/MachineGlass"), ("_sprtFillStages", Texts(stages.Select(s => kSprites + s)))),
        }, scale: S(0.7));
        var children = new List<JsonObject>
        {
            Obj("Machine", new[] { k.X, k.Y }, new[] { Sprite(d.Tools + k.Machine, 11), Component("DrinkMakerView") },
                new[] { Upgraded(d.Tools + k.Machine + "Upgraded", 11), machineGlass }, S(k.Scale)),
        };
        for (int i = 0; i < k.GlassX.Length; i++)
            children.Add(Obj($"GlassSupport_{i + 1}", new[] { k.GlassX[i], k.GlassY }, null,
                new[] { Obj("Glass", new[] { 0.0, 0 }, new[] { Sprite(stages[^1], 12) }, scale: S(0.6)) }));
        return Obj("DrinkMakerModule", new[] { 0.0, 0 }, new[] { view }, children);
    }

    // Each tool shows its bought look from the third shop level; a tool with a level of its own
    // (a cooker, the drink machine, a stand) also stays out of the kitchen until it is unlocked.
    private static JsonObject Unlocked(CounterKitchenDesign d)
    {
        var datas = new JsonArray();
        void Add(string item, string[] always, string[] upgraded)
        {
            var record = new JsonObject { ["Type"] = item };
            for (int level = 0; level < kShopLevels; level++)
                record[$"Level{level + 1}ActiveObjects"] = Texts(level >= kFirstUpgradedLevel ? always.Concat(upgraded) : always);
            datas.Add(record);
        }
        Add(d.PlatesItem, Array.Empty<string>(), Each(T + "/SpotModule/Plate_{0}/Upgraded").ToArray());
        foreach (var (c, module, raw) in Cookers(d))
        {
            Add(c.Item, Each($"{T}/{module}/Slot_{{0}}", c.PanX.Length).Prepend($"{T}/{module}/Base").ToArray(), new[] { $"{T}/{module}/Base/Upgraded" }.Concat(Each($"{T}/{module}/Slot_{{0}}/Pan/Upgraded", c.PanX.Length)).ToArray());
            Add(c.RawItem, Array.Empty<string>(), new[] { $"{T}/{raw}/Upgraded" });
        }
        foreach (var g in d.Garnishes) Add(g.Item, Array.Empty<string>(), new[] { $"{T}/{g.Name}/Upgraded" });
        Add(d.Drink.Item, new[] { T + "/DrinkMakerModule" }, new[] { T + "/DrinkMakerModule/Machine/Upgraded" });
        foreach (var e in d.Extras) Add(e.Item, new[] { $"{T}/{e.Item}" }, new[] { $"{T}/{e.Item}/Upgraded" });
        return Component("UnlockedToolsView", ("Datas", datas));
    }

    private static IEnumerable<(CookerDesign Cooker, string Module, string Raw)> Cookers(CounterKitchenDesign d)
    {
        yield return (d.Main, "CookerModule", "RawModule");
        if (d.Side != null) yield return (d.Side, "SideCookerModule", "SideRawModule");
    }

    // Where the sparkles of a newly bought upgrade play: on each visible part of the tool.
    private static JsonObject Sparkles(CounterKitchenDesign d)
    {
        var items = new JsonArray();
        void Add(string item, string tool, IEnumerable<string> places)
        {
            var record = new JsonObject { ["Type"] = item, ["Item"] = tool };
            var list = places.ToArray();
            for (int level = 1; level <= 4; level++) record[$"PositionsLevel{level}"] = Texts(list);
            items.Add(record);
        }
        Add(d.PlatesItem, T + "/SpotModule", Each(T + "/SpotModule/Plate_{0}"));
        foreach (var (c, module, raw) in Cookers(d))
        {
            Add(c.Item, $"{T}/{module}", Each($"{T}/{module}/Slot_{{0}}/Pan", c.PanX.Length));
            Add(c.RawItem, $"{T}/{raw}", new[] { $"{T}/{raw}" });
        }
        foreach (var g in d.Garnishes) Add(g.Item, $"{T}/{g.Name}", new[] { $"{T}/{g.Name}" });
        Add(d.Drink.Item, T + "/DrinkMakerModule", new[] { T + "/DrinkMakerModule/Machine" });
        Add(d.Drink.GlassItem, T + "/DrinkMakerModule", Each(T + "/DrinkMakerModule/GlassSupport_{0}", d.Drink.GlassX.Length));
        foreach (var e in d.Extras) Add(e.Item, $"{T}/{e.Item}", new[] { $"{T}/{e.Item}" });
        return Component("EffectUpgradeToolsView", ("EffectUpgradeTools", items));
    }

    // Where the trash's smoke rises over thrown-away food, and the bin that throws it away on a tap.
    private static JsonObject TrashPlaces(CounterKitchenDesign d)
    {
        var fields = new List<(string, JsonNode?)>
        {
            ("TargetCookers", Texts(Each(T + "/CookerModule/Slot_{0}/Pan", d.Main.PanX.Length))),
            ("TargetSpots", Texts(Each(T + "/SpotModule/Plate_{0}"))),
        };
        if (d.Side is { } side) fields.Add(("TargetCookers2", Texts(Each(T + "/SideCookerModule/Slot_{0}/Pan", side.PanX.Length))));
        fields.Add(("Bin", T + "/TrashCan"));
        return Component("IngameBoostersEffectsModuleView", fields.ToArray());
    }

    private static JsonObject InstantCookPlaces(CounterKitchenDesign d)
    {
        var fields = new List<(string, JsonNode?)> { ("InstantCookPlacesKitchen1", Texts(Each(T + "/CookerModule/Slot_{0}/Pan", d.Main.PanX.Length))) };
        if (d.Side is { } side) fields.Add(("InstantCookPlacesKitchen2", Texts(Each(T + "/SideCookerModule/Slot_{0}/Pan", side.PanX.Length))));
        return Component("AdditionalEffectsModuleView", fields.ToArray());
    }
}
