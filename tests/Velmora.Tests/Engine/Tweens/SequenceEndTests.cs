using Velmora.Engine.Tweens;

namespace Velmora.Tests.Engine.Tweens;

/// <summary>Children that end together with their sequence finish, callbacks included, whatever float rounding does to their times.</summary>
public class SequenceEndTests
{
    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.83f)]
    [InlineData(1.2f)]
    public void Every_delayed_inner_sequence_completes_its_last_child_when_the_outer_one_ends(float flight)
    {
        var rig = new TweenRig();
        // As a coin flight builds its icons: each icon a sequence (a hop, then the flight) that
        // starts a little after the one before, all joined into one outer sequence.
        var outer = rig.Tweens.Sequence();
        int landed = 0;
        const int kIcons = 12;
        for (int i = 0; i < kIcons; i++)
        {
            float progress = 0f;
            var icon = rig.Tweens.Sequence()
                .Insert(0.2f, rig.Tweens.To(() => progress, v => progress = v, 0.5f, 0.2f))
                .Insert(1.0f, rig.Tweens.To(() => progress, v => progress = v, 1f, flight).OnComplete(() => landed++));
            outer.Join(icon.SetDelay(i * 0.05f));
        }
        rig.Advance(1.0 + flight + kIcons * 0.05 + 0.5);
        Assert.Equal(kIcons, landed);
        Assert.False(outer.IsActive);
    }
}
