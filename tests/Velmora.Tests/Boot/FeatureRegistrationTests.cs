using Velmora.Boot;
using Velmora.Level.Play;

namespace Velmora.Tests.Boot;

public sealed class FeatureRegistrationTests
{
    [Fact]
    public void Every_game_gets_a_feature_list_of_its_own_with_the_level_registered_once()
    {
        var first = FeatureRegistration.CreateDefault();
        var second = FeatureRegistration.CreateDefault();
        RestaurantInitializationManager.TryAddToModule(first);

        var level = Assert.Single(first.StartManagers);
        Assert.IsType<RestaurantInitializationManager>(level);
        Assert.NotSame(level, Assert.Single(second.StartManagers));
        Assert.Empty(first.InitializeManagers);
    }
}
