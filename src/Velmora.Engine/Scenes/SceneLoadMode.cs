namespace Velmora.Engine.Scenes;

public enum SceneLoadMode
{
    /// <summary>Unloads every loaded scene first.</summary>
    Single,

    /// <summary>Keeps the loaded scenes.</summary>
    Additive,
}
