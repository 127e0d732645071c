using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.UI.Input;

namespace Velmora.UI.Windows;

/// <summary>
/// A window mediator over one view class: it lives for the whole game, makes a fresh view from
/// the template at every opening, hooks the close and back buttons while shown and asks the
/// view to animate in and out.
/// </summary>
public abstract class BaseWindowMediator<T> : BaseWindowMediator where T : Component, IWindow
{
    public const float kShowSize = 0.9f;
    public const float kHideSize = 0.9f;

    [Inject] protected WindowManager _windowManager = null!;
    [Inject] protected InputManager _inputManager = null!;
    [Inject] protected Velmora.Core.Settings.HapticManager _hapticManager = null!;

    protected T? _view;
    protected IViewTemplate? _prefabResult;

    public override string ViewType => typeof(T).Name;

    public T? View => _view;

    public override bool HasView => _view != null;

    public override void Mediate(IViewTemplate template, SceneObject parent)
    {
        _prefabResult = template;
        var instance = template.Instantiate(parent);
        _view = instance?.GetComponent<T>();
        if (_view != null) _view.Haptics = _hapticManager;
        SetAsLastSibling();
        IsShowed = false;
    }

    public override void SetAsLastSibling() => _view?.SceneObject.SetAsLastSibling();

    public sealed override void InternalShow()
    {
        if (IsShowed) return;
        IsShowed = true;
        if (_view != null) _view.CLOSE_CLICKED += OnCLOSE_CLICKED;
        Show();
        _inputManager.BACK_BUTTON_CLICKED += BackButtonClick;
        _view?.DoScale(new Vector3(kShowSize), Vector3.One);
    }

    public sealed override void InternalHide()
    {
        if (!IsShowed) return;
        IsShowed = false;
        if (_view != null) _view.CLOSE_CLICKED -= OnCLOSE_CLICKED;
        Hide();
        _inputManager.BACK_BUTTON_CLICKED -= BackButtonClick;
        if (_view == null) return;
        _view.DoScale(Vector3.One, new Vector3(kHideSize));
        _view.SCALE_ANIMATION_COMPLETED += OnCloseAnimationCompleted;
    }

    public override void Unmediate()
    {
        if (_view == null) return;
        _view.SCALE_ANIMATION_COMPLETED -= OnCloseAnimationCompleted;
        _view.Transform.LocalScale = Vector3.One;
        HideEnd();
        _prefabResult?.Destroy(_view.SceneObject);
        _view = null;
    }

    /// <summary>The window's own start: subscribe to the view's input and to managers.</summary>
    protected abstract void Show();

    /// <summary>Undoes what <see cref="Show"/> did.</summary>
    protected abstract void Hide();

    /// <summary>Runs just before the view is destroyed.</summary>
    protected virtual void HideEnd() { }

    protected virtual void OnCLOSE_CLICKED()
    {
        if (IsCloseBtnBehaviourActive) _windowManager.Close(this);
    }

    private void OnCloseAnimationCompleted()
    {
        if (_view != null) _view.SCALE_ANIMATION_COMPLETED -= OnCloseAnimationCompleted;
        FireCloseAnimationComplete();
    }

    // Every shown window hears the back key; only the one on top acts on it.
    private void BackButtonClick()
    {
        if (_view != null && _windowManager.IsLast(this)) _view.BackButtonHandle();
    }
}
