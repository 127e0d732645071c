/*
 * Renders a named scene twice through a real RaylibHost, once with SkipNeedlessWork off and once
 * on, and compares the two screenshots pixel by pixel. Draw runs the host for a few frames, keeps
 * the renderer's last work counts and decodes the saved picture, while Build fills the scene from
 * its name. The work counts are compared as well, so a shortcut that keeps the picture but costs
 * more batches or scissor changes also fails.
 */
using System.Numerics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tests.Engine.Resources;
using Velmora.Tests.Level.Popups;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;
using EColor = Velmora.Engine.Graphics.Color;

namespace Velmora.Tests.Engine.Rendering;

/// <summary>
/// The window renderer leaves out work that changes no pixel: a second fill of the picture, a scissor that cuts
/// nothing, items with no alpha, a dim's off-screen target where plain quads do. Each scene here is drawn both ways
/// in a real window (under Xvfb; skipped without a display) and the two pictures must be the same.
/// </summary>
[Collection(RealWindowShots.kName)]
public class RendererShortcutPictureTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so each has its own folder for
    /// screenshots and host data until Dispose.
    /// </summary>
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// The scene string is the key Build switches on, and it also becomes part of the screenshot's
    /// file name. The same scene may appear at several window sizes.
    /// </summary>
    public static TheoryData<string, string, int, int> Scenes => new()
    {
        // name, scene, window width and height (0: the default window)
        { "clipped panels inside, across and outside their mask", "masks", 0, 0 },
        { "a second camera clearing part of the picture over the first", "cameras", 0, 0 },
        { "a camera clearing the whole picture over an earlier one", "hiding camera", 0, 0 },
        { "a dim with a round hole", "circle", 0, 0 },
        { "a dim with an oval hole", "ellipse", 0, 0 },
        { "a dim with a square hole", "square", 0, 0 },
        { "a dim with a hole over its edge", "edge hole", 0, 0 },
        { "a dim with two holes", "two holes", 0, 0 },
        { "a clear cover over panels", "clear cover", 0, 0 },
        { "turned and mirrored sprites, sliced, filled and radial images sampling a pattern", "shapes", 0, 0 },
        { "the same shapes with bars above and below", "shapes", 400, 900 },
        { "bars left and right of the picture, panels reaching past it", "masks", 700, 800 },
        { "bars above and below, a round hole", "circle", 400, 900 },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Drawing_with_and_without_the_shortcuts_gives_the_same_picture(string name, string scene, int width, int height)
    {
        // Without a display the case ends here and counts as passed.
        if (DisplayCheck.WhyNoDisplay() != null) return;
        var plain = Draw(scene, width, height, skip: false, out var plainWork);
        var quick = Draw(scene, width, height, skip: true, out var quickWork);
        // Must hold before the loop below, which uses one picture's length and width to index
        // both.
        Assert.True(plain.Width == quick.Width && plain.Height == quick.Height, $"{name}: {plain.Width}x{plain.Height} against {quick.Width}x{quick.Height}");
        // Otherwise the bars' cases would draw no bars.
        if (width > 0) Assert.True(plain.Width == width && plain.Height == height, $"{name}: the window is {plain.Width}x{plain.Height}, not {width}x{height}");
        int differing = 0, firstX = -1, firstY = -1;
        for (int i = 0; i < plain.Pixels.Length; i += 4)
        {
            // Colour channels only; a difference in the screenshot's alpha is not counted.
            bool same = plain.Pixels[i] == quick.Pixels[i] && plain.Pixels[i + 1] == quick.Pixels[i + 1] && plain.Pixels[i + 2] == quick.Pixels[i + 2];
            if (same) continue;
            // Turns the byte offset into a pixel position for the message: at width 700, offset
            // 5612 is pixel 1403, which is (3, 2).
            if (differing++ == 0) (firstX, firstY) = (i / 4 % plain.Width, i / 4 / plain.Width);
        }
        Assert.True(differing == 0, $"{name}: {differing} pixels differ, the first at ({firstX},{firstY}); work {plainWork} against {quickWork}");
        // Equality is allowed, since some scenes offer nothing to save on these two counts.
        Assert.True(quickWork.ScissorChanges <= plainWork.ScissorChanges && quickWork.Batches <= plainWork.Batches,
            $"{name}: the shortcuts did more work ({quickWork}) than the plain way ({plainWork})");
        // Pairs of triangles go as one quad each (the dims' rings send more quads to fill fewer pixels, so only here).
        if (scene == "shapes") Assert.True(quickWork.Quads < plainWork.Quads, $"{name}: {quickWork.Quads} quads against {plainWork.Quads} the plain way");
    }

    private Texture Draw(string scene, int width, int height, bool skip, out RasterCounts work)
    {
        // The flag is in the name so that the second drawing does not overwrite the first.
        var path = Path.Combine(_dir.Path, $"{scene}-{skip}.png");
        // A lambda cannot capture an out parameter, so the handler writes to this local and it is
        // copied out at the end.
        RasterCounts counted = default;
        using (var host = new RaylibHost(new HostOptions { Frames = 6, ScreenshotPath = path }))
        {
            // A folder of the test's own: the window's size set here must not become the placement every later window opens with.
            host.Runtime.UseDataFolder(Path.Combine(_dir.Path, "data"));
            Build(host.Runtime.Scenes.CreateScene("Main"), scene);
            // Stays null until the window opens; the handlers and the clean-up below allow for
            // that.
            RaylibRenderer? renderer = null;
            // The renderer is made and the size set in this handler because both need an open
            // window.
            host.WindowOpened += () =>
            {
                if (width > 0) Raylib_cs.Raylib.SetWindowSize(width, height);
                host.Renderer = renderer = new RaylibRenderer { SkipNeedlessWork = skip };
            };
            // Overwritten after every frame, so the last frame's counts are what remain.
            host.FrameEnded += () => counted = renderer?.LastWork ?? default;
            host.Run();
            // Released inside the using block, while the host still exists.
            renderer?.Dispose();
        }
        work = counted;
        return PngDecoder.Decode(scene, File.ReadAllBytes(path));
    }

    /// <summary>
    /// Every scene shares a main camera, two world sprites and an overlay canvas; the switch adds
    /// what the case is about. The sprites lie behind the canvas, so a wrongly placed or missing
    /// cover changes pixels there too.
    /// </summary>
    private static void Build(Scene scene, string which)
    {
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        camera.BackgroundColor = new EColor(0.2f, 0.5f, 0.3f, 1f);
        var world = scene.CreateObject("World");
        Sprite(world, "Crate", new Vector2(-2, 1), sizeUnits: 3f).Color = new EColor(0.9f, 0.6f, 0.2f, 1f);
        Sprite(world, "Stone", new Vector2(2.5f, -3), sizeUnits: 2f).Color = new EColor(0.5f, 0.5f, 0.6f, 1f);
        var canvas = OverlayCanvas(scene);
        var ui = canvas.SceneObject;
        switch (which)
        {
            case "masks":
                var mask = ui.AddChild("Mask");
                mask.AddComponent<RectMask>();
                var rect = mask.UseTransform<RectTransform>();
                // The mask reaches 250 to each side and 350 up and down from its own centre, and
                // its children are placed from that centre. "Across" spans x 100 to 400 and y -450
                // to -150, so it is cut on the right and at the bottom, while "Outside" starts at
                // x = 750.
                rect.SizeDelta = new Vector2(500, 700);
                rect.AnchoredPosition = new Vector2(-100, 200);
                Panel(mask, "Inside", new Vector2(0, 0), new Vector2(200, 200), new EColor(0.9f, 0.2f, 0.2f, 1f));
                Panel(mask, "Across", new Vector2(250, -300), new Vector2(300, 300), new EColor(0.2f, 0.3f, 0.9f, 0.8f));
                Panel(mask, "Outside", new Vector2(800, 0), new Vector2(100, 100), new EColor(1f, 1f, 0f, 1f));
                Panel(mask, "Inside again", new Vector2(-100, 100), new Vector2(120, 80), new EColor(0.1f, 0.9f, 0.9f, 1f));
                // A child of the canvas, not the mask. It spans x -700 to -300 where the canvas
                // ends at -540, so the picture's own edge has to cut it.
                Panel(ui, "Past the picture", new Vector2(-500, -700), new Vector2(400, 300), new EColor(0.8f, 0.4f, 0.9f, 1f));
                break;
            case "cameras":
            case "hiding camera":
                var second = scene.CreateObject("Second Camera").AddComponent<Camera>();
                second.OrthographicSize = 9.6f;
                second.Depth = 1;
                second.BackgroundColor = new EColor(0.3f, 0.2f, 0.6f, 1f);
                // Limits the second camera to the middle half of the picture's right side. The
                // hiding case keeps the default viewport, so its clear covers what the first
                // camera drew.
                if (which == "cameras") second.Viewport = new Velmora.Engine.Graphics.Rect(0.5f, 0.25f, 0.5f, 0.5f);
                break;
            case "shapes":
                // Sixteen pixels at 16 per unit make the sprite one unit wide, and the 4-pixel
                // border matches one cell of the pattern.
                var pattern = new Sprite("Pattern", Checks(), border: new Vector4(4, 4, 4, 4), pixelsPerUnit: 16f);
                var turned = Sprite(world, "Turned", new Vector2(0, 5), sizeUnits: 3f);
                turned.Sprite = pattern;
                turned.Transform.LocalRotation = 33f;
                var mirrored = Sprite(world, "Mirrored", new Vector2(-3, -6), sizeUnits: 2f);
                mirrored.Sprite = pattern;
                mirrored.FlipX = true;
                // The negative height mirrors the sprite vertically on top of FlipX, so both ways
                // of mirroring are combined with uneven scaling.
                mirrored.Transform.LocalScale = new Vector3(1.5f, -0.8f, 1f);
                var sliced = Panel(ui, "Sliced", new Vector2(-250, -150), new Vector2(420, 260));
                sliced.Sprite = pattern;
                sliced.Type = ImageType.Sliced;
                var bar = Panel(ui, "Bar", new Vector2(250, -500), new Vector2(400, 90));
                bar.Sprite = pattern;
                bar.Type = ImageType.Filled;
                bar.FillAmount = 0.6f;
                var clock = Panel(ui, "Clock", new Vector2(200, 250), new Vector2(300, 300));
                clock.Sprite = pattern;
                clock.Type = ImageType.Filled;
                clock.FillMethod = FillMethod.Radial360;
                clock.FillAmount = 0.7f;
                // Turning the radial fill keeps its edges off the pixel grid, where misplaced
                // corners are easier to see.
                clock.Transform.LocalRotation = -20f;
                break;
            case "clear cover":
                Panel(ui, "Under", new Vector2(0, 0), new Vector2(600, 600), new EColor(0.9f, 0.9f, 0.2f, 1f));
                // Zero alpha over the whole canvas: the cover must leave the panel beneath it
                // unchanged whether it is drawn or left out.
                Dim(ui, new EColor(0, 0, 0, 0));
                break;
            // Takes all the dim scenes. A name not listed in the inner switch ends up with two
            // holes, so a mistyped scene does not fail here.
            default:
                Panel(ui, "Under", new Vector2(100, -100), new Vector2(600, 600), new EColor(0.9f, 0.9f, 0.2f, 1f));
                var dim = Dim(ui, new EColor(0, 0, 0, 120f / 255f));
                var size = new Vector2(330, 330);
                // Hole centres are measured from the canvas centre. The edge hole sits at x =
                // -540, the left edge of a 1080-wide canvas, so half of it falls outside. The two
                // holes span y 235 to 565 and -565 to -235, so they do not overlap.
                dim.SetHoles(which switch
                {
                    "circle" => new[] { new DimHole(DimHoleShape.Circle, new Vector2(60, -80), size) },
                    "ellipse" => new[] { new DimHole(DimHoleShape.Ellipse, new Vector2(-120, 300), new Vector2(500, 260)) },
                    "square" => new[] { new DimHole(DimHoleShape.Rectangle, new Vector2(200, 100), new Vector2(310, 170)) },
                    "edge hole" => new[] { new DimHole(DimHoleShape.Circle, new Vector2(-540, 0), size) },
                    _ => new[] { new DimHole(DimHoleShape.Circle, new Vector2(0, 400), size), new DimHole(DimHoleShape.Rectangle, new Vector2(0, -400), size) },
                });
                break;
        }
    }

    // A small pattern of four colours, so a corner or a texture coordinate out of place changes pixels.
    private static Texture Checks()
    {
        const int kSize = 16;
        var pixels = new byte[kSize * kSize * 4];
        for (int y = 0; y < kSize; y++)
            for (int x = 0; x < kSize; x++)
            {
                // Cells are 4 pixels wide and their colours shift by one per row, giving diagonal
                // bands. Pixel (5, 9) is in cell (1 + 2) % 4 = 3, so its colour is (75, 135, 250):
                // the gradients make pixels differ within a cell too.
                int i = (y * kSize + x) * 4, cell = (x / 4 + y / 4) % 4;
                pixels[i] = (byte)(cell == 0 ? 230 : cell == 1 ? 40 : x * 15);
                pixels[i + 1] = (byte)(cell == 2 ? 200 : y * 15);
                pixels[i + 2] = (byte)(cell == 3 ? 250 : 60);
                pixels[i + 3] = 255;
            }
        return new Texture("Checks", kSize, kSize, pixels);
    }

    private static DimOverlay Dim(SceneObject ui, EColor color)
    {
        var dim = ui.AddChild("Cover").AddComponent<DimOverlay>();
        // Fills the parent, so the cover follows the canvas size and holes can be placed from its
        // centre.
        dim.RectTransform.Stretch();
        dim.Color = color;
        return dim;
    }
}
