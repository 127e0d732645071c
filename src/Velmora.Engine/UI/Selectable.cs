using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// Base of the controls: interactable switch (canvas groups above can switch it off too) and
/// press feedback — the object shrinks slightly while held and the target graphic is tinted
/// when the control cannot be used.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private Vector3? _restScale;

    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; if (!value) EndPress(); }
    }

    /// <summary>Scale of the object while pressed (1: no feedback).</summary>
    public float PressedScale { get; set; } = 0.95f;

    public Graphic? TargetGraphic { get; set; }

    public bool IsPressed { get; private set; }

    public bool IsInteractable() => _interactable && IsActiveAndEnabled && UIGeometry.GroupsAllowInteraction(SceneObject);

    public RectTransform RectTransform => SceneObject.UseTransform<RectTransform>();

    protected internal override void Awake()
    {
        SceneObject.UseTransform<RectTransform>();
        TargetGraphic ??= SceneObject.GetComponent<Graphic>();
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
        _restScale = Transform.LocalScale;
        Transform.LocalScale = _restScale.Value * PressedScale;
    }

    public virtual void OnPointerUp(PointerEventData e) => EndPress();

    protected internal override void OnDisable() => EndPress();

    private void EndPress()
    {
        if (!IsPressed) return;
        IsPressed = false;
        if (_restScale is { } s) Transform.LocalScale = s;
        _restScale = null;
    }
}
