/*
 * Controls the lifetime of one view object: Mediate instantiates it from a template, InternalShow
 * and InternalHide toggle it, and Unmediate destroys it through that same template. Subclasses
 * supply Show and Hide and have to keep _isShowed current there, because the base just resets it
 * to false in Mediate.
 */
using Velmora.Engine.Scenes;

namespace Velmora.Core.Views;

/// <summary>Base of UI mediators: instantiate a view from a template, show, hide, destroy it.</summary>
public abstract class Mediator
{
    public abstract string ViewType { get; }

    public abstract void Mediate(IViewTemplate template, SceneObject parent);

    public abstract void Unmediate();

    public abstract void InternalShow();

    public abstract void InternalHide();
}

/// <summary>A mediator of one view component type.</summary>
public abstract class Mediator<TView> : Mediator where TView : Component
{
    protected bool _isShowed;
    protected TView? _view;
    protected IViewTemplate? _prefabResult;

    public override string ViewType => typeof(TView).Name;

    protected TView? View => _view;

    public bool IsShowed => _isShowed;

    public override void Mediate(IViewTemplate template, SceneObject parent)
    {
        _prefabResult = template;
        var instance = template.Instantiate(parent);
        // Null when the template yields no instance; InternalShow and InternalHide then skip the
        // object but still call Show and Hide.
        _view = instance?.GetComponent<TView>();
        _isShowed = false;
    }

    public override void Unmediate()
    {
        // Hide runs before the object is destroyed, so a subclass can still reach its view there.
        if (_isShowed) Hide();
        if (_view != null) _prefabResult?.Destroy(_view.SceneObject);
        _view = null;
    }

    public override void InternalShow()
    {
        _view?.SceneObject.SetActive(true);
        Show();
    }

    public override void InternalHide()
    {
        _view?.SceneObject.SetActive(false);
        Hide();
    }

    protected abstract void Show();

    protected abstract void Hide();
}
