using Velmora.Core.States;
using Velmora.Level.Hub;
using Velmora.Level.Play;

namespace Velmora.Tutorial;

/// <summary>The running level as the tutorial sees it: the play state's restaurant module and its event hub.</summary>
public static class TutorialLevel
{
    public static RestaurantGamePlayState? Play(GameStateManager states) =>
        states.Current is GamePlayState play ? play.Modules.OfType<RestaurantGamePlayState>().FirstOrDefault() : null;

    public static GameManager? Hub(GameStateManager states) => Play(states)?.GameManager;
}
