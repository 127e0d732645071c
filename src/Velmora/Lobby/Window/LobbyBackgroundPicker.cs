using Velmora.Data;

namespace Velmora.Lobby.Window;

/// <summary>
/// Which restaurant's background the lobby shows: the current restaurant's, else the latest earlier
/// restaurant whose background is available (built in, or its bundle cached) and loads.
/// </summary>
public static class LobbyBackgroundPicker
{
    /// <param name="current">The restaurant of the player's current level.</param>
    /// <param name="first">The first restaurant of the game: nothing comes before it.</param>
    /// <param name="previous">The restaurant before a restaurant, or none.</param>
    /// <param name="isAvailable">Whether a restaurant's background can be loaded now.</param>
    /// <param name="load">A restaurant's background, or none when it is missing.</param>
    /// <returns>The restaurant whose background was found and the background; a null background when none was.</returns>
    public static (RestaurantType Type, object? Asset) Pick(RestaurantType current, RestaurantType first,
        Func<RestaurantType, RestaurantType?> previous, Func<RestaurantType, bool> isAvailable, Func<RestaurantType, object?> load)
    {
        var type = current;
        var asset = load(type);
        // Bounded by the number of restaurants, so a broken order cannot loop.
        for (int steps = 0; asset == null && type != first && steps < GameConfig.RestaurantOrder.Length; steps++)
        {
            if (previous(type) is not { } before || before == type) break;
            type = before;
            if (isAvailable(type)) asset = load(type);
        }
        return (type, asset);
    }
}
