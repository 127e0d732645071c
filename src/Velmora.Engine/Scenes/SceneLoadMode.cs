namespace Velmora.Engine.Scenes;

/// <summary>Whether a scene load replaces the loaded scenes or joins them.</summary>
public enum SceneLoadMode
{
    /// <summary>Unloads every loaded scene first.</summary>
    Single,

    /// <summary>Keeps the loaded scenes.</summary>
    Additive,
}
