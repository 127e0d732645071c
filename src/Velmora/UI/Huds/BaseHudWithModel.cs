/*
 * Passes model assignments and change notifications to a ModelBinding, which calls back into the
 * hooks that subclasses override to draw.
 */
using Velmora.Core;
using Velmora.Core.Views;

namespace Velmora.UI.Huds;

/// <summary>A HUD view that draws an observable model and redraws when it changes.</summary>
public abstract class BaseHudWithModel<T> : BaseHud, IObserver where T : Observable
{
    private readonly ModelBinding<T> _binding;

    protected BaseHudWithModel() => _binding = new ModelBinding<T>(this, m => OnApplyModel(m), m => OnModelChanged(m));

    public T? Model
    {
        get => _binding.Model;
        set => _binding.Set(value);
    }

    public void OnObjectChanged(Observable observable) => _binding.Changed(observable);

    protected abstract void OnModelChanged(T model);

    protected virtual void OnApplyModel(T? model) { }

    protected override void OnDestroyed()
    {
        // The model is let go on destruction, not in OnDeactivated, so a HUD that is only switched
        // off stays bound.
        Model = null;
        base.OnDestroyed();
    }
}
