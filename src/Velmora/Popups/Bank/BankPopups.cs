using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Windows;

namespace Velmora.Popups.Bank;

/// <summary>
/// The bank windows' templates and mediators. They join the window manager's own catalog, with the
/// store's popups, because every screen with a coin counter opens the bank, in a level too.
/// </summary>
public static class BankPopups
{
    private static readonly (string Path, Action<SceneObject, EngineRuntime> Build)[] kTemplates =
    {
        (BankPopupView.kTemplatePath, BankPopupView.Build),
        (FameBucksBankPopupView.kTemplatePath, FameBucksBankPopupView.Build),
        // The boosters tab opens wherever the bank does, in a level too.
        (BankBoostersTabView.kTemplatePath, (root, runtime) => BankBoostersTabView.Build(root, runtime)),
    };

    public static IEnumerable<string> Paths => kTemplates.Select(t => t.Path);

    public static WindowMediatorCatalog Register(WindowMediatorCatalog catalog, EngineRuntime runtime)
    {
        Velmora.Store.Bank.BankPackTemplates.Register(runtime);
        foreach (var (path, build) in kTemplates)
            if (!runtime.Templates.Contains(path)) runtime.Templates.Register(path, root => build(root, runtime));
        return catalog
            .Register(WindowPopUp.BankPopUp, () => new BankPopupMediator())
            .Register(WindowPopUp.FameBucksBankPopup, () => new FameBucksBaseBankPopupMediator());
    }
}
