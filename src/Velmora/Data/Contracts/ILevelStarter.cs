using Velmora.Data.Economy;

namespace Velmora.Data.Contracts;

/// <summary>
/// Starting the player's current level from outside a level (the level start popup opened in the
/// lobby), without naming the feature that runs the start. The lobby's start manager fulfils it.
/// </summary>
public interface ILevelStarter
{
    /// <summary>Spends a life and the chosen boosters, closes the windows and switches to the player's current level.</summary>
    void StartCurrentLevel(ISelectedBoosterModel boosters);
}
