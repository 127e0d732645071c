/*
 * Advances a timer once per frame, then runs each queued call whose time has come, in the order
 * the calls were added.
 */
using Velmora.Core.Actions;
using Velmora.Engine.Scenes;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.EffectsPreview;

/// <summary>Ticks the game timer and runs the preview's timed calls on the frames' own clock.</summary>
public sealed class PreviewDriver : Component, IUpdatable
{
    private readonly List<(float At, Action Call)> _calls = new();
    private float _time;

    public Timer Timer { get; set; } = null!;

    public ActionManager Actions { get; set; } = null!;

    public void At(float at, Action call) => _calls.Add((at, call));

    public void Update()
    {
        Timer.FrameStep();
        Timer.FixedStep();
        Timer.LateFrameStep();
        _time += SceneObject.Runtime?.Time.DeltaTime ?? 0f;
        for (int i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].At > _time) continue;
            var call = _calls[i].Call;
            // Removing before calling means a call runs once, even if it queues more; stepping i
            // back keeps the next entry from being skipped.
            _calls.RemoveAt(i--);
            call();
        }
    }
}
