namespace Velmora.Core.Views;

/// <summary>
/// A view bound to an observable model: binding redraws once, every later change of the model
/// redraws again, and destroying the view leaves the model's observers.
/// </summary>
public abstract class BehaviourWithModel<T> : BehaviourComponent, IObserver, IBehaviourWithModel where T : Observable
{
    private readonly ModelBinding<T> _binding;
    private bool _released;

    protected BehaviourWithModel() => _binding = new ModelBinding<T>(this, m => OnApplyModel(m), m => OnModelChanged(m));

    public virtual T? Model
    {
        get => _binding.Model;
        set => _binding.Set(value);
    }

    object? IBehaviourWithModel.Model { set => Model = (T?)value; }

    protected abstract void OnModelChanged(T model);

    /// <summary>Runs before a new model (or none) is stored; the old one is still bound.</summary>
    protected virtual void OnApplyModel(T? model) { }

    public virtual void OnObjectChanged(Observable observable) => _binding.Changed(observable);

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
