using Velmora.Engine;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>The season pass window: its object template and the mediator the window manager opens it with.</summary>
public static class SeasonPassWindows
{
    public static WindowMediatorCatalog Register(WindowMediatorCatalog catalog, EngineRuntime runtime)
    {
        if (!runtime.Templates.Contains(SeasonPassWindowTemplate.kPath))
            runtime.Templates.Register(SeasonPassWindowTemplate.kPath, root => SeasonPassWindowTemplate.Build(root, runtime));
        return catalog.Register(WindowPopUp.SeasonPassWindow, () => new SeasonPassWindowMediator());
    }
}
