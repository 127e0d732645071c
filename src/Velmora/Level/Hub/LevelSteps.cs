namespace Velmora.Level.Hub;

/// <summary>
/// How one fixed step reaches a module, the same for level and tool modules: the game-clock
/// part always, the level part only while the level runs.
/// </summary>
public static class LevelSteps
{
    public static void Step(object module, float deltaTime, bool isPaused)
    {
        if (module is IGameClockStep game) game.GameStep(deltaTime);
        if (!isPaused && module is ILevelStep level) level.Step(deltaTime);
    }
}
