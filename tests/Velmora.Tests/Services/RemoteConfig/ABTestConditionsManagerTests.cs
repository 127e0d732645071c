/*
 * Starts the manager over a fake remote service and a save fixture, both composed into a game
 * graph. Each call to Start builds a new service, remote manager and A/B manager over the same
 * save, so two calls in one test act as two launches of one installation. The save must be set up
 * with Init before the first Start.
 */
using Velmora.Tests.Harness;
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.Services.RemoteConfig;
using Velmora.Tests.Data.Save;

namespace Velmora.Tests.Services.RemoteConfig;

/// <summary>The A/B switches: index mappings, and the first-restaurant switch decided once per installation.</summary>
public sealed class ABTestConditionsManagerTests : IDisposable
{
    private readonly SaveFixture _save = new();

    public void Dispose() => _save.Dispose();

    // The graph's session manager is not started, so every start counts as the first session.
    private ABTestConditionsManager Start(string conditions)
    {
        var service = new FakeRemoteConfig();
        service.Values["ab_test_conditions"] = conditions;
        var remote = new RemoteConfigManager(service);
        remote.Initialize().Wait();
        var manager = new ABTestConditionsManager();
        // Composed before Initialize, because the manager is handed only the config and gets its
        // remote values and save from the graph.
        Velmora.Boot.GameGraph.Compose(table => table.Use(remote).Use(_save.Data).Use(manager));
        manager.Initialize(new GameConfig());
        return manager;
    }

    [Fact]
    public void The_first_start_with_the_remote_switch_on_keeps_the_variant_after_the_switch_goes_off()
    {
        _save.Init();
        Assert.True(Start("""{"is_different_first_restaurant": true}""").IsDifferentFirstRestaurant);
        Assert.True(_save.Data.Load<bool>(DataType.ABTestFirstRestaurant, out bool saved) && saved);
        // The second manager is told false, yet the saved true from the first start wins.
        Assert.True(Start("""{"is_different_first_restaurant": false}""").IsDifferentFirstRestaurant);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(7, 2)]
    public void Table_and_background_versions_map_to_three_indices(int version, int index)
    {
        _save.Init();
        // With two dollar signs, doubled braces insert the version and single braces stay JSON.
        // Version 7 gives sprite index 2 and bottom index 1.
        var manager = Start($$"""{"table_sprite_version": {{version}}, "background_version": {{version}}, "bottom_ui_version": {{version}}}""");
        Assert.Equal(index, manager.GetTableSpriteIndex());
        Assert.Equal(index, manager.GetBackgroundIndex());
        Assert.Equal(version > 1 ? 1 : 0, manager.GetBottomUIIndex());
    }
}
