/*
 * Connects the account popups to the window system through a table of template builders and a set
 * of mediators keyed by popup. RegisterTemplates hands the builders to the runtime's template
 * registry and AddMediators fills the caller's dictionary; neither depends on the other having
 * run.
 */
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Windows;

namespace Velmora.Popups.Accounts;

/// <summary>The account popups' templates and mediators, as the popups' start-up registers them.</summary>
public static class AccountPopups
{
    private static readonly (string Path, Action<SceneObject, EngineRuntime> Build)[] kTemplates =
    {
        (ConfirmationPopupTemplate.kPath, ConfirmationPopupTemplate.Build),
        (ChooseProgressSourcePopupTemplate.kPath, ChooseProgressSourcePopupTemplate.Build),
    };

    public static IEnumerable<string> Paths => kTemplates.Select(t => t.Path);

    public static void RegisterTemplates(EngineRuntime runtime)
    {
        // A path that is already registered is skipped, so a repeated call keeps the first
        // registration. The lambda captures the runtime because the registry passes a builder only
        // the root object.
        foreach (var (path, build) in kTemplates)
            if (!runtime.Templates.Contains(path)) runtime.Templates.Register(path, root => build(root, runtime));
    }

    public static void AddMediators(IDictionary<WindowPopUp, BaseWindowMediator> popups)
    {
        // Assigning through the indexer replaces an entry already held for the same popup.
        popups[WindowPopUp.ChooseProgressSourcePopup] = new ChooseProgressPopupMediator();
        popups[WindowPopUp.ConfirmProgressSourcePopup] = new ConfirmProgressSourcePopupMediator();
        popups[WindowPopUp.DeleteDataPopup] = new DeleteDataConfirmationPopupMediator();
        popups[WindowPopUp.LogoutConfirmationPopup] = new LogoutConfirmationPopupMediator();
    }
}
