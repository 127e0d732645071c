namespace Velmora.UI.GameViews;

/// <summary>What the loading view shows.</summary>
public enum GameViewType
{
    Loading = 0,
    LoadingWithWindow = 1,
    Game = 2,
}
