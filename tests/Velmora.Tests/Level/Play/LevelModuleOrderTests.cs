using Velmora.Engine.Hosting;
using Velmora.KitchenPreview;
using Velmora.Level.Boosters;
using Velmora.Level.Customers;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Level.Play;

/// <summary>The level modules of the real SteakHouse level, created in their fixed order.</summary>
public sealed class LevelModuleOrderTests
{
    private static readonly Type[] kOrder =
    {
        typeof(RecycleModule), typeof(EffectUpgradeToolsModule), typeof(OilAnimationModule), typeof(DrinkMakerUpgradeToolsModule),
        typeof(GlassUpgradeToolModule), typeof(AdditionalEffectsModule), typeof(IngameBoostersEffectsModule), typeof(UpgradeToolsModule),
        typeof(UnlockedToolsModule), typeof(FreezeAndServeEffectsModule), typeof(OrdersModule), typeof(ClientModule),
    };

    [Fact]
    public async Task The_upgrade_and_unlock_modules_come_before_the_freeze_module_and_the_tools()
    {
        var config = await ConfigFixture.LoadedAsync();
        using var host = new HeadlessHost();
        host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
        host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
        host.Runtime.RegisterSceneFiles();
        using var play = PlayMode.Start(host.Runtime, config, levelIndex: 17, shopLevel: 3, PlayMode.kDefaultFrames);

        var created = play.State.LevelModules.Select(m => m.GetType()).ToList();
        var positions = kOrder.Select(t => created.IndexOf(t)).Where(i => i >= 0).ToList();
        Assert.Equal(positions.OrderBy(i => i), positions);
        Assert.Contains(typeof(UnlockedToolsModule), created);
        Assert.Contains(typeof(GlassUpgradeToolModule), created);
        // The tool modules step between the freeze module and the goals; none of them is a level module itself.
        Assert.DoesNotContain(play.State.ToolModules!.Modules, m => m is UnlockedToolsModule or GlassUpgradeToolModule);
        Assert.Contains(play.State.ToolModules!.Modules, m => m is IToolModule);
    }
}
