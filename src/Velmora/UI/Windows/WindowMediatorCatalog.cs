namespace Velmora.UI.Windows;

/// <summary>
/// Factories of the mediators the window manager registers itself, one per identifier. The
/// composition root owns one per start-up and fills it before the window manager is built; an
/// identifier without a factory stays unregistered, and opening it only logs.
/// </summary>
public sealed class WindowMediatorCatalog
{
    private readonly Dictionary<WindowPopUp, Func<BaseWindowMediator>> _factories = new();

    public int Count => _factories.Count;

    public WindowMediatorCatalog Register(WindowPopUp id, Func<BaseWindowMediator> factory)
    {
        _factories[id] = factory;
        return this;
    }

    public Func<BaseWindowMediator>? Find(WindowPopUp id) => _factories.GetValueOrDefault(id);
}
