/*
 * Runs LevelToolModules.Create over a root that carries the look views, the plate view and one
 * grill, then checks the order of the created modules by type.
 */
using Velmora.Core.Injection;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Upgrades;

/// <summary>The level creates the look modules before its tools and the plate module after them.</summary>
public class UpgradeModuleWiringTests
{
    [Fact]
    public void Look_modules_come_before_the_tools_and_the_plate_module_after_them()
    {
        using var u = LevelHarness.ForUpgrades();
        var root = u.Root;
        // The views are added in the reverse of the expected module order, so a list that simply
        // followed the order of the components would fail.
        root.AddComponent<SpotColliderEnablerModuleView>();
        root.AddComponent<OilAnimationModuleView>();
        root.AddComponent<UnlockedToolsView>();
        root.AddComponent<UpgradeToolsView>();
        root.AddComponent<GlassUpgradeToolView>();
        root.AddComponent<DrinkMakerUpgradeToolsView>();
        var grill = LevelHarness.Child(root, "Grill");
        grill.AddComponent<CookerTool1View>();

        using var modules = new LevelToolModules();
        modules.Create(u.Config, new Injector(u.Context), root, u.Hub);

        var types = modules.Modules.Select(m => m.GetType()).ToList();
        Assert.Equal(new[]
        {
            typeof(DrinkMakerUpgradeToolsModule), typeof(GlassUpgradeToolModule), typeof(UpgradeToolsModule),
            typeof(UnlockedToolsModule), typeof(OilAnimationModule),
        }, types.Take(5));
        Assert.Equal(typeof(SpotColliderEnablerModule), types[^1]);
        // The five look modules and the plate module make six. With both ends already checked, a
        // seventh or later module can only lie between them, and the grill is there to supply it.
        Assert.True(types.Count > 6, "the grill's tool module sits between them");
    }
}
