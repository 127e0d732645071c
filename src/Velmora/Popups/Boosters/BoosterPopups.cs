/*
 * Ties the choose-any-booster popup to the engine and the window system: one method registers its
 * builder under its template path, the other files its mediator under the key it opens by.
 */
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Windows;

namespace Velmora.Popups.Boosters;

/// <summary>The booster popups' templates and mediators, as the popups' start-up registers them.</summary>
public static class BoosterPopups
{
    private static readonly (string Path, Action<SceneObject, EngineRuntime> Build)[] kTemplates =
    {
        (ChooseAnyBoosterPopupView.kTemplatePath, ChooseAnyBoosterPopupView.Build),
    };

    public static IEnumerable<string> Paths => kTemplates.Select(t => t.Path);

    public static void RegisterTemplates(EngineRuntime runtime)
    {
        // A path already registered is skipped, so a repeated call keeps the builder that is
        // there.
        foreach (var (path, build) in kTemplates)
            if (!runtime.Templates.Contains(path)) runtime.Templates.Register(path, root => build(root, runtime));
    }

    public static void AddMediators(IDictionary<WindowPopUp, BaseWindowMediator> popups)
    {
        popups[WindowPopUp.ChooseAnyBoosterPopup] = new ChooseAnyBoosterPopupMediator();
    }
}
