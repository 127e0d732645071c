using Velmora.Engine;
using Velmora.Engine.Scenes;

namespace Velmora.LiveOps.Gifts;

/// <summary>Kit blocks for templates built on a detached root, where the kit cannot find the runtime through a scene.</summary>
public static class GiftKit
{
    public static T Block<T>(EngineRuntime runtime, string path, SceneObject parent, string name) where T : Component
    {
        var obj = runtime.Templates.Instantiate(path, parent);
        obj.Name = name;
        return obj.GetComponent<T>() ?? throw new InvalidOperationException(path + " has no " + typeof(T).Name);
    }
}
