/*
 * Maps template paths to the code that builds each HUD or popup, and enters those builders in a
 * template catalog. Register walks the table once and binds each builder to one shared PopupKit. A
 * path the catalog already holds is skipped, so content templates must be in the catalog before
 * Register runs to take precedence.
 */
using Velmora.Engine.Templates;
using Velmora.Level.Hud;
using Velmora.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Level.Play;

/// <summary>The level's HUD and popup templates built in code; a template file at the same path in the content replaces one.</summary>
public static class LevelTemplates
{
    /// <summary>
    /// HUD paths come from HudManager.PathOf on the mediator type, so they follow that type; popup
    /// paths are mostly literals and must match the path the popup is looked up by.
    /// </summary>
    public static readonly (string Path, Action<Velmora.Engine.Scenes.SceneObject, PopupKit> Build)[] kTemplates =
    {
        (HudManager.PathOf(typeof(LevelHudMediator)), LevelHudView.Build),
        (HudManager.PathOf(typeof(PauseHudMediator)), PauseHudView.Build),
        (HudManager.PathOf(typeof(BoosterIconHudMediator)), BoosterIconHudView.Build),
        ("Popups/LevelWin", LevelWinPopupView.Build),
        (CoinsSpinnerView.kTemplatePath, CoinsSpinnerView.Build),
        ("Popups/LevelGoalFailed", LevelGoalFailedPopupView.Build),
        ("Popups/LevelFailed", LevelFailedPopupView.Build),
        ("Popups/LevelPause", LevelPausePopupView.Build),
        ("Popups/AreYouSure", AreYouSurePopupView.Build),
        ("Popups/LevelStart", LevelStartPopupView.Build),
        ("Popups/TemporaryBoosterShowUp", TemporaryBoosterShowUpPopupView.Build),
        ("Popups/AdsNoInventory", AdsNoInventoryPopupView.Build),
        ("Popups/LevelWinBanner", LevelWinBannerPopupView.Build),
        ("Popups/BoosterPack", BoosterPackPopupView.Build),
        ("Popups/FlashDealSure", FlashDealSurePopupView.Build),
        ("Popups/FlashDealIcon", FlashDealIconPopupView.Build),
    };

    public static void Register(TemplateCatalog catalog, Velmora.Engine.EngineRuntime runtime)
    {
        var kit = new PopupKit(runtime);
        // The Contains check also makes a second call with the same catalog add nothing.
        foreach (var (path, build) in kTemplates)
            if (!catalog.Contains(path)) catalog.Register(path, root => build(root, kit));
    }
}
