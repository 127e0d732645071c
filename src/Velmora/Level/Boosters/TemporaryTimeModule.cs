using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Boosters;

/// <summary>Runs the timed boosters' seconds down while the level plays; an entry at zero is removed.</summary>
public sealed class TemporaryTimeModule : Module
{
    [Inject] private Timer _timer = null!;
    [Inject] private GameManager _gameManager = null!;

    public override void Initialize() => _timer.FIXED_TICK += OnTick;

    private void OnTick()
    {
        var durations = _gameManager.Model.TemporaryBoosterDurations;
        if (_gameManager.IsPaused || durations.Count == 0) return;
        float step = _gameManager.Clock.FixedDeltaTime * _gameManager.Clock.TimeScale;
        foreach (var key in durations.Keys.ToArray())
        {
            var entry = durations[key];
            float left = entry.X - step;
            if (left <= 0f) durations.Remove(key);
            else durations[key] = new Vector2(left, entry.Y);
        }
    }

    public override void Dispose() => _timer.FIXED_TICK -= OnTick;
}
