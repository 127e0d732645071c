namespace Velmora.Popups.Community;

/// <summary>The game-end popup's two community buttons.</summary>
public enum GameEndInput
{
    FacebookClick = 0,
    InstagramClick = 1,
}
