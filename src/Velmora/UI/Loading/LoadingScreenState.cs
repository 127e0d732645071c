namespace Velmora.UI.Loading;

/// <summary>What the loading screen shows: nothing, the screen, its art behind a window, or the game.</summary>
public enum LoadingScreenState
{
    Hidden = -1,
    Loading = 0,
    LoadingWithWindow = 1,
    Game = 2,
}
