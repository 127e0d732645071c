/*
 * Fills the runtime's template table with code builders for lobby huds, so a hud can be built from
 * its mediator's path. Register hands each mediator and view builder pair to Add, which asks
 * HudManager for the path and stores a callback there. No view is built at this point: the builder
 * runs when the template is given a root.
 */
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Lobby.Huds.Avatar;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Huds.Buttons;

/// <summary>The lobby buttons' templates, each under the path the HUD manager derives from its mediator.</summary>
public static class LobbyButtonTemplates
{
    public static void Register(EngineRuntime runtime)
    {
        Add<LobbyCustomersButtonHudMediator>(runtime, LobbyCustomersButtonHudView.Build);
        Add<SettingsHudMediator>(runtime, SettingsHudView.Build);
        Add<DailyTasks.DailyTasksHudMediator>(runtime, DailyTasks.DailyTasksHudView.Build);
        Add<LobbyButtonDailyAchievementsHudMediator>(runtime, LobbyButtonDailyAchievementsHudView.Build);
        Add<AvatarChooseHudMediator>(runtime, AvatarChooseHudView.Build);
        Add<Play.LobbyPlayButtonHudMediator>(runtime, Play.LobbyPlayButtonHudView.Build);
        Add<DailyBonus.DailyBonusHudMediator>(runtime, DailyBonus.DailyBonusHudView.Build);
    }

    /// <summary>Registers a template built in code for the mediator, once.</summary>
    public static void Add<TMediator>(EngineRuntime runtime, Action<SceneObject, KitAssets> build)
    {
        string path = HudManager.PathOf(typeof(TMediator));
        // A path already present keeps its first template, so a repeated call changes nothing. The
        // KitAssets is made inside the callback, anew for each build.
        if (!runtime.Templates.Contains(path)) runtime.Templates.Register(path, root => build(root, new KitAssets(runtime)));
    }
}
