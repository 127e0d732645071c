using Velmora.Data;
using Velmora.Engine.UI;
using Velmora.Level.Hud;
using Velmora.UI.Huds;

namespace Velmora.Tutorial.Actions;

/// <summary>Finds a booster's button on the running level's HUD.</summary>
public static class LevelBoosterButtons
{
    /// <summary>The first button of the first booster item of that type, or null while the HUD shows none (the bar stays hidden until the level's start bar ends).</summary>
    public static Button? Find(HudManager? huds, BoosterType type)
    {
        var hud = (huds?.Single as LevelHudMediator)?.HudView;
        if (hud == null) return null;
        foreach (var item in hud.Boosters)
        {
            if (item.Type != type) continue;
            if ((item.Button ?? item.SceneObject.GetComponentInChildren<Button>()) is not { } button) continue;
            return button.SceneObject.ActiveInHierarchy ? button : null;
        }
        return null;
    }
}
