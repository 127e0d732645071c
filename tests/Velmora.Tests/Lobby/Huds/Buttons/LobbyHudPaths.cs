using Velmora.Engine.Scenes;

namespace Velmora.Tests.Lobby.Huds.Buttons;

/// <summary>The scene path of a lobby HUD's part, wherever its holder put it, for taps.</summary>
public static class LobbyHudPaths
{
    public static string Of(SceneObject obj) => obj.Parent == null ? obj.Name : Of(obj.Parent) + "/" + obj.Name;
}
