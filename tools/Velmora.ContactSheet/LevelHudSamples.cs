using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Hud;
using Velmora.Level.Popups;

namespace Velmora.ContactSheet;

/// <summary>
/// The level's top bar as play shows it (the chef cheering, a duel with the player ahead, the dark
/// chef's wait screen) and the win popup of a level before the spinner opens, with sample numbers.
/// </summary>
public static class LevelHudSamples
{
    public static IEnumerable<SheetScreen> All()
    {
        yield return new("level-hud-chef", stage =>
        {
            var view = Hud(stage);
            view.SetGoal(86, 250, immediately: true);
            view.SetCustomersLeft(9);
            view.SetCoins(1280);
            Settle(view.Chief!, ChiefView.kHappy, "Sprites/Level/ChefHappy", stage);
        });
        yield return new("level-hud-duel-wait", stage =>
        {
            var view = Hud(stage);
            view.SetGoal(40, 295, immediately: true);
            view.SetCustomersLeft(0);
            view.SetCoins(1280);
            view.SetDuel(new DarkchefDuelTopBarModel(40, 31, 295));
            view.SetChefTexts(SheetScreens.Localized(stage.Runtime, "dark_chef_wait_phrase_4"), SheetScreens.Localized(stage.Runtime, "dark_chef_done"));
            view.ShowChefWait("7s");
            // The sheet takes its picture at once: the frames are shown in their places.
            stage.Runtime.Tweens.Kill(view.DarkChefFrame!);
            view.DarkChefFrame!.AnchoredPosition = System.Numerics.Vector2.Zero;
            view.TimerFrame!.AnchoredPosition = System.Numerics.Vector2.Zero;
        });
        yield return new("level-win-no-spinner", stage =>
        {
            stage.Backdrop();
            var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
            var view = stage.Runtime.Templates.Instantiate("Popups/LevelWin", canvas).GetComponent<LevelWinPopupView>()!;
            view.SetCoins(120);
            view.SetSpinnerShown(false);
        });
    }

    private static LevelHudView Hud(SheetStage stage)
    {
        stage.Backdrop();
        var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
        return stage.Runtime.Templates.Instantiate(Velmora.UI.Huds.HudManager.PathOf(typeof(LevelHudMediator)), canvas).GetComponent<LevelHudView>()!;
    }

    private static void Settle(ChiefView chief, string clip, string sprite, SheetStage stage)
    {
        chief.SetPicture(clip, stage.Runtime.Resources.TryLoadSprite(sprite, out var s) ? s : null);
        // The clip's first frame shows its picture at rest; held there for the sheet.
        chief.PlayInTurn(clip);
        chief.Rig.IsPaused = true;
    }
}
