using Velmora.Core.Views;
using Velmora.Engine.Scenes;

namespace Velmora.UI.Huds;

/// <summary>Base of HUD views: switching the view on and off runs its own hooks.</summary>
public abstract class BaseHud : BehaviourComponent, IHud
{
    public virtual bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public virtual SceneObject GameObject => SceneObject;

    protected override void OnEnabled() => OnActivated();

    protected override void OnDisabled() => OnDeactivated();

    /// <summary>Runs when the view becomes active.</summary>
    protected abstract void OnActivated();

    /// <summary>Runs when the view becomes inactive.</summary>
    protected abstract void OnDeactivated();
}
