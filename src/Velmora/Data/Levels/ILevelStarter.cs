using Velmora.Core.States;

namespace Velmora.Data.Levels;

/// <summary>
/// The one way into a level: spends what the request's source costs, closes the windows and
/// enters the play state with the request. The lobby, the level's restart, the first start, the
/// tutorial's first level and the bots all start levels through it.
/// </summary>
public interface ILevelStarter
{
    /// <summary>Starts the level and answers the state entered for it.</summary>
    GameState Start(LevelRequest request);
}
