using Velmora.Engine;
using Velmora.LiveOps.DailyTasks.Window;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.DailyTasks;

/// <summary>The daily tasks window: its code-built template and the mediator the window manager opens it with.</summary>
public static class DailyTasksWindows
{
    public static WindowMediatorCatalog Register(WindowMediatorCatalog catalog, EngineRuntime runtime)
    {
        if (!runtime.Templates.Contains(DailyTasksWindowView.kTemplatePath))
            runtime.Templates.Register(DailyTasksWindowView.kTemplatePath, root => DailyTasksWindowView.Build(root, runtime));
        return catalog.Register(WindowPopUp.DailyTasksWindow, () => new DailyTasksWindowMediator());
    }
}
