using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Tools.Base;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.KitchenPreview;

/// <summary>
/// Steps the level clock and the tools once per frame, forwards window taps to the
/// tools, and optionally plays a short scripted opening so a screenshot shows every state.
/// </summary>
public sealed class KitchenDriver : Component, IUpdatable, ILateUpdatable
{
    private readonly List<(float At, string Path)> _script = new();
    private readonly List<(float At, Action Call)> _calls = new();
    private float _time;

    public GameManager Hub { get; set; } = null!;
    public Timer Timer { get; set; } = null!;
    public ToolInput Input { get; set; } = null!;
    public LevelToolModules Tools { get; set; } = null!;

    /// <summary>Raised with every renderer a scripted tap hit.</summary>
    public Action<Renderer>? Tapped { get; set; }

    public void Script(float at, string path) => _script.Add((at, path));

    public void At(float at, Action call) => _calls.Add((at, call));

    // One level step per drawn frame, so a screenshot after N frames always shows the same moment.
    public void Update()
    {
        Timer.FrameStep();
        bool paused = Hub.IsPaused;
        Tools.Step(Hub.Clock.Step(paused), paused);
        Timer.FixedStep();
        _time += Hub.Clock.FixedDeltaTime;
        for (int i = 0; i < _script.Count; i++)
        {
            if (_script[i].At > _time) continue;
            var renderer = SceneObject.Scene?.Find(_script[i].Path)?.GetComponent<Renderer>();
            if (renderer != null && Input.Input.EmulateTouchOn(renderer) is { } taken) Tapped?.Invoke(taken);
            _script.RemoveAt(i--);
        }
        for (int i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].At > _time) continue;
            var call = _calls[i].Call;
            _calls.RemoveAt(i--);
            call();
        }
    }

    public void LateUpdate() => Timer.LateFrameStep();
}
