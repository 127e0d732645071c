/*
 * Builds a chain of nested sequences and checks that the innermost refuses to take in the
 * outermost, which would close a circle. The chain must still play afterwards.
 */
using Velmora.Engine.Tweens;

namespace Velmora.Tests.Engine.Tweens;

public class SequenceNestingTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_sequence_cannot_take_in_one_of_its_own_ancestors(int depth)
    {
        var rig = new TweenRig();
        var chain = Enumerable.Range(0, depth).Select(_ => rig.Tweens.Sequence()).ToArray();
        var innermost = chain[^1];
        int done = 0;
        innermost.Append(rig.Transform.DOMoveX(1f, 0.25f)).OnComplete(() => done++);
        // Links from the inside out. With depth 4, 3 goes into 2, 2 into 1 and 1 into 0, making
        // chain[0] an ancestor of innermost.
        for (int i = depth - 2; i >= 0; i--) chain[i].Append(chain[i + 1]);

        var e = Assert.Throws<InvalidOperationException>(() => innermost.Append(chain[0]));
        Assert.Contains("inside", e.Message);

        // The refused call changed nothing: the chain still plays and completes.
        rig.Host.Advance(1);
        Assert.Equal(1, done);
        Assert.Equal(1f, rig.Transform.LocalPosition.X, 3);
    }
}
