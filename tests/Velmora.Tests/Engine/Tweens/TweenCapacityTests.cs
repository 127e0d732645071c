/*
 * Checks that a TweenManager filled past its set capacity grows with a warning and loses no tween.
 */
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Tweens;

namespace Velmora.Tests.Engine.Tweens;

public class TweenCapacityTests
{
    [Fact]
    public void Growing_past_the_capacity_warns_once_per_growth_and_keeps_every_tween()
    {
        var warnings = new List<string>();
        void Capture(string text, string _, EngineLogKind kind) { if (kind == EngineLogKind.Warning && text.StartsWith("Tweens:")) warnings.Add(text); }
        using var capture = EngineLog.Capture(Capture);
        var manager = new TweenManager();
        manager.SetCapacity(10_000, 1_300);
        Assert.Equal((10_000, 1_300), (manager.MaxTweens, manager.MaxSequences));

        // Shrinks the limits while the manager is still empty, so the four tweens and two
        // sequences below have to outgrow them.
        manager.SetCapacity(2, 1);
        float sink = 0f;
        var tweens = Enumerable.Range(0, 4).Select(_ => manager.To(() => sink, v => sink = v, 1f, 1f)).ToList();
        manager.Sequence();
        manager.Sequence();

        // Contains is case-sensitive, so the "Tweens:" prefix that Capture demands does not itself
        // count as a match for "tweens".
        Assert.Equal(2, warnings.Count(w => w.Contains("tweens")));
        Assert.Single(warnings, w => w.Contains("sequences"));
        Assert.True(manager.MaxTweens >= 4);
        Assert.Equal(4, manager.TweenerCount);
        Assert.Equal(2, manager.SequenceCount);

        manager.KillAll();
        Assert.Equal((0, 0), (manager.TweenerCount, manager.SequenceCount));
        Assert.All(tweens, t => Assert.False(t.IsActive));
    }
}
