namespace Velmora.UI.Windows;

/// <summary>
/// Factories of the mediators the window manager registers itself. The features that own
/// those windows add their factory when they are registered at load; an identifier without a
/// factory stays unregistered, and opening it only logs.
/// </summary>
public static class WindowMediatorCatalog
{
    private static readonly Dictionary<WindowPopUp, Func<BaseWindowMediator>> kFactories = new();

    public static void Register(WindowPopUp id, Func<BaseWindowMediator> factory)
    {
        lock (kFactories) kFactories[id] = factory;
    }

    public static void Clear()
    {
        lock (kFactories) kFactories.Clear();
    }

    internal static Func<BaseWindowMediator>? Find(WindowPopUp id)
    {
        lock (kFactories) return kFactories.GetValueOrDefault(id);
    }
}
