namespace Velmora.Lobby.Maps.Dots;

/// <summary>Receives the taps on a level dot.</summary>
public interface ILevelDotClickHandler
{
    void OnClick(LevelDotClickArgs args);
}
