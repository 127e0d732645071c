using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Effects.Paths;

/// <summary>One point of a drawn flight curve; a flight bends it by overriding its position.</summary>
public sealed class PathPointView : Component
{
    private Vector3? _position;
    private Renderer? _renderer;

    /// <summary>The point's marker, shown while authoring only.</summary>
    public Renderer? Marker { get => _renderer; set => _renderer = value; }

    public Vector3 Position => _position ?? Transform.Position;

    public Vector3 LocalPosition => _position ?? Transform.LocalPosition;

    public void SetPosition(Vector3 position) => _position = position;

    protected override void Awake()
    {
        Marker ??= SceneObject.GetComponent<Renderer>();
        if (Marker != null) Marker.Enabled = false;
    }
}
