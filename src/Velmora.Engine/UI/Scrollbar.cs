using System.Numerics;
using Velmora.Engine.Input;

namespace Velmora.Engine.UI;

/// <summary>
/// A bar whose handle shows and sets a position from 0 to 1; <see cref="Size"/> is the handle's
/// share of the bar. Dragging moves the handle with the pointer; a press beside the handle moves
/// one handle length towards the press (<see cref="OnTrackPressed"/> can be overridden by
/// subclasses that jump straight to the pressed point).
/// </summary>
public class Scrollbar : Selectable, IBeginDragHandler, IDragHandler
{
    public enum ScrollbarDirection { LeftToRight = 0, RightToLeft = 1, BottomToTop = 2, TopToBottom = 3 }

    private float _value;
    private float _size = 0.2f;
    private float _dragStartValue;
    private Vector2 _dragStartLocal;

    public RectTransform? HandleRect { get; set; }

    public ScrollbarDirection Direction { get; set; } = ScrollbarDirection.BottomToTop;

    public UIEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public float Size
    {
        get => _size;
        set { _size = Math.Clamp(value, 0f, 1f); UpdateVisuals(); }
    }

    private bool Horizontal => Direction is ScrollbarDirection.LeftToRight or ScrollbarDirection.RightToLeft;

    private bool Reversed => Direction is ScrollbarDirection.RightToLeft or ScrollbarDirection.TopToBottom;

    /// <summary>Where along the bar (0..1, in the bar's direction) a screen point lies.</summary>
    public float PositionAt(Vector2 screen)
    {
        var local = UIGeometry.ScreenToLocal(SceneObject, screen);
        var r = RectTransform.Rect;
        float t = Horizontal ? (local.X - r.XMin) / r.Width : (local.Y - r.YMin) / r.Height;
        if (!float.IsFinite(t)) t = 0;
        return Reversed ? 1 - t : t;
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsInteractable()) OnTrackPressed(PositionAt(e.Position));
    }

    /// <summary>Pages one handle length towards the pressed point unless the press is on the handle.</summary>
    protected virtual void OnTrackPressed(float at)
    {
        float start = _value * (1 - _size), end = start + _size;
        if (at < start) Value = _value - PageStep;
        else if (at > end) Value = _value + PageStep;
    }

    private float PageStep => _size >= 1 ? 1 : _size / (1 - _size);

    public void OnBeginDrag(PointerEventData e)
    {
        _dragStartValue = _value;
        _dragStartLocal = new Vector2(PositionAt(e.Position), 0);
    }

    public void OnDrag(PointerEventData e)
    {
        if (!IsInteractable() || _size >= 1) return;
        float moved = PositionAt(e.Position) - _dragStartLocal.X;
        Value = _dragStartValue + moved / (1 - _size);
    }

    private void Set(float value, bool notify)
    {
        value = Math.Clamp(value, 0f, 1f);
        if (value == _value) { UpdateVisuals(); return; }
        _value = value;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        if (HandleRect == null) return;
        float start = _value * (1 - _size), end = start + _size;
        if (Reversed) (start, end) = (1 - end, 1 - start);
        HandleRect.AnchorMin = Horizontal ? new Vector2(start, 0) : new Vector2(0, start);
        HandleRect.AnchorMax = Horizontal ? new Vector2(end, 1) : new Vector2(1, end);
        HandleRect.SizeDelta = Vector2.Zero;
        HandleRect.AnchoredPosition = Vector2.Zero;
    }
}
