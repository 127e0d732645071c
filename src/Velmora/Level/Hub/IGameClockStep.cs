namespace Velmora.Level.Hub;

/// <summary>
/// A part of the level that follows the game clock, which runs on while the level is paused:
/// called on every fixed step, paused or not, just before the module's <see cref="ILevelStep"/>.
/// </summary>
public interface IGameClockStep
{
    void GameStep(float deltaTime);
}
