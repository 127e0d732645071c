using System.Numerics;

namespace Velmora.Engine.UI;

public sealed partial class ScrollRect
{
    private Vector2? _snapTarget;
    private Vector2 _snapVelocity;

    /// <summary>Time the snap animation takes, roughly.</summary>
    public float SnapTime { get; set; } = 0.15f;

    /// <summary>Whether a snap is still moving the content.</summary>
    public bool IsSnapping => _snapTarget != null;

    /// <summary>
    /// Brings <paramref name="item"/> (a rect inside the content) to the middle of the view, as far
    /// as the ends allow; at once or animated over about <see cref="SnapTime"/>.
    /// </summary>
    public void SnapTo(RectTransform item, bool animate = true)
    {
        if (Content == null) return;
        var view = ViewRect;
        var corners = item.GetWorldCorners().Select(view.InverseTransformPoint).ToArray();
        var itemCenter = (corners[0] + corners[2]) / 2f;
        var target = Content.AnchoredPosition + (view.Rect.Center - itemCenter);
        var clamp = CalculateOffset(target - Content.AnchoredPosition);
        if (MovementType != ScrollMovementType.Unrestricted) target += clamp;
        if (!Horizontal) target.X = Content.AnchoredPosition.X;
        if (!Vertical) target.Y = Content.AnchoredPosition.Y;
        _velocity = Vector2.Zero;
        if (!animate) { _snapTarget = null; SetContentPosition(target); return; }
        _snapTarget = target;
        _snapVelocity = Vector2.Zero;
    }

    private void StepSnap(Vector2 target, float dt)
    {
        var p = Content!.AnchoredPosition;
        float vx = _snapVelocity.X, vy = _snapVelocity.Y;
        var next = new Vector2(SmoothDamp(p.X, target.X, ref vx, SnapTime, dt), SmoothDamp(p.Y, target.Y, ref vy, SnapTime, dt));
        _snapVelocity = new Vector2(vx, vy);
        if (Vector2.Distance(next, target) < 0.5f) { next = target; _snapTarget = null; }
        SetContentPosition(next);
    }
}
