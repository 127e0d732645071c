/*
 * Assigning Model moves this view's observer registration from the old model to the new one and
 * draws at once; later changes arrive through OnObjectChanged.
 */
using Velmora.Core;

namespace Velmora.UI.Huds;

/// <summary>A HUD view that draws an observable model and redraws when it changes.</summary>
public abstract class BaseHudWithModel<T> : BaseHud, IObserver where T : Observable
{
    protected T? _model;

    public T? Model
    {
        get => _model;
        set
        {
            // Removing first keeps a single registration when the same model is assigned again.
            _model?.RemoveObserver(this);
            // Runs while _model still holds the old model, so an override can see both.
            OnApplyModel(value);
            _model = value;
            if (value == null) return;
            value.AddObserver(this);
            OnModelChanged(value);
        }
    }

    public void OnObjectChanged(Observable observable)
    {
        if (observable is T changed) OnModelChanged(changed);
        else if (_model != null) OnModelChanged(_model);
    }

    protected abstract void OnModelChanged(T model);

    protected virtual void OnApplyModel(T? model) { }

    protected override void OnDestroyed()
    {
        // Goes through the setter, which ends the registration.
        Model = null;
        base.OnDestroyed();
    }
}
