using Velmora.Engine;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.Tournament;

/// <summary>The tournament window's object template and the mediator the window manager opens it with.</summary>
public static class TournamentWindows
{
    public static WindowMediatorCatalog Register(WindowMediatorCatalog catalog, EngineRuntime runtime)
    {
        if (!runtime.Templates.Contains(TournamentWindowView.kTemplatePath))
            runtime.Templates.Register(TournamentWindowView.kTemplatePath, root => TournamentWindowView.Build(root, runtime));
        return catalog.Register(WindowPopUp.TournamentWindow, () => new TournamentWindowMediator());
    }
}
