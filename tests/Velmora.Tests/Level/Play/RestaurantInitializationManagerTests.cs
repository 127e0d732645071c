/*
 * Boots the whole game in an AppHarness and stops at the initialize state to look at the config's
 * map from tool view type to module type. One known pair stands for the filled map. Reaching the
 * play state afterwards shows that the start-up still runs through.
 */
using Velmora.Boot.States;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Level.Play;
using Velmora.Level.Tools.Drinks;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Play;

/// <summary>The restaurant's start-up: the tool map is ready once the game starts up, before any level.</summary>
public sealed class RestaurantInitializationManagerTests
{
    [Fact]
    public void Entering_the_initialize_state_fills_the_tool_map_before_any_level_is_entered()
    {
        using var harness = new AppHarness();
        // The feature has to be registered before Boot, which builds the game from the harness's
        // features.
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.Boot();
        Assert.True(harness.StepUntilState<GameInitializeState>());
        var config = harness.Entry!.Context!.Get<GameConfig>();
        Assert.Equal(typeof(DrinkMakerLogic2Module), config.ToolViewToModuleMap[typeof(DrinkMakerLogic2View)]);
        Assert.True(harness.StepUntilState<GamePlayState>());
    }
}
