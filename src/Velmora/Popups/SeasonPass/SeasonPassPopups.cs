/*
 * Makes the two popups available by putting their templates into the runtime's registry and a
 * mediator for each into the caller's dictionary. A template is a callback that builds the view
 * when it is run, so no scene object is made here. Calling Register again keeps the templates but
 * replaces both mediators with new ones.
 */
using Velmora.Engine;
using Velmora.UI.Windows;

namespace Velmora.Popups.SeasonPass;

/// <summary>The season pass's popups: the purchase and the reward popup, with their templates.</summary>
public static class SeasonPassPopups
{
    public static void Register(IDictionary<WindowPopUp, BaseWindowMediator> popups, EngineRuntime runtime)
    {
        if (!runtime.Templates.Contains(SeasonPassPurchasePopupView.kTemplatePath))
            runtime.Templates.Register(SeasonPassPurchasePopupView.kTemplatePath, root => SeasonPassPurchasePopupView.Build(root, runtime));
        if (!runtime.Templates.Contains(SeasonPassRewardPopupView.kTemplatePath))
            runtime.Templates.Register(SeasonPassRewardPopupView.kTemplatePath, root => SeasonPassRewardPopupView.Build(root, runtime));
        popups[WindowPopUp.SeasonPassPurchasePopup] = new SeasonPassPurchasePopupMediator();
        popups[WindowPopUp.SeasonPassRewardPopup] = new SeasonPassRewardPopupMediator();
    }
}
