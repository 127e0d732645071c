using Velmora.Engine.Scenes;

namespace Velmora.UI.Pools;

/// <summary>Hands out view instances of a list in display order and takes them back for reuse.</summary>
public interface IComponentPoolFactory
{
    SceneObject? Content { get; }

    int CountInstances { get; }

    T? Get<T>() where T : class;

    T? Get<T>(int siblingIndex) where T : class;

    void Release<T>(T component) where T : Component;

    void ReleaseAllInstances();

    void Dispose();
}
