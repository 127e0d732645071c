namespace Velmora.Level.Hub;

/// <summary>
/// A part of the level that needs time. The play state calls it once per fixed step, in the
/// order the level declared its modules, with the scaled fixed delta, and not at all while the
/// level is paused.
/// </summary>
public interface ILevelStep
{
    void Step(float deltaTime);
}
