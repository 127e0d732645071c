using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Input;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// Scrolls a content rect inside a viewport by dragging. After a release the content keeps its
/// speed and slows down (inertia); past an end it is pulled back on a spring (elastic) or stopped
/// (clamped). All motion runs on unscaled frame time, so it works while the game is paused.
/// </summary>
public sealed partial class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, ILateUpdatable
{
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStart;
    private Vector2 _velocity;
    private Vector2 _previousPosition;
    private bool _dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The clipping area; the scroll rect's own rect when unset.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Time (seconds) the spring takes to bring the content back, roughly.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public UIEvent<Vector2> OnValueChanged { get; } = new();

    public Vector2 Velocity { get => _velocity; set => _velocity = value; }

    public bool IsDragging => _dragging;

    private RectTransform ViewRect => Viewport ?? SceneObject.UseTransform<RectTransform>();

    protected internal override void Awake() => SceneObject.UseTransform<RectTransform>();

    public void OnBeginDrag(PointerEventData e)
    {
        if (Content == null) return;
        _snapTarget = null;
        _velocity = Vector2.Zero;
        // From the press point, so the content stays under the finger across the drag threshold.
        _pointerStartLocal = UIGeometry.ScreenToLocal(ViewRect.SceneObject, e.PressPosition);
        _contentStart = Content.AnchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || Content == null) return;
        var local = UIGeometry.ScreenToLocal(ViewRect.SceneObject, e.Position);
        var position = _contentStart + (local - _pointerStartLocal);
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovementType.Elastic)
        {
            var view = ViewRect.Rect.Size;
            if (offset.X != 0) position.X -= RubberDelta(offset.X, view.X);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, view.Y);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData e) => _dragging = false;

    /// <summary>Reference pixels the content moves for one notch of the mouse wheel.</summary>
    public float WheelStep { get; set; } = 120f;

    public void LateUpdate()
    {
        if (Content == null) return;
        float dt = SceneObject.Runtime?.Time.UnscaledDeltaTime ?? 0f;
        if (dt <= 0) return;
        ApplyWheel();
        if (_snapTarget is { } target && !_dragging) { StepSnap(target, dt); _previousPosition = Content.AnchoredPosition; return; }
        var offset = CalculateOffset(Vector2.Zero);
        if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float p = axis == 0 ? position.X : position.Y;
                float o = axis == 0 ? offset.X : offset.Y;
                float v = axis == 0 ? _velocity.X : _velocity.Y;
                if (MovementType == ScrollMovementType.Elastic && o != 0)
                {
                    p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    // Close enough: settle exactly on the edge.
                    if (MathF.Abs(o) < 0.5f && v == 0) p += o;
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { position.X = p; _velocity.X = v; } else { position.Y = p; _velocity.Y = v; }
            }
            if (MovementType == ScrollMovementType.Clamped)
            {
                var clampOffset = CalculateOffset(position - Content.AnchoredPosition);
                position += clampOffset;
                // Hitting an end stops the motion along that axis.
                if (clampOffset.X != 0) _velocity.X = 0;
                if (clampOffset.Y != 0) _velocity.Y = 0;
            }
            SetContentPosition(position);
        }
        if (_dragging && Inertia)
        {
            var fresh = (Content.AnchoredPosition - _previousPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, fresh, MathF.Min(1f, dt * 10f));
        }
        _previousPosition = Content.AnchoredPosition;
    }

    // A wheel turned over the view scrolls it like a short drag: turning away from the user shows what
    // lies above (the content moves down), and the content never leaves its bounds.
    private void ApplyWheel()
    {
        if (Content == null || _dragging || SceneObject.Runtime?.Input is not { WheelDelta: not 0f } input) return;
        if (!ActiveInHierarchy() || !Contains(input.PointerPosition)) return;
        var move = Vertical ? new Vector2(0f, -input.WheelDelta * WheelStep) : new Vector2(input.WheelDelta * WheelStep, 0f);
        var position = Content.AnchoredPosition + move;
        position += CalculateOffset(position - Content.AnchoredPosition);
        _snapTarget = null;
        _velocity = Vector2.Zero;
        SetContentPosition(position);
    }

    private bool ActiveInHierarchy() => SceneObject.ActiveInHierarchy;

    private bool Contains(Vector2 screen)
    {
        var local = UIGeometry.ScreenToLocal(ViewRect.SceneObject, screen);
        var r = ViewRect.Rect;
        return local.X >= r.X && local.X <= r.X + r.Width && local.Y >= r.Y && local.Y <= r.Y + r.Height;
    }

    /// <summary>0..1 position along each axis (0: left / bottom end shown).</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (content, view) = Bounds();
            float nx = content.Width > view.Width ? (view.XMin - content.XMin) / (content.Width - view.Width) : 0f;
            float ny = content.Height > view.Height ? (view.YMin - content.YMin) / (content.Height - view.Height) : 0f;
            return new Vector2(nx, ny);
        }
        set
        {
            if (Content == null) return;
            var (content, view) = Bounds();
            var pos = Content.AnchoredPosition;
            if (content.Width > view.Width) pos.X += (view.XMin - content.XMin) - value.X * (content.Width - view.Width);
            if (content.Height > view.Height) pos.Y += (view.YMin - content.YMin) - value.Y * (content.Height - view.Height);
            _velocity = Vector2.Zero;
            SetContentPosition(pos);
        }
    }

    /// <summary>How far the content must move so no gap shows at its ends, if it moved by <paramref name="delta"/>.</summary>
    public Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType == ScrollMovementType.Unrestricted || Content == null) return Vector2.Zero;
        var (content, view) = Bounds();
        var offset = Vector2.Zero;
        var min = content.Min + delta;
        var max = content.Max + delta;
        if (Horizontal)
        {
            if (min.X > view.XMin) offset.X = view.XMin - min.X;
            else if (max.X < view.XMax) offset.X = view.XMax - max.X;
        }
        if (Vertical)
        {
            if (max.Y < view.YMax) offset.Y = view.YMax - max.Y;
            else if (min.Y > view.YMin) offset.Y = view.YMin - min.Y;
        }
        return offset;
    }

    /// <summary>Content and view rectangles in the viewport's local space; short content is widened to the view around its pivot.</summary>
    private (Rect Content, Rect View) Bounds()
    {
        var viewRect = ViewRect;
        var view = viewRect.Rect;
        if (Content == null) return (view, view);
        var corners = Content.GetWorldCorners().Select(viewRect.InverseTransformPoint).ToArray();
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        var size = max - min;
        var pivot = Content.Pivot;
        if (size.X < view.Width) { float excess = view.Width - size.X; min.X -= excess * pivot.X; max.X += excess * (1 - pivot.X); }
        if (size.Y < view.Height) { float excess = view.Height - size.Y; min.Y -= excess * pivot.Y; max.Y += excess * (1 - pivot.Y); }
        return (Rect.FromMinMax(min, max), view);
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content == null) return;
        if (!Horizontal) position.X = Content.AnchoredPosition.X;
        if (!Vertical) position.Y = Content.AnchoredPosition.Y;
        if (position == Content.AnchoredPosition) return;
        Content.AnchoredPosition = position;
        SyncBars();
        OnValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>Drag resistance past an end: grows ever slower as the overshoot approaches the view size.</summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>Critically damped spring towards a target (the usual game smoothing).</summary>
    internal static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        if ((target - current > 0) == (output > target))
        {
            output = target;
            velocity = (output - target) / dt;
        }
        return output;
    }
}
