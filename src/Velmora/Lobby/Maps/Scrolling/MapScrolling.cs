using Velmora.Core.Views;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps.Scrolling;

/// <summary>
/// Turns finger drags on a map into horizontal camera movement with inertia, inside the map's width,
/// and reports whether the map is scrolling.
/// </summary>
public class MapScrolling : BehaviourComponent
{
    public event Action<bool>? MAP_SCROLLING;

    /// <summary>The invisible zone that receives the drags.</summary>
    public MapDragHandler? DragHandler { get; set; }

    /// <summary>The map's background renderers; their union is the map's extent.</summary>
    public List<Renderer> BgRenderers { get; } = new();

    public Camera? TargetCamera { get; protected set; }

    public float CameraSpeed { get; set; }

    public virtual void Initialize(Camera camera) => TargetCamera = camera;

    public void SetPosition(float x)
    {
        if (TargetCamera == null) return;
        var p = TargetCamera.Transform.Position;
        TargetCamera.Transform.Position = new System.Numerics.Vector3(x, p.Y, p.Z);
    }

    public float GetPosition() => TargetCamera?.Transform.Position.X ?? 0f;

    public virtual void Dispose() => TargetCamera = null;

    protected void RaiseMapScrolling(bool isScrolling) => MAP_SCROLLING?.Invoke(isScrolling);
}
