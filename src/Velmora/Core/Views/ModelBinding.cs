namespace Velmora.Core.Views;

/// <summary>
/// The model half of a view bound to an observable model: storing a model redraws once, later
/// changes of the model redraw again, and storing another (or none) leaves the old one's observers.
/// </summary>
public sealed class ModelBinding<T> where T : Observable
{
    private readonly IObserver _observer;
    private readonly Action<T?> _onApply;
    private readonly Action<T> _onChanged;

    /// <param name="observer">The view registered on the model.</param>
    /// <param name="onApply">Runs before a new model (or none) is stored, while the old one is still bound.</param>
    /// <param name="onChanged">Redraws the view from a model.</param>
    public ModelBinding(IObserver observer, Action<T?> onApply, Action<T> onChanged)
    {
        _observer = observer;
        _onApply = onApply;
        _onChanged = onChanged;
    }

    public T? Model { get; private set; }

    public void Set(T? value)
    {
        Model?.RemoveObserver(_observer);
        _onApply(value);
        Model = value;
        if (value == null) return;
        value.AddObserver(_observer);
        _onChanged(value);
    }

    /// <summary>Redraws from the observable that changed when it is a model of this kind, else from the stored model.</summary>
    public void Changed(Observable observable)
    {
        if (observable is T model) _onChanged(model);
        else if (Model != null) _onChanged(Model);
    }
}
