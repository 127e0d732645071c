using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level;
using Velmora.Level.Tools;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.KitchenPreview;

/// <summary>
/// Steps the level clock and the tools once per frame, forwards window taps to the
/// tools, and optionally plays a short scripted opening so a screenshot shows every state.
/// </summary>
public sealed class KitchenDriver : Component, IUpdatable
{
    private readonly List<(float At, string Path)> _script = new();
    private float _time;

    public GameManager Hub { get; set; } = null!;
    public Timer Timer { get; set; } = null!;
    public ToolInput Input { get; set; } = null!;

    public void Script(float at, string path) => _script.Add((at, path));

    // One level step per drawn frame, so a screenshot after N frames always shows the same moment.
    public void Update()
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
