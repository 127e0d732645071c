using System.Numerics;
using Velmora.Core.Events;
using Velmora.Core.Views;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps.Scrolling;

/// <summary>
/// Turns finger drags on a map into horizontal camera movement with inertia, inside the map's width,
/// and reports whether the map is scrolling. Movement is applied once per late frame, after the drags
/// of that frame have been read.
/// </summary>
public class MapScrolling : BehaviourComponent, ILateUpdatable
{
    /// <summary>Below this speed (world units per frame) the camera counts as stopped.</summary>
    public const float kSpeedMin = 0.01f;

    /// <summary>The share of the speed kept from one frame to the next after the finger lets go.</summary>
    public const float kCameraDrag = 0.95f;

    /// <summary>Where a country map starts before its own position is restored: far left, clamped to the map.</summary>
    public const float kStartPosition = -20f;

    public event Action<bool>? MAP_SCROLLING;

    /// <summary>The invisible zone that receives the drags.</summary>
    public MapDragHandler? DragHandler { get; set; }

    /// <summary>The map's background renderers; their union is the map's extent.</summary>
    public List<Renderer> BgRenderers { get; } = new();

    public Camera? TargetCamera { get; protected set; }

    /// <summary>World units the camera moves in the next late frame.</summary>
    public float CameraSpeed { get; set; }

    /// <summary>The leftmost (X) and rightmost (Y) camera x that keep the view inside the map.</summary>
    public Vector2 CameraPositionBounds { get; private set; }

    /// <summary>Screen pixels per world unit, to turn drag deltas into world distances.</summary>
    public float PixelPerUnit { get; private set; } = 100f;

    public Bounds2D ViewBounds { get; private set; }

    /// <summary>Whether the camera moved in the last late frame.</summary>
    protected bool IsCameraMoving { get; set; }

    private bool _isSubscribed;

    public virtual void Initialize(Camera camera)
    {
        TargetCamera = camera;
        if (DragHandler != null && !_isSubscribed)
        {
            DragHandler.ON_MAP_DRAG += OnDrag;
            _isSubscribed = true;
        }
        Init();
    }

    /// <summary>Measures the map against the camera and puts the camera at its start.</summary>
    protected virtual void Init()
    {
        if (TargetCamera == null) return;
        PixelPerUnit = TargetCamera.TargetSize.Y / TargetCamera.OrthographicSize * 0.5f;
        var bounds = GetMapBounds();
        SetLimits(bounds);
        DragHandler?.SetupDragZone(bounds);
        SetPosition(kStartPosition);
    }

    /// <summary>The union of the background renderers' boxes; a point at this object when there are none.</summary>
    public Bounds2D GetMapBounds()
    {
        if (BgRenderers.Count == 0)
        {
            var p = Transform.Position;
            return new Bounds2D(new Vector2(p.X, p.Y), Vector2.Zero);
        }
        var first = BgRenderers[0].Bounds;
        Vector2 min = first.Min, max = first.Max;
        for (int i = 1; i < BgRenderers.Count; i++)
        {
            var b = BgRenderers[i].Bounds;
            min = Vector2.Min(min, b.Min);
            max = Vector2.Max(max, b.Max);
        }
        return new Bounds2D((min + max) / 2f, (max - min) / 2f);
    }

    /// <summary>Keeps the view inside <paramref name="bounds"/> and starts at its left limit.</summary>
    public void SetLimits(Bounds2D bounds)
    {
        ViewBounds = bounds;
        if (TargetCamera == null) return;
        float halfWidth = TargetCamera.OrthographicSize * TargetCamera.Aspect(TargetCamera.TargetSize);
        CameraPositionBounds = new Vector2(bounds.Center.X - bounds.Extents.X + halfWidth, bounds.Center.X + bounds.Extents.X - halfWidth);
        PlaceCamera(CameraPositionBounds.X);
    }

    /// <summary>Puts the camera at <paramref name="x"/>, held inside the limits (y and z kept).</summary>
    public void SetPosition(float x) => PlaceCamera(Clamp(x));

    public float GetPosition() => TargetCamera?.Transform.Position.X ?? 0f;

    /// <summary>The camera x nearest to <paramref name="x"/> that keeps the view on the map; the left limit wins on a narrow map.</summary>
    public float Clamp(float x)
    {
        if (x < CameraPositionBounds.X || CameraPositionBounds.X > CameraPositionBounds.Y) return CameraPositionBounds.X;
        if (x > CameraPositionBounds.Y) return CameraPositionBounds.Y;
        return x;
    }

    /// <summary>The map follows the finger: a drag to the right moves the camera left.</summary>
    public virtual void OnDrag(Vector2 delta) => CameraSpeed = delta.X / PixelPerUnit;

    /// <summary>Moves the camera by <paramref name="speed"/>; reaching either limit stops the inertia.</summary>
    public virtual void MoveCamera(float speed)
    {
        if (TargetCamera == null) return;
        float x = Clamp(GetPosition() - speed);
        PlaceCamera(x);
        if (x == CameraPositionBounds.X || x == CameraPositionBounds.Y) CameraSpeed = 0f;
    }

    public virtual void LateUpdate()
    {
        if (TargetCamera == null) return;
        if (MathF.Abs(CameraSpeed) > kSpeedMin)
        {
            MoveCamera(CameraSpeed);
            IsCameraMoving = true;
            CameraSpeed *= kCameraDrag;
            RaiseMapScrolling(true);
            return;
        }
        CameraSpeed = 0f;
        if (IsCameraMoving) RaiseMapScrolling(false);
        IsCameraMoving = false;
    }

    /// <summary>Forgets the camera and the drags: nothing moves after this, even with inertia left.</summary>
    public virtual void Dispose()
    {
        TargetCamera = null;
        CameraSpeed = 0f;
        IsCameraMoving = false;
        if (DragHandler != null && _isSubscribed) DragHandler.ON_MAP_DRAG -= OnDrag;
        _isSubscribed = false;
    }

    protected void RaiseMapScrolling(bool isScrolling) => MAP_SCROLLING.SafeInvoke(isScrolling);

    private void PlaceCamera(float x)
    {
        if (TargetCamera == null) return;
        var p = TargetCamera.Transform.Position;
        TargetCamera.Transform.Position = new Vector3(x, p.Y, p.Z);
    }
}
