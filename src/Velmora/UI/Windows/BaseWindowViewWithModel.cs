using Velmora.Core;
using Velmora.Core.Views;

namespace Velmora.UI.Windows;

/// <summary>
/// Base of window views that draw an observable model; otherwise the same as
/// <see cref="BaseWindowView{T1}"/>.
/// </summary>
public abstract class BaseWindowViewWithModel<T, T1> : BaseWindowView<T1>, IObserver, IBehaviourWithModel where T : Observable
{
    private readonly ModelBinding<T> _binding;

    protected BaseWindowViewWithModel() => _binding = new ModelBinding<T>(this, m => OnApplyModel(m), m => OnModelChanged(m));

    public virtual T? Model
    {
        get => _binding.Model;
        set => _binding.Set(value);
    }

    object? IBehaviourWithModel.Model { set => Model = (T?)value; }

    public virtual void OnObjectChanged(Observable observable) => _binding.Changed(observable);

    protected abstract void OnModelChanged(T model);

    /// <summary>Runs before a new model (or none) is stored; the old one is still bound.</summary>
    protected virtual void OnApplyModel(T? model) { }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Model = null;
    }
}
