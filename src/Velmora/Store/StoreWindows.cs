using Velmora.Engine;
using Velmora.Store.NoAds;
using Velmora.UI.Windows;

namespace Velmora.Store;

/// <summary>The store's popups: their object templates and the mediators the window manager opens them with.</summary>
public static class StoreWindows
{
    public static WindowMediatorCatalog Register(WindowMediatorCatalog catalog, EngineRuntime runtime)
    {
        var templates = runtime.Templates;
        if (!templates.Contains(NoAdsDealPopupView.kTemplatePath))
            templates.Register(NoAdsDealPopupView.kTemplatePath, root => NoAdsDealPopupView.Build(root, runtime));
        return catalog.Register(WindowPopUp.NoAdsDealPopup, () => new NoAdsDealPopupMediator());
    }
}
