using Velmora.Data;

namespace Velmora.Content;

/// <summary>
/// Names a screen's pictures as it loads, so they decode behind its loading screen and the pictures only other
/// screens drew are let go as it is handed over to play. The lists themselves belong to the start-up code, which knows
/// every screen's pages.
/// </summary>
public interface IScreenPictures
{
    /// <summary>A level of <paramref name="restaurant"/> is being composed.</summary>
    Task LevelScreen(RestaurantType restaurant);

    /// <summary>The lobby is opening on <paramref name="current"/>'s front, or on a country map when <paramref name="onMap"/>.</summary>
    Task LobbyScreen(RestaurantType current, bool onMap);
}
