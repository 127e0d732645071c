namespace Velmora.Data;

/// <summary>Engine scenes, loaded by member name.</summary>
public enum SceneName
{
    Main = 0,
    Lobby = 1,
}
