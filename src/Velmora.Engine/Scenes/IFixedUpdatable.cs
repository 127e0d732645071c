namespace Velmora.Engine.Scenes;

/// <summary>Called on each fixed step (0.02 s of scaled time by default).</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}
