namespace Velmora.Engine.Scenes;

/// <summary>Called once per frame after every update and after tweens.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
