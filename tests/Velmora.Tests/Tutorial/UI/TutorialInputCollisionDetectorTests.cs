/*
 * Checks which taps the detector accepts while the tutorial runs, by calling IsCollision directly
 * on bare scene objects, with no app harness. A table drives the combinations of flags, and a
 * separate test covers renderers nested below the listened one. Both also count what COLLIDED
 * reports, since an accepted tap is not necessarily a reported one.
 */
using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Tutorial.UI;

namespace Velmora.Tests.Tutorial.UI;

public sealed class TutorialInputCollisionDetectorTests
{
    private static readonly Bounds2D kBox = new(Vector2.Zero, new Vector2(1f, 1f));

    public static TheoryData<bool, bool, bool, bool, bool, bool> Cases => new()
    {
        // listened, not forced, double taps allowed, tap on the listened one, double tap, inside → accepted
        { false, false, false, false, false, false },
        { true, false, false, true, false, true },
        { true, false, false, false, false, false },
        { true, true, false, false, false, true },
        { true, false, false, true, true, false },
        { true, false, true, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_what_the_tutorial_listens_to_may_be_tapped(bool listened, bool notForced, bool doubleAllowed, bool onListened, bool doubleTap, bool accepted)
    {
        var target = new SceneObject("Target").AddComponent<SpriteRenderer>();
        var other = new SceneObject("Other").AddComponent<SpriteRenderer>();
        var detector = new TutorialInputCollisionDetector(listened ? target : null, notForced, doubleAllowed);
        int reported = 0;
        detector.COLLIDED += _ => reported++;
        Assert.Equal(accepted, detector.IsCollision(onListened ? target : other, Vector2.Zero, kBox, doubleTap));
        // The unforced row shows the difference: a tap on the other renderer is accepted, yet
        // COLLIDED stays silent because it is not the listened one.
        Assert.Equal(accepted && onListened && listened ? 1 : 0, reported);
        // The point (3, 0) lies outside the box, so even the listened target is refused, whatever
        // the flags.
        Assert.False(detector.IsCollision(target, new Vector2(3f, 0f), kBox, false));
    }

    [Fact]
    public void A_part_of_the_listened_tool_takes_the_tap_that_moves_its_food()
    {
        var stove = new SceneObject("Stove");
        var listened = stove.AddComponent<SpriteRenderer>();
        // The renderer sits two levels below the stove, so a check of direct children alone would
        // fail here.
        var pan = stove.AddChild("Pan").AddChild("Food").AddComponent<SpriteRenderer>();
        var plate = new SceneObject("Plate").AddComponent<SpriteRenderer>();
        var detector = new TutorialInputCollisionDetector(listened, false, false);
        var reported = new List<Renderer>();
        detector.COLLIDED += reported.Add;

        Assert.True(detector.IsCollision(pan, Vector2.Zero, kBox, false));
        Assert.False(detector.IsCollision(plate, Vector2.Zero, kBox, false));
        // The event carries the part that was tapped, not the listened renderer.
        Assert.Equal(new Renderer[] { pan }, reported);
    }
}
