using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.SceneBuilder.Kitchen;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder;

/// <summary>
/// The first restaurant's level scene: places and sides for the customers, the background and
/// counter, and the kitchen in the order its tools must start (plates, grill, raw steak,
/// garnish, juice machine). Object names are the ones the play bot taps.
/// </summary>
public static class SteakHouseScene
{
    public const string kPath = "content/Resources/Scenes/SteakHouse.json";
    private const string T = "Level/Table";
    private static readonly int[] Four = { 1, 2, 3, 4 };
    private static readonly double[] PlatesX = { -4.4, -2.3, -0.2, 1.9 };
    private const double kFirstPanX = -4.3;
    private static readonly double[] GlassesX = { 3.45, 4.2, 4.95 };
    private const double kPlateY = -4.3;
    private const double kPanY = -6.4;

    public static string Build()
    {
        var table = Table();
        var components = new List<JsonObject> { Component("LevelView"), Links(), Unlocked(), SteakHouseLooks.MachineGlass(T), UpgradeSparkles(), InstantCookPlaces(), TrashPlaces() };
        components.AddRange(ModuleViews());
        components.Add(FoodUpgradeLooks.View(table));
        components.Add(RestaurantRegulars.Of("SteakHouse"));
        var level = Obj("Level", new[] { 0.0, 0 }, components.ToArray(), new[]
        {
            Obj("Background", new[] { 0.0, 0 }, new[] { Sprite("Backgrounds/SteakHouse", -100) }, scale: new[] { 1.07, 1.07, 1 }),
            // As wide as the reference view and standing on the HUD's bottom panel line, so a 9:16
            // screen sees the scene unmoved; the bottom row of the kitchen reaches into the panel's strip.
            Obj("VissibleRect", new[] { 0.0, 0.26 }, new[] { Component("BoxCollider2D", ("Size", Numbers(new[] { 11.52, 18.0 }))) }),
            Obj("Places", new[] { 0.0, 0 }, null, Places()),
            table,
        });
        var camera = Obj("Main Camera", new[] { 0.0, 0 }, new[] { Component("Camera", ("OrthographicSize", 10.24)) });
        var doc = new JsonObject { ["version"] = 1, ["objects"] = new JsonArray(camera, level) };
        return doc.ToJsonString(new JsonSerializerOptions { WriteIndented = true }).Replace("\r\n", "\n") + "\n";
    }

    // The level-wide views the shared kitchens gather from their stations, written out for this kitchen:
    // hot oil in every pan, burner flames while a steak cooks, the oil bottle beside the last bought
    // pan, plate touch boxes and the juice machine's look per bought level.
    private static IEnumerable<JsonObject> ModuleViews()
    {
        const string c = T + "/CookerModule";
        var pans = Enumerable.Range(1, Four.Length).ToArray();
        string Food(int n) => $"{c}/Grill_{n}/GrillSteak/Food";
        yield return LevelModuleViews.InProgress(
            [new DecorPlace("SteakHouseGrill", c + "/OilBottle", Enumerable.Range(1, SteakHouseKitchen.PansPerLevel.Length).Select(l => $"{c}/OilBottlePlaces/Level_{l}").ToArray())],
            pans.Select(n => new DecorMirror($"{c}/Grill_{n}/Flame", Food(n) + "/Raw")));
        yield return LevelModuleViews.Oil(pans.Select(n => new OilPair($"{c}/Grill_{n}/GrillSteak/GrillSteak/Oil", Food(n), Food(n))));
        foreach (var drink in LevelModuleViews.Drinks([new DrinkLooks("SteakHouseJuiceMachine", T + "/DrinkMakerModule", T + "/DrinkMakerModule/Machine",
                     LevelModuleViews.PerLevel(["Tools/SteakHouse/JuiceMachine"], ["Tools/SteakHouse/JuiceMachineUpgraded"]))]))
            yield return drink;
        yield return LevelModuleViews.Spots([new TouchSpots(1, Each(T + "/SpotModule/SteakReady_{0}").ToArray())]);
    }

    private static JsonObject Links() => Component("LevelViewLinks",
        ("ClientPlaces", Texts(new[] { 1, 2, 3 }.Select(i => $"Level/Places/ClientPlace_{i}"))),
        ("OrderPlaces", Texts(new[] { 1, 2, 3 }.Select(i => $"Level/Places/OrderPlace_{i}"))),
        ("LeftSide", "Level/Places/LeftSide"), ("RightSide", "Level/Places/RightSide"),
        ("LeftSpawnSide", "Level/Places/LeftSpawnSide"), ("RightSpawnSide", "Level/Places/RightSpawnSide"),
        ("VissibleRect", "Level/VissibleRect"), ("BackgroundRenderer", "Level/Background"), ("TableRenderer", $"{T}/ServingCounter"),
        ("IsNeedLinkBackgroundToTheTop", true));

