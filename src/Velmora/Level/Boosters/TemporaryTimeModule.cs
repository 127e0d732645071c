/*
 * Each level step takes the elapsed seconds off X of every entry in the model's booster durations
 * and writes Y back unchanged.
 */
using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Level.Hub;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Boosters;

/// <summary>Runs the timed boosters' seconds down while the level plays; an entry at zero is removed.</summary>
public sealed class TemporaryTimeModule : Module, ILevelStep
{
    [Inject] private GameManager _gameManager = null!;

    public override void Initialize()
    {
    }

    public void Step(float deltaTime)
    {
        var durations = _gameManager.Model.TemporaryBoosterDurations;
        if (durations.Count == 0) return;
        // Walks a copy of the keys, since the body removes and rewrites entries.
        foreach (var key in durations.Keys.ToArray())
        {
            var entry = durations[key];
            float left = entry.X - deltaTime;
            // With 0.3 left and a 0.5 step, the entry goes rather than staying at -0.2.
            if (left <= 0f) durations.Remove(key);
            else durations[key] = new Vector2(left, entry.Y);
        }
    }

    public override void Dispose()
    {
    }
}
