using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Plates;

/// <summary>A list of scene objects as scene data.</summary>
public sealed class ListSceneObjects
{
    public List<SceneObject> Objects { get; set; } = new();
}
