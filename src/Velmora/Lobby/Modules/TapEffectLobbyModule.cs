using Velmora.Effects;
using Velmora.Engine.Rendering;

namespace Velmora.Lobby.Modules;

/// <summary>
/// The tap sparkle in the lobby. A country or world map brings its own scrolling world camera, drawn over
/// the game's; the sparkle is placed in the world of the camera drawn last, so it stays under the finger
/// however far the map has scrolled.
/// </summary>
public sealed class TapEffectLobbyModule : BaseTapEffectModule
{
    protected override Camera? SparkleCamera
    {
        get
        {
            Camera? top = null;
            var cameras = _gameView.Runtime?.Cameras;
            if (cameras == null) return _gameView.EffectCamera;
            // Drawn by depth, equal depths in the order they came: the last one found at the highest depth is on top.
            foreach (var camera in cameras)
            {
                if (!camera.IsActiveAndEnabled || (camera.Role & RenderRole.Main) == 0) continue;
                if (top == null || camera.Depth >= top.Depth) top = camera;
            }
            return top ?? _gameView.EffectCamera;
        }
    }
}
