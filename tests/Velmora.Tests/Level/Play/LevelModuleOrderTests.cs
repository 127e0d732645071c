using Velmora.Level.Boosters;
using Velmora.Level.Customers;
using Velmora.Level.Decor;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Play;

/// <summary>The level modules of the real SteakHouse level, created in their fixed order.</summary>
public sealed class LevelModuleOrderTests
{
    private static readonly Type[] kOrder =
    {
        typeof(RecycleModule), typeof(EffectUpgradeToolsModule), typeof(InProgressModule), typeof(OilAnimationModule),
        typeof(DrinkMakerUpgradeToolsModule), typeof(GlassUpgradeToolModule), typeof(AdditionalEffectsModule),
        typeof(IngameBoostersEffectsModule), typeof(KitchenBinModule), typeof(UpgradeToolsModule), typeof(UnlockedToolsModule),
        typeof(FreezeAndServeEffectsModule), typeof(OrdersModule), typeof(ClientModule),
    };

    [Fact]
    public async Task The_upgrade_and_unlock_modules_come_before_the_freeze_module_and_the_tools()
    {
        using var rig = await LevelHarness.ForShippedLevel(17, config =>
        {
            var shop = new ConfigToolShop(config);
            foreach (var item in Enum.GetValues<Velmora.Data.Records.ItemUpgradeType>()) shop.SetLevel(item, 3);
            return shop;
        });
        // The SteakHouse has no decorations placed by upgrades, no hot oil, no machine fill art and no
        // animated machines; empty views of those parts give their modules a place in the order too.
        rig.Root.AddComponent<InProgressModuleView>();
        rig.Root.AddComponent<OilAnimationModuleView>();
        rig.Root.AddComponent<DrinkMakerUpgradeToolsView>();
        rig.Root.AddComponent<UpgradeToolsView>();
        // The bought-look module loads its pictures through the game's prefab manager.
        using var content = new ContentFixture();
        rig.Game.Replace(content.Manager);
        var state = rig.Start();

        var created = state.LevelModules.Select(m => m.GetType()).ToList();
        Assert.Equal(kOrder.Select(t => t.Name), kOrder.Where(created.Contains).OrderBy(created.IndexOf).Select(t => t.Name));
        // The tool modules step between the freeze module and the goals; none of them is a level module itself.
        Assert.DoesNotContain(state.ToolModules!.Modules, m => m is UnlockedToolsModule or GlassUpgradeToolModule);
        Assert.Contains(state.ToolModules!.Modules, m => m is IToolModule);
    }
}
