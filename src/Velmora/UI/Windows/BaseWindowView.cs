using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;

namespace Velmora.UI.Windows;

/// <summary>
/// Base of window and popup views. <typeparamref name="T1"/> is the window's own input
/// enumeration: every bound button press arrives at the mediator as one of its values.
/// </summary>
public abstract class BaseWindowView<T1> : BehaviourComponent, IWindow
{
    private readonly WindowViewCore<T1> _core;

    protected BaseWindowView() =>
        _core = new WindowViewCore<T1>(this, () => CreateAnimator());

    /// <summary>Required close button, set by the template.</summary>
    public Button? CloseButton { get; set; }

    /// <summary>Elements that slide in after the window has scaled in.</summary>
    public List<MoveableBehaviour> MoveableObjects { get; } = new();

    /// <summary>When true the back key leaves this window open.</summary>
    public bool CantBeClosedWithBack { get; set; }

    public event Action<T1, object?> INPUT_RECEIVED { add => _core.InputReceived += value; remove => _core.InputReceived -= value; }

    public event Action CLOSE_CLICKED { add => _core.CloseClicked += value; remove => _core.CloseClicked -= value; }

    public event Action SCALE_ANIMATION_COMPLETED
    {
        add => _core.ScaleAnimationCompleted += value;
        remove => _core.ScaleAnimationCompleted -= value;
    }

    public WindowPopupAnimator? Animator => _core.Animator;

    public bool IsActive { get => SceneObject.ActiveSelf; set => SceneObject.SetActive(value); }

    public SceneObject GameObject => SceneObject;

    public Velmora.Core.Settings.HapticManager? Haptics { get => _core.Haptics; set => _core.Haptics = value; }

    public bool CanCloseWithBack => WindowViewCore<T1>.CanCloseWithBack(CloseButton, CantBeClosedWithBack);

    protected override void OnEnabled() => _core.Enable(CloseButton);

    protected override void OnDisabled() => _core.Disable();

    public void BackButtonHandle()
    {
        // Exactly what a tap on the close button does, guard included.
        if (CanCloseWithBack) CloseButton!.OnClick.Invoke();
    }

    public virtual void DoScale(Vector3 source, Vector3 target) => _core.DoScale(source, target);

    public void FireScaleAnimationCompleted() => _core.FireScaleAnimationCompleted();

    protected virtual WindowPopupAnimator CreateAnimator() => WindowViewCore<T1>.DefaultAnimator(this, this, MoveableObjects);

    protected void OnCloseClicked() => _core.OnCloseClicked();

    protected void AddListener(Button button, T1 action, object? arg = null) => _core.AddListener(button, action, arg);

    /// <summary>As <see cref="AddListener"/>, for a button that spends currency: presses are ignored while the window opens and settles.</summary>
    protected void AddSpendingListener(Button button, T1 action, object? arg = null) => _core.AddSpendingListener(button, action, arg);

    protected void RemoveListener(Button button) => _core.RemoveListener(button);

    protected void OnInputReceived(T1 action, object? arg) => _core.OnInputReceived(action, arg);
}
