using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Boosters;
using Velmora.Level.Decor;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Raw;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content;

/// <summary>
/// Every shipped restaurant's committed scene, played through the level composition and the play
/// state with the player's own kitchen shop: the start finds the view of every level module the
/// kitchen has, and the trash and the bin work on that kitchen's pans.
/// </summary>
public sealed class RestaurantLevelModulesTests
{
    /// <summary>The level modules on a scene view that every kitchen carries.</summary>
    private static readonly Type[] kEveryKitchen =
    {
        typeof(EffectUpgradeToolsModule), typeof(AdditionalEffectsModule), typeof(IngameBoostersEffectsModule),
        typeof(KitchenBinModule), typeof(UnlockedToolsModule), typeof(InProgressModule), typeof(OilAnimationModule),
        typeof(DrinkMakerUpgradeToolsModule), typeof(GlassUpgradeToolModule), typeof(UpgradeToolsModule),
    };

    public static TheoryData<RestaurantType> Shipped() => ShippedRestaurantsTests.Shipped();

    /// <summary>The shipped kitchens with pans fed from a raw crate; the pizzeria's ovens are fed from its peels, and its trash is played in its own kitchen's tests.</summary>
    public static TheoryData<RestaurantType> ShippedWithCrates()
    {
        var data = new TheoryData<RestaurantType>();
        var config = ConfigFixture.LoadedAsync().GetAwaiter().GetResult();
        foreach (var type in GameConfig.RestaurantOrder.Where(t => t != RestaurantType.Pizzeria && config.Levels.Any(l => l.Type == t))) data.Add(type);
        return data;
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public async Task The_level_start_creates_every_module_the_kitchen_has_on_its_scene_view(RestaurantType type)
    {
        using var rig = await Played(type);

        var created = rig.State!.LevelModules.Select(m => m.GetType()).ToHashSet();
        var missing = kEveryKitchen.Where(t => !created.Contains(t)).Select(t => t.Name);
        Assert.True(!missing.Any(), $"{type}: not created: {string.Join(", ", missing)}");
        // The plates' touch module starts with the tools, once the plates exist.
        Assert.Contains(rig.State.ToolModules!.Modules, m => m is SpotColliderEnablerModule);
    }

    [Theory]
    [MemberData(nameof(ShippedWithCrates))]
    public async Task The_trash_throws_away_a_pan_burnt_in_each_cooker_from_its_own_picture_and_the_bin_takes_a_tap(RestaurantType type)
    {
        // A level where burning and throwing away are allowed, so both leave the level running.
        using var rig = await Played(type, l => l.SecondaryGoal is not (SecondaryGoalType.DontBurn or SecondaryGoalType.DontThrowAway));
        var modules = rig.State!.LevelModules;
        var trash = modules.OfType<IngameBoostersEffectsModule>().Single();
        var bin = modules.OfType<KitchenBinModule>().Single();
        var recycled = new List<SceneObject>();
        rig.Hub.ITEM_RECYCLE += recycled.Add;
        int used = 0;
        trash.TRASH_USED += () => used++;

        // One load from each crate into the first pan of its cooker, left there until it burns.
        var burnt = new List<(PanCookerViewBase Cooker, BaseCookerModel Pan)>();
        foreach (var crate in Active<RawMainFoodLogic1View>(rig.Root))
        {
            var cooker = Active<PanCookerViewBase>(rig.Root).First(v => v.Ingredient == crate.Ingredient);
            Assert.True(rig.Input.TapOn(crate.SrClickableArea!), $"{type}: the {crate.Ingredient} crate takes a tap");
            burnt.Add((cooker, rig.Hub.GetKitchen(cooker.Kitchen).Cookers![0]));
        }
        Assert.NotEmpty(burnt);
        static bool IsBurnt(BaseCookerModel pan) => !pan.IsEmpty() && pan.Duration < 0f;
        Assert.True(rig.AdvanceUntil(() => burnt.All(b => IsBurnt(b.Pan)), 60f),
            $"{type}: still not burnt: {string.Join(", ", burnt.Where(b => !IsBurnt(b.Pan)).Select(b => b.Cooker.Ingredient))}");

        Assert.Equal(GameEndReason.None, rig.Hub.Model.EndReason);
        Assert.True(trash.TryTrashBooster(), $"{type}: the trash finds the burnt food");

        Assert.All(burnt, b => Assert.True(b.Pan.IsEmpty(), $"{type}: the {b.Cooker.Ingredient} pan is emptied"));
        Assert.Equal(burnt.Select(b => b.Cooker.SrCookers[0].SceneObject.Path), recycled.Select(o => o.Path));
        Assert.Equal(1, used);
        Assert.True(bin.Bin != null && rig.Input.TapOn(bin.Bin), $"{type}: the kitchen's bin takes a tap");
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public async Task On_the_first_level_no_pan_of_a_cooker_still_locked_is_shown_or_cooks(RestaurantType type)
    {
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).First(i => config.GetLevel(i).Type == type);
        using var rig = await LevelHarness.ForShippedLevel(index);
        rig.Start();

        var locked = rig.Root.GetComponentsInChildren<PanCookerViewBase>()
            .Where(v => config.ShopUpgrades!.Any(r => r.ItemType == v.ToolType && r.RestaurantType == type && r.UnlockLevel > 1))
            .ToArray();
        foreach (var cooker in locked)
        {
            var shown = cooker.SrCookers.Where(p => p.SceneObject.ActiveInHierarchy).Select(p => p.SceneObject.Path);
            Assert.True(!shown.Any(), $"{type}: the locked {cooker.ToolType} shows {string.Join(", ", shown)}");
            Assert.False(rig.Input.TapOn(cooker.SrCookers[0]), $"{type}: the locked {cooker.ToolType} takes a tap");
        }
    }

    private static IEnumerable<T> Active<T>(SceneObject root) where T : class =>
        root.GetComponentsInChildren<T>().Where(v => v is Component c && c.SceneObject.ActiveInHierarchy);

    // The restaurant's last level that fits (its whole kitchen is out by then).
    private static async Task<LevelHarness> Played(RestaurantType type, Func<LevelInfo, bool>? fits = null)
    {
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == type && (fits?.Invoke(config.GetLevel(i)) ?? true));
        var rig = await LevelHarness.ForShippedLevel(index);
        rig.Start();
        return rig;
    }
}
