using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level;
using Velmora.Level.Tools;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.KitchenPreview;

/// <summary>
/// Steps the level clock and the tools on the engine's fixed step, forwards window taps to the
/// tools, and optionally plays a short scripted opening so a screenshot shows every state.
/// </summary>
public sealed class KitchenDriver : Component, IFixedUpdatable
{
    private readonly List<(float At, string Path)> _script = new();
    private float _time;

    public GameManager Hub { get; set; } = null!;
    public Timer Timer { get; set; } = null!;
    public ToolInput Input { get; set; } = null!;

    public void Script(float at, string path) => _script.Add((at, path));

    public void FixedUpdate()
    {
        Hub.Clock.Step(Hub.IsPaused);
        Timer.FixedStep();
        _time += Hub.Clock.FixedDeltaTime;
        for (int i = 0; i < _script.Count; i++)
        {
            if (_script[i].At > _time) continue;
            var renderer = SceneObject.Scene?.Find(_script[i].Path)?.GetComponent<Renderer>();
            if (renderer != null) Input.Tap(renderer);
            _script.RemoveAt(i--);
        }
    }
}
