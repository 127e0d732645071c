/*
 * Exercises the map authoring steps on MapNode trees built in memory, with no files involved.
 * Numbering, resizing and sprite conversion each run once and are checked by which nodes changed
 * and which did not. The light path test goes both ways: dots to spline and saver, then saved
 * points back to the dots. Dot builds the node layout that LightwayHelper searches by name.
 */
using System.Numerics;
using Velmora.MapBuilder.Authoring;

namespace Velmora.Tests.MapBuilder;

/// <summary>The authoring steps on small hand-made trees: numbering, resizing, sprites to images, the light path.</summary>
public sealed class AuthoringToolsTests
{
    [Fact]
    public void Numbering_counts_active_texts_in_hierarchy_order_from_the_start_number()
    {
        var root = new MapNode("Dots");
        var a = root.Add("A");
        a.Text = "";
        var nested = root.Add("B").Add("Label");
        nested.Text = "";
        var hidden = root.Add("C");
        hidden.Active = false;
        hidden.Add("Label").Text = "old";
        root.Add("NoText");
        var last = root.Add("D");
        last.Text = "";

        // From 7, A gets 7 and B's label 8. The label under C is skipped because its parent is
        // inactive, and NoText uses up no number, so D gets 9 and the counter stops at 10, the
        // next free number.
        var numerator = new LevelDotsNumerator(root) { startNumber = 7 };
        numerator.DoNumeration();

        Assert.Equal(("7", "8", "old", "9"), (a.Text, nested.Text, hidden.Find("Label")!.Text, last.Text));
        Assert.Equal(10, numerator.numeration);
    }

    [Fact]
    public void Resizing_scales_only_the_first_child_of_each_character()
    {
        var car = new MapNode("Car");
        var picture = car.Add("Picture");
        var wheel = car.Add("Wheel");
        var empty = new MapNode("Empty");

        // The second character has no children, so the resizer must pass over it without failing.
        new MapCharactersResizer { _charactersToChange = { car, empty }, _scale = new Vector3(0.5f, 0.5f, 1f) }.ChangeSize();

        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), picture.LocalScale);
        Assert.Equal(Vector3.One, wheel.LocalScale);
        Assert.Equal(Vector3.One, car.LocalScale);
    }

    [Fact]
    public void Sprite_children_become_images_of_their_pixel_size_at_the_anchor()
    {
        var root = new MapNode("Panel");
        var icon = root.Add("Icon", new Vector3(3f, 2f, 0f));
        icon.SpriteRenderer = new MapSpriteRenderer("Sprites/Maps/Country/Airplane", 320, 170);
        var deeper = icon.Add("Inner");
        deeper.SpriteRenderer = new MapSpriteRenderer("Sprites/Maps/Decor/Bird", 72, 44);

        new SpritesToImageChanger(root).Change();

        Assert.Null(icon.SpriteRenderer);
        Assert.Equal(new MapImage("Sprites/Maps/Country/Airplane"), icon.Image);
        // The rectangle sits at zero although the node stood at (3, 2), and its size comes from
        // the sprite's pixels.
        Assert.Equal(new MapRect(Vector2.Zero, new Vector2(320, 170)), icon.Rect);
        // only direct children change
        Assert.NotNull(deeper.SpriteRenderer);
    }

    [Fact]
    public void The_light_path_goes_through_the_main_points_in_world_space_and_restores_only_common_dots()
    {
        var parent = new MapNode("Map", new Vector3(10f, 0f, 0f)) { LocalScale = new Vector3(2f, 2f, 1f) };
        var dots = Enumerable.Range(0, 3).Select(i => Dot(parent, i)).ToList();
        var spline = new SplineShape();
        var saver = new LightPathPointsSaver();
        var log = new List<string>();
        var helper = new LightwayHelper(spline, dots, saver, log.Add);

        helper.Build();
        // Needs the spline that Build has filled; it copies the spline's points into the saver and
        // logs how many there are.
        helper.GetTangents();

        // Dot 1 sits at local (1, 1) under a parent at x 10 with scale 2, so its world position is
        // 10 + 2 × 1 = 12 and 0 + 2 × 1 = 2.
        Assert.Equal(new Vector3(12f, 2f, 0f), spline.Points[1].Position);
        Assert.All(spline.Points, p => Assert.Equal(TangentMode.Continuous, p.Mode));
        // Tangents stay in local units: the parent's scale of 2 does not turn 0.25 into 0.5.
        Assert.Equal(new Vector3(0.25f, 0f, 0f), spline.Points[1].RightTangent);
        Assert.Equal(new[] { "Saver has 3 poinst" }, log);

        // One saved point for three dots: only dot 0 is restored, dot 1 keeps (12, 2), and the
        // mismatch is logged.
        saver.pointers = new List<Pointer> { new(new Vector3(20f, 4f, 0f), new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 0f)) };
        helper.SetTangents();

        var main = dots[0].Find(LightwayHelper.kMainPoint)!;
        // The saved position is in world space, so restoring it has to allow for the parent's
        // offset and scale.
        Assert.Equal(new Vector3(20f, 4f, 0f), main.WorldPosition);
        Assert.Equal(new Vector3(1f, 0f, 0f), main.Find(LightwayHelper.kRightTangent)!.LocalPosition);
        Assert.Equal(new Vector3(12f, 2f, 0f), dots[1].Find(LightwayHelper.kMainPoint)!.WorldPosition);
        Assert.Equal("Saved Lightway points (1) doesn't matched to count of LevelDots (3)", log[^1]);
    }

    /// <summary>
    /// Puts dot i at (i, i) under the parent. The main point adds no offset of its own, so its
    /// world position is the dot's.
    /// </summary>
    private static MapNode Dot(MapNode parent, int i)
    {
        var dot = parent.Add("Dot" + i, new Vector3(i, i, 0f));
        var main = dot.Add("LightwayPointer").Add("MainPoint");
        main.Add(LightwayHelper.kLeftTangent, new Vector3(-0.25f, 0f, 0f));
        main.Add(LightwayHelper.kRightTangent, new Vector3(0.25f, 0f, 0f));
        return dot;
    }
}
