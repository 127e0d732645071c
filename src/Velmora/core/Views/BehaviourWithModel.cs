namespace Velmora.Core.Views;

/// <summary>
/// A view bound to an observable model: binding redraws once, every later change of the model
/// redraws again, and destroying the view leaves the model's observers.
/// </summary>
public abstract class BehaviourWithModel<T> : BehaviourComponent, IObserver, IBehaviourWithModel where T : Observable
{
    private bool _released;
    private T? _model;

    public virtual T? Model
    {
        get => _model;
        set
        {
            _model?.RemoveObserver(this);
            OnApplyModel(value);
            _model = value;
            if (value == null) return;
            value.AddObserver(this);
            OnModelChanged(value);
        }
    }

    object? IBehaviourWithModel.Model { set => Model = (T?)value; }

    protected abstract void OnModelChanged(T model);

    /// <summary>Runs before a new model (or none) is stored; the old one is still bound.</summary>
    protected virtual void OnApplyModel(T? model) { }

    public virtual void OnObjectChanged(Observable observable)
    {
        if (observable is T model) OnModelChanged(model);
        else if (_model != null) OnModelChanged(_model);
    }

    protected override void OnDestroyed()
    {
        if (!_released)
        {
            OnReleaseResources();
            Model = null;
        }
        _released = true;
    }
}