    // The stove grows with the pans the grill level buys (2, 2, 3, 3, 4); from the third level on it has the upgraded look.
    private static JsonObject Unlocked()
    {
        const string c = T + "/CookerModule/";
        // Stove and pans take the finishes of each bought level over their plain or upgraded look.
        IEnumerable<string> Finishes(string stove, int level) =>
            Each(c + "Grill_{0}/GrillSteak/GrillSteak").Prepend(c + stove).SelectMany(tool => StationParts.LookPaths(tool, level));
        string[] Plain(int level) => [c + "GrillBase", c + "GrillBase/Stove2", .. Finishes("GrillBase/Stove2", level)];
        string[] Upgraded(int burners, int level) =>
            [c + "GrillBaseUpgraded", c + $"GrillBaseUpgraded/Stove{burners}Upgraded", .. Finishes($"GrillBaseUpgraded/Stove{burners}Upgraded", level)];
        var grill = new JsonObject
        {
            ["Type"] = "SteakHouseGrill",
            ["Level1ActiveObjects"] = Texts(Plain(0)),
            ["Level2ActiveObjects"] = Texts(Plain(1)),
            ["Level3ActiveObjects"] = Texts(Upgraded(3, 2)),
            ["Level4ActiveObjects"] = Texts(Upgraded(3, 3)),
            ["Level5ActiveObjects"] = Texts(Upgraded(4, 4)),
        };
        // The juice machine stays out of the kitchen until the level that brings juice; like the
        // stove it takes its upgraded shell from the third bought level on, and a finish a level.
        var juice = new JsonObject { ["Type"] = "SteakHouseJuiceMachine" };
        for (int level = 1; level <= 5; level++)
            juice[$"Level{level}ActiveObjects"] = Texts((level < 3 ? new[] { T + "/DrinkMakerModule" } : new[] { T + "/DrinkMakerModule", T + "/DrinkMakerModule/Machine/Upgraded" })
                .Concat(StationParts.LookPaths(T + "/DrinkMakerModule/Machine", level - 1)));
        var datas = new JsonArray(grill, juice);
        foreach (var looks in SteakHouseLooks.UnlockedLooks(T)) datas.Add(looks);
        return Component("UnlockedToolsView", ("Datas", datas));
    }

    // Where the sparkles of a newly bought kitchen upgrade play: on every part of the upgraded tool
    // that is out in the kitchen (pans, plates and glass places not yet bought are hidden and skipped).
    private static JsonObject UpgradeSparkles()
    {
        static JsonObject Item(string type, string item, IEnumerable<string> places)
        {
            var record = new JsonObject { ["Type"] = type, ["Item"] = item };
            for (int level = 1; level <= 4; level++) record[$"PositionsLevel{level}"] = Texts(places);
            return record;
        }
        return Component("EffectUpgradeToolsView", ("EffectUpgradeTools", new JsonArray(
            Item("SteakHouseGrill", T + "/CookerModule", Each(T + "/CookerModule/Grill_{0}/GrillSteak/GrillSteak")),
            Item("SteakHousePlates", T + "/SpotModule", Each(T + "/SpotModule/SteakReady_{0}")),
            Item("RawSteakHouse", T + "/RawSteakModule", new[] { T + "/RawSteakModule" }),
            Item("SteakHouseJuiceMachine", T + "/DrinkMakerModule", new[] { T + "/DrinkMakerModule/Machine" }),
            Item("SteakHouseGlasses", T + "/DrinkMakerModule", new[] { 1, 2, 3 }.Select(i => $"{T}/DrinkMakerModule/GlassSupport_{i}")),
            Item("SteakHouseTomatoes", T + "/Tomatoes", new[] { T + "/Tomatoes" }),
            Item("SteakHouseLettuce", T + "/Lettuce", new[] { T + "/Lettuce" }),
            Item("SteakHouseWhiteSauce", T + "/TomatoesSauce", new[] { T + "/TomatoesSauce" }),
            Item("SteakHouseRedSauce", T + "/LettuceSauce", new[] { T + "/LettuceSauce" }))));
    }

    // The instant-cook sparkle shows over the pan the food went into.
    private static JsonObject InstantCookPlaces() => Component("AdditionalEffectsModuleView",
        ("InstantCookPlacesKitchen1", Texts(Each(T + "/CookerModule/Grill_{0}/GrillSteak/GrillSteak"))));

    // Where the trash's smoke rises over thrown-away food, and the bin that throws it away on a tap.
    private static JsonObject TrashPlaces() => Component("IngameBoostersEffectsModuleView",
        ("TargetCookers", Texts(Each(T + "/CookerModule/Grill_{0}/GrillSteak/GrillSteak"))),
        ("TargetSpots", Texts(Each(T + "/SpotModule/SteakReady_{0}"))),
        ("Bin", T + "/TrashCan"));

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

    private static JsonObject Table() => Obj("Table", new[] { 0.0, 0 }, null, new[]
    {
        Obj("ServingCounter", new[] { 0.0, -10.24 }, new[] { Sprite("Backgrounds/SteakHouseCounter", 0) }, scale: new[] { 1.1, 2.05, 1 }),
        SteakHouseKitchen.Plates(T, PlatesX, kPlateY),
        SteakHouseKitchen.Grill(T, kFirstPanX, kPanY, Four.Length),
        SteakHouseKitchen.RawSteak(T),
    }.Concat(SteakHouseKitchen.Garnishes(T)).Concat(new[]
    {
        SteakHouseKitchen.JuiceMachine(T, GlassesX),
        Obj("TrashCan", new[] { 4.5, -9.85 }, new[] { Sprite("Tools/SteakHouse/TrashCan", 11) }, scale: S(0.6)),
    }));

    internal static IEnumerable<string> Each(string format) => Four.Select(i => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, i));
}
