using Velmora.Engine.Scenes;
using Velmora.UI.GameViews;

namespace Velmora.UI.Huds;

/// <summary>
/// A lobby HUD's view: the parts that slide off-screen while a window covers the lobby. A holder
/// switches its children's parts off and slides for them.
/// </summary>
public interface IBaseLobbyHudView
{
    MoveableBehaviour[] MoveableObjects { get; }

    SceneObject SceneObject { get; }
}
