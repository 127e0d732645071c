/*
 * Builds two default feature lists and registers managers on the first again, to show that
 * repeated registration adds no duplicate and that the lists do not share their level manager.
 */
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
        // A default list already holds the level, as the second list shows, so this call must
        // leave one entry.
        RestaurantInitializationManager.TryAddToModule(first);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(first);
        Velmora.Tutorial.TutorialManager.TryAddToModule(first);

        var level = Assert.Single(first.StartManagers.OfType<RestaurantInitializationManager>());
        Assert.Single(first.StartManagers.OfType<Velmora.Lobby.LobbyInitializationManager>());
        Assert.Single(first.StartManagers.OfType<Velmora.Popups.PopupsInitializationManager>());
        Assert.Single(first.StartManagers.OfType<Velmora.Tutorial.TutorialManager>());
        Assert.Single(first.StartManagers.OfType<Velmora.LiveOps.Gifts.GiftsInitializationManager>());
        Assert.Single(first.StartManagers.OfType<Velmora.Hints.TutorialHintManager>());
        // Six types with one entry each and a total of six leave no room for another manager.
        Assert.Equal(6, first.StartManagers.Count);
        Assert.NotSame(level, Assert.Single(second.StartManagers.OfType<RestaurantInitializationManager>()));
        Assert.Empty(first.InitializeManagers);
    }
}
