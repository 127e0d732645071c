namespace Velmora.Lobby.Maps.Dots;

/// <summary>What a click handler may do with a level dot: pick its look and its stars.</summary>
public interface ILevelDotView
{
    int LevelID { get; }

    void Init(DotStates initeialState);

    void DisplayState(DotStates state);

    void SetStars(int value);
}
