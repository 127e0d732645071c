using System.Numerics;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content;

/// <summary>
/// The level-module views of the shipped SteakHouse scene, played by taps: the bought grill
/// level shows its stove and places the oil bottle, a pan shows hot oil and its burner flames
/// while it cooks, and a plate takes a touch only once something lies on it.
/// </summary>
public sealed class SceneModuleViewsInPlayTests
{
    private const string kCooker = "Table/CookerModule/";
    private const int kLastShopLevel = 4;

    // The last SteakHouse level, every item of the restaurant bought to the given level.
    private static Task<LevelHarness> Played(int shopLevel) => LevelHarness.ForShippedLevel(LevelHarness.kLastSceneLevel, config =>
    {
        var shop = new ConfigToolShop(config);
        foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, shopLevel);
        return shop;
    });

    private static bool Shown(SceneObject root, string path) => root.Find(path) is { ActiveInHierarchy: true };

    [Theory]
    [InlineData(0, "GrillBase/Stove2", 1)]
    [InlineData(2, "GrillBaseUpgraded/Stove3Upgraded", 3)]
    [InlineData(kLastShopLevel, "GrillBaseUpgraded/Stove4Upgraded", 5)]
    public async Task The_bought_grill_level_shows_its_stove_and_puts_the_oil_bottle_beside_its_last_pan(int shopLevel, string stove, int place)
    {
        using var rig = await Played(shopLevel);
        rig.Start();

        Assert.True(Shown(rig.Root, kCooker + stove), stove + " shows");
        var bottle = rig.Root.Find(kCooker + "OilBottle")!.Transform.Position;
        var expected = rig.Root.Find(kCooker + $"OilBottlePlaces/Level_{place}")!.Transform.Position;
        Assert.Equal(expected, bottle);
    }

    [Fact]
    public async Task A_pan_shows_oil_while_it_holds_food_and_flames_while_it_cooks_and_a_plate_takes_touches_only_when_filled()
    {
        using var rig = await Played(kLastShopLevel);
        rig.Start();
        var input = rig.Input.Input;
        var touched = new List<Renderer>();
        input.TOUCHED_DOWN += touched.Add;
        var plate = rig.Root.Find("Table/SpotModule/SteakReady_1")!;
        var platePoint = new Vector2(plate.Transform.Position.X, plate.Transform.Position.Y);
        string pan = kCooker + "Grill_1/";

        // Empty: no oil, no flame, and a touch on the plate does not reach it.
        Assert.False(Shown(rig.Root, pan + "GrillSteak/GrillSteak/Oil"));
        Assert.False(Shown(rig.Root, pan + "Flame"));
        input.EmulateTouch(platePoint);
        Assert.DoesNotContain(touched, r => r.SceneObject == plate);

        // A steak in the first pan: oil and flames while it is raw.
        Assert.True(rig.Input.TapOn(rig.Root.Find("Table/RawSteakModule")!.GetComponent<SpriteRenderer>()!));
        rig.Advance(0.2f);
        Assert.True(Shown(rig.Root, pan + "GrillSteak/GrillSteak/Oil"), "oil under the raw steak");
        Assert.True(Shown(rig.Root, pan + "Flame"), "flames under the raw steak");
        var cooker = rig.Hub.GetKitchen(KitchenType.Kitchen1).Cookers![0];
        Assert.True(rig.AdvanceUntil(() => cooker.Duration <= cooker.BurntDuration && cooker.Duration > 0f, 20f), "the steak cooks");
        rig.Advance(0.2f);
        Assert.False(Shown(rig.Root, pan + "Flame"), "no flames once the steak is done");

        // Served onto the plate: the pan's oil goes, and the plate now takes the touch.
        Assert.True(rig.Input.TapOn(rig.Root.Find(pan + "GrillSteak/GrillSteak")!.GetComponent<SpriteRenderer>()!));
        rig.Advance(0.2f);
        Assert.False(Shown(rig.Root, pan + "GrillSteak/GrillSteak/Oil"), "an empty pan has no oil");
        touched.Clear();
        Assert.True(input.EmulateTouch(platePoint));
        Assert.Contains(touched, r => r.SceneObject == plate);
    }
}
