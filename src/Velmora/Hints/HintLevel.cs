using Velmora.Core.States;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Play;

namespace Velmora.Hints;

/// <summary>The running level as the hints see it: the play state's event hub and its restaurant.</summary>
public static class HintLevel
{
    public static GameManager? Hub(GameStateManager states) =>
        states.Current is GamePlayState play ? play.Modules.OfType<RestaurantGamePlayState>().FirstOrDefault()?.GameManager : null;

    public static RestaurantType Restaurant(GameManager? hub) => hub?.Model.Info.Type ?? RestaurantType.None;
}
