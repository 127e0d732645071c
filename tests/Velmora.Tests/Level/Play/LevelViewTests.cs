/*
 * Checks LevelView on scene objects built by hand, with no level running. One test feeds screen
 * sizes to the static shape factor, one fits a camera to a rectangle and undoes it, and one
 * switches scenery by device class and by index. Each test wires just the fields its calls read.
 */
using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;

namespace Velmora.Tests.Level.Play;

/// <summary>The level view's screen fitting and scenery choices.</summary>
public sealed class LevelViewTests
{
    /// <summary>
    /// The factor runs linearly over width divided by height, from 0 at 0.5 to 1 at 0.5625. For 525
    /// by 1000 the ratio is 0.525, so (0.525 - 0.5) / 0.0625 gives 0.4; narrower screens stay at 0.
    /// </summary>
    [Theory]
    [InlineData(500f, 1000f, 0f)]      // 1:2
    [InlineData(400f, 1000f, 0f)]      // narrower
    [InlineData(540f, 960f, 1f)]       // 9:16
    [InlineData(525f, 1000f, 0.4f)]    // in between
    public void The_screen_shape_factor_grows_from_one_to_two_up_to_nine_to_sixteen(float w, float h, float expected) =>
        Assert.Equal(expected, LevelView.ScreenShapeFactor(w, h), 4);

    [Fact]
    public void The_camera_fits_the_visible_rectangle_to_the_screen_width_and_is_given_back_its_size()
    {
        var root = new SceneObject("Level");
        var view = root.AddComponent<LevelView>();
        view.VissibleRect = root.AddChild("Visible").AddComponent<BoxCollider2D>();
        view.VissibleRect.Size = new Vector2(11.52f, 20.48f);
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = LevelView.kOrthographicSize;

        view.FitCamera(camera, new Vector2(540f, 1200f));
        // Height over width times the rectangle's width is the world height shown; the
        // orthographic size is half of it, here 12.8.
        Assert.Equal(1200f / 540f * 11.52f * 0.5f, camera.OrthographicSize, 4);
        view.RevertResolutionScaleFactor(camera);
        Assert.Equal(LevelView.kOrthographicSize, camera.OrthographicSize);
    }

    [Fact]
    public void Scenery_follows_the_device_and_the_chosen_background_and_table()
    {
        var root = new SceneObject("Level");
        var view = root.AddComponent<LevelView>();
        var high = root.AddChild("High");
        var low = root.AddChild("Low");
        view.HighPerformanceObjects.Add(high);
        view.LowPerformanceObjects.Add(low);
        view.BackgroundRenderer = root.AddChild("Background").AddComponent<SpriteRenderer>();
        view.TableRenderer = root.AddChild("Table").AddComponent<SpriteRenderer>();
        var a = Sprite("a");
        var b = Sprite("b");
        view.BackgroundSprites.AddRange(new[] { a, b });
        view.TableSprites.AddRange(new[] { a, b });

        view.SetPerformanceObjects(true);
        Assert.Equal((false, true), (high.ActiveSelf, low.ActiveSelf));
        view.SetBackground(1);
        Assert.Same(b, view.BackgroundRenderer.Sprite);
        // An index past the end of the list falls back to the first background.
        view.SetBackground(7);
        Assert.Same(a, view.BackgroundRenderer.Sprite);
        view.SetTableSprite(1);
        // A negative table index changes nothing, so the sprite chosen by the call before it
        // stays.
        view.SetTableSprite(-1);
        Assert.Same(b, view.TableRenderer.Sprite);
    }

    private static Sprite Sprite(string name) => new(name, new Texture(name, 1, 1, new byte[4]));
}
