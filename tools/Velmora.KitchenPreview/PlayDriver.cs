using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.KitchenPreview;

/// <summary>
/// Runs a real level at one fixed step per drawn frame and taps scene objects by path at set
/// level times, so the same frame count always shows the same moment of play.
/// </summary>
public sealed class PlayDriver : Component, IUpdatable
{
    public const float kStep = 0.02f;

    private readonly List<(float At, string Path, string Why)> _script = new();
    private readonly List<(float At, Action Action, string Why)> _calls = new();
    private double _now;

    public Timer Timer { get; set; } = null!;
    public Velmora.Level.Tools.Base.ToolInput Input { get; set; } = null!;

    /// <summary>Where each scripted tap is reported; null keeps the script quiet (benchmarks).</summary>
    public TextWriter? Report { get; set; } = Console.Error;

    /// <summary>Level seconds since the driver started.</summary>
    public float Now => (float)_now;

    /// <summary>The timer's clock; it moves only when the driver steps.</summary>
    public double Clock() => _now;

    public void Tap(float at, string path, string why) => _script.Add((at, path, why));

    /// <summary>Called every other step (a finger needs a step to lift) once the level runs: a play bot's decision.</summary>
    public Action? EveryOtherStep { get; set; }

    /// <summary>Runs <paramref name="action"/> once the driver's clock reaches <paramref name="at"/>.</summary>
    public void At(float at, Action action, string why) => _calls.Add((at, action, why));

    /// <summary>
    /// Level steps per drawn frame: 1 for the preview's pictures; the headless bench takes the app's bot runs' count,
    /// where the frame's own work (the clock's frame listeners, the late ones, the engine systems) comes once per so many steps.
    /// </summary>
    public int StepsPerFrame { get; set; } = 1;

    public void Update()
    {
        _now += kStep * StepsPerFrame;
        Timer.FrameStep();
        for (int i = 0; i < StepsPerFrame; i++) Timer.FixedStep();
        Timer.LateFrameStep();
        if (EveryOtherStep != null && (StepsPerFrame > 1 || (int)Math.Round(_now / kStep) % 2 == 0)) EveryOtherStep();
        for (int i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].At > _now) continue;
            var (_, action, why) = _calls[i];
            _calls.RemoveAt(i--);
            Report?.WriteLine($"{_now:0.00}s: {why}");
            action();
        }
        for (int i = 0; i < _script.Count; i++)
        {
            if (_script[i].At > _now) continue;
            var (_, path, why) = _script[i];
            _script.RemoveAt(i--);
            var target = SceneObject.Scene?.Find(path);
            var renderer = target?.GetComponent<Renderer>();
            if (renderer == null || !target!.ActiveInHierarchy)
            {
                Report?.WriteLine($"{_now:0.00}s: {path} is not there to tap ({why})");
                continue;
            }
            Report?.WriteLine($"{_now:0.00}s: tap {path} ({why})");
            Input.Input.EmulateTouchOn(renderer);
        }
    }
}
