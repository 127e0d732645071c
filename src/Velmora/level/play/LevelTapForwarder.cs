using Velmora.Engine.Input;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools;

namespace Velmora.Level;

/// <summary>
/// Hands the player's touches to the kitchen tools: a finger going down on the kitchen (not on
/// a window or HUD) taps the topmost tool under it. Tools react on touch-down, as in the kitchen
/// speed matters more than a completed click.
/// </summary>
public sealed class LevelTapForwarder : Component, IUpdatable
{
    public ToolInput? Tools { get; set; }

    /// <summary>When set and true, touches are ignored (a window is open, the level is paused).</summary>
    public Func<bool>? IsBlocked { get; set; }

    public void Update()
    {
        var input = SceneObject.Runtime?.Input;
        if (input == null || Tools == null || (IsBlocked?.Invoke() ?? false)) return;
        foreach (var touch in input.Touches)
        {
            if (touch.Phase != TouchPhase.Began || input.IsOverUI(touch.Position)) continue;
            if (input.ScreenToWorld(touch.Position) is { } world) Tools.TapAt(world);
        }
    }
}
