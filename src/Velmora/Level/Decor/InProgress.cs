using Velmora.Engine.Scenes;

namespace Velmora.Level.Decor;

/// <summary>A decoration shown while another object shows (<see cref="IsAction"/>) or while it does not.</summary>
public sealed class InProgress
{
    public SceneObject? InProgressObject { get; set; }
    public SceneObject? CheckObject { get; set; }
    public bool IsAction { get; set; }
}
