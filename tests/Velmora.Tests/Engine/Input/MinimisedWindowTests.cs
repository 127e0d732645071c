/*
 * Checks that a held pointer survives a window size of zero, where scaling by the size could give
 * positions that are not finite.
 */
using System.Numerics;
using Velmora.Engine.Hosting;

namespace Velmora.Tests.Engine.Input;

public class MinimisedWindowTests
{
    [Fact]
    public void A_window_without_pixels_leaves_the_pointer_where_it_was_and_starts_no_drag()
    {
        var host = new HeadlessHost();
        var input = host.Runtime.Input!;
        int drags = 0;
        input.DragStarted += _ => drags++;
        host.Press(new Vector2(500, 700));

        host.Runtime.WindowSize = Vector2.Zero;
        host.Step(3);

        Assert.Equal(new Vector2(500, 700), input.PointerPosition);
        Assert.True(float.IsFinite(input.Touches.Single().DeltaPosition.X));
        Assert.Equal(0, drags);

        // The window returns at another size, and the release must still report the position of
        // the press.
        host.Runtime.WindowSize = new Vector2(540, 960);
        host.Release();
        Assert.Equal(new Vector2(500, 700), input.PointerPosition);
    }
}
