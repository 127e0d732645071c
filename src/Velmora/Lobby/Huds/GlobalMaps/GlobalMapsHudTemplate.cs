/*
 * Pairs the world-map button's mediator with its view's Build and passes both to the shared
 * lobby-button registration.
 */
using Velmora.Engine;
using Velmora.Lobby.Huds.Buttons;

namespace Velmora.Lobby.Huds.GlobalMaps;

/// <summary>The lobby's world-map button "Huds/GlobalMaps".</summary>
public static class GlobalMapsHudTemplate
{
    public static void Register(EngineRuntime runtime) => LobbyButtonTemplates.Add<GlobalMapsHudMediator>(runtime, GlobalMapsHudView.Build);
}
