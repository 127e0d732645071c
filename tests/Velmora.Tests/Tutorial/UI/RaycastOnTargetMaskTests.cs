using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tutorial.UI;

namespace Velmora.Tests.Tutorial.UI;

/// <summary>Which taps the tutorial's cover takes once an action names the one button it lets through.</summary>
public sealed class RaycastOnTargetMaskTests
{
    // A 100 x 100 target centred on (100, 100); without a canvas its local space is the screen's.
    private static (RaycastOnTargetMask Filter, RectTransform Target, SceneObject Other) Make(bool extended)
    {
        var cover = new SceneObject("Mask");
        var filter = cover.AddComponent<RaycastOnTargetMask>();
        filter.IsExtendedVerification = extended;
        var target = new SceneObject("Button").UseTransform<RectTransform>();
        target.SizeDelta = new Vector2(100f, 100f);
        target.LocalPosition = new Vector3(100f, 100f, 0f);
        filter.Target = target;
        return (filter, target, new SceneObject("OtherButton"));
    }

    public static TheoryData<float, float, bool> Edges => new()
    {
        // screen point → taken by the cover
        { 100f, 100f, false },
        { 50f, 50f, false },    // left and bottom edges belong to the target
        { 150f, 100f, true },   // the right edge does not
        { 100f, 150f, true },   // nor the top one
        { 300f, 100f, true },
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void Taps_inside_the_target_pass_and_all_others_are_taken(float x, float y, bool taken)
    {
        var (filter, _, _) = Make(extended: false);
        Assert.Equal(taken, filter.IsRaycastLocationValid(new Vector2(x, y), null));
    }

    [Theory]
    [InlineData("none", false, false)]
    [InlineData("cover", false, false)]
    [InlineData("target child", false, false)]
    [InlineData("other", false, false)]
    [InlineData("none", true, false)]
    [InlineData("cover", true, false)]
    [InlineData("target child", true, false)]
    [InlineData("other", true, true)]
    public void The_extended_check_refuses_a_tap_whose_press_went_to_another_button(string selected, bool extended, bool taken)
    {
        var (filter, target, other) = Make(extended);
        var child = target.SceneObject.AddChild("Label");
        SceneObject? pressed = selected switch
        {
            "cover" => filter.SceneObject,
            "target child" => child,
            "other" => other,
            _ => null,
        };
        Assert.Equal(taken, filter.IsRaycastLocationValid(new Vector2(100f, 100f), pressed));
        // Outside the target nothing about the press matters: the cover takes the tap.
        Assert.Equal(true, filter.IsRaycastLocationValid(new Vector2(400f, 400f), pressed));
    }

    [Fact]
    public void Without_a_live_target_the_holes_decide()
    {
        var (filter, target, _) = Make(extended: true);
        filter.Target = null;
        Assert.Null(filter.IsRaycastLocationValid(new Vector2(100f, 100f), null));
        filter.Target = target;
        target.SceneObject.Destroy();
        Assert.Null(filter.IsRaycastLocationValid(new Vector2(100f, 100f), null));
    }
}
