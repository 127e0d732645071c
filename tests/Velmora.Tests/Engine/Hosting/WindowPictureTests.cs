using Raylib_cs;
using Velmora.Engine;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.UI;
using static Velmora.Tests.Engine.Rendering.SceneBuilders;
using Velmora.Tests.Engine.Resources;
using Velmora.Tests.Level.Popups;
using EColor = Velmora.Engine.Graphics.Color;

namespace Velmora.Tests.Engine.Hosting;

/// <summary>
/// What a real window shows: the renderer's picture once one is attached, whether or not the bench counts the
/// frame's bytes, and the warm backdrop only while there is none. Runs where a display is (Xvfb); elsewhere the
/// smoke runs' screenshot check catches a window that shows only the backdrop.
/// </summary>
[Collection(RealWindowShots.kName)]
public class WindowPictureTests : IDisposable
{
    private static readonly (byte R, byte G, byte B) kDrawn = (20, 40, 200);

    private readonly TempFolder _dir = new();

    public void Dispose()
    {
        AllocationProbe.Close();
        _dir.Dispose();
    }

    /// <summary>Clears the frame to one colour: whatever is drawn after it shows as anything else.</summary>
    private sealed class SolidRenderer : IRenderer
    {
        public int Frames;

        public void Render(EngineRuntime runtime)
        {
            Frames++;
            Raylib.ClearBackground(new Color(kDrawn.R, kDrawn.G, kDrawn.B, (byte)255));
        }
    }

    public static TheoryData<string, bool, bool> Cases => new()
    {
        // name, renderer attached, frame bytes counted
        { "renderer, bytes not counted", true, false },
        { "renderer, bytes counted", true, true },
        { "no renderer yet", false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_shows_the_renderers_picture_and_the_backdrop_only_without_one(string name, bool attach, bool counted)
    {
        if (DisplayCheck.WhyNoDisplay() != null) return;
        var path = Path.Combine(_dir.Path, "shot.png");
        var renderer = new SolidRenderer();
        using (var host = new RaylibHost(new HostOptions { Frames = 4, ScreenshotPath = path }))
        {
            if (attach) host.WindowOpened += () => host.Renderer = renderer;
            if (counted) AllocationProbe.Open();
            host.Run();
            AllocationProbe.Close();
        }

        var shot = PngDecoder.Decode(name, File.ReadAllBytes(path));
        int at = ((shot.Height / 2) * shot.Width + shot.Width / 2) * 4;
        var (r, g, b) = (shot.Pixels[at], shot.Pixels[at + 1], shot.Pixels[at + 2]);
        if (attach)
        {
            Assert.True(renderer.Frames >= 4, $"{name}: the renderer drew {renderer.Frames} frames");
            Assert.True((r, g, b) == kDrawn, $"{name}: the middle of the window is ({r},{g},{b}), not the renderer's ({kDrawn.R},{kDrawn.G},{kDrawn.B})");
        }
        else
        {
            // The backdrop runs from orange at the top to red at the bottom.
            Assert.True(r > g && g > b, $"{name}: the middle of the window is ({r},{g},{b}), not the warm backdrop");
        }
    }

    private static readonly (byte R, byte G, byte B) kUnder = (200, 120, 40);

    public static TheoryData<string, float, float, float, float, bool> Covers => new()
    {
        // name, cover colour (r, g, b, a), a hole in the middle (the cover then goes through its own target)
        { "half black", 0f, 0f, 0f, 0.5f, false },
        { "lesson cover, 120 in 255", 0f, 0f, 0f, 120f / 255f, false },
        { "half red", 1f, 0f, 0f, 0.5f, false },
        { "quarter white", 1f, 1f, 1f, 0.25f, false },
        { "half black with a hole", 0f, 0f, 0f, 0.5f, true },
        { "lesson cover with a hole", 0f, 0f, 0f, 120f / 255f, true },
    };

    /// <summary>
    /// A see-through cover over a known colour, through the game's renderer: both the frame's own screenshot (the
    /// back buffer) and what the screen shows after the swap must be the cover laid over the colour in plain alpha,
    /// and a hole must show the colour untouched.
    /// </summary>
    [Theory]
    [MemberData(nameof(Covers))]
    public void A_see_through_cover_darkens_what_the_window_shows_by_its_alpha(string name, float r, float g, float b, float a, bool hole)
    {
        if (DisplayCheck.WhyNoDisplay() != null) return;
        var path = Path.Combine(_dir.Path, "cover.png");
        var covered = Over(kUnder, (r, g, b, a));
        (byte, byte, byte)? shownCovered = null, shownMiddle = null;
        using (var host = new RaylibHost(new HostOptions { Frames = 8, ScreenshotPath = path }))
        {
            var scene = host.Runtime.Scenes.CreateScene("Main");
            scene.CreateObject("Main Camera").AddComponent<Camera>().OrthographicSize = 9.6f;
            var canvas = OverlayCanvas(scene);
            Panel(canvas.SceneObject, "Under", System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero,
                new EColor(kUnder.R / 255f, kUnder.G / 255f, kUnder.B / 255f, 1f)).RectTransform.Stretch();
            var dim = canvas.SceneObject.AddChild("Cover").AddComponent<DimOverlay>();
            dim.RectTransform.Stretch();
            dim.Color = new EColor(r, g, b, a);
            if (hole) dim.SetHoles(new DimHole(DimHoleShape.Circle, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(400, 400)));

            RaylibRenderer? renderer = null;
            host.WindowOpened += () => host.Renderer = renderer = new RaylibRenderer();
            host.FrameEnded += () =>
            {
                if (host.DrawnFrames != 6) return;
                // The swap reaches the server on the window's own connection; give it a moment to be shown.
                Thread.Sleep(50);
                var at = Raylib.GetWindowPosition();
                int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
                shownMiddle = ShownPixels.At((int)at.X + w / 2, (int)at.Y + h / 2);
                shownCovered = ShownPixels.At((int)at.X + w / 2, (int)at.Y + h / 4);
            };
            host.Run();
            renderer?.Dispose();
        }

        var shot = PngDecoder.Decode(name, File.ReadAllBytes(path));
        (byte, byte, byte) Read(int x, int y)
        {
            int at = (y * shot.Width + x) * 4;
            return (shot.Pixels[at], shot.Pixels[at + 1], shot.Pixels[at + 2]);
        }
        var middle = hole ? kUnder : covered;
        Near(name, "drawn, under the cover", covered, Read(shot.Width / 2, shot.Height / 4));
        Near(name, "drawn, in the middle", middle, Read(shot.Width / 2, shot.Height / 2));
        Assert.True(shownCovered != null || !DisplayConnection.UsesX11, $"{name}: the screen could not be read");
        if (shownCovered is { } sc) Near(name, "shown, under the cover", covered, sc);
        if (shownMiddle is { } sm) Near(name, "shown, in the middle", middle, sm);
    }

    private static (byte, byte, byte) Over((byte R, byte G, byte B) under, (float R, float G, float B, float A) cover)
    {
        byte Mix(float src, byte dst) => (byte)MathF.Round(src * 255f * cover.A + dst * (1f - cover.A));
        return (Mix(cover.R, under.R), Mix(cover.G, under.G), Mix(cover.B, under.B));
    }

    private static void Near(string name, string where, (byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual)
    {
        bool near = Math.Abs(expected.R - actual.R) <= 3 && Math.Abs(expected.G - actual.G) <= 3 && Math.Abs(expected.B - actual.B) <= 3;
        Assert.True(near, $"{name}, {where}: ({actual.R},{actual.G},{actual.B}), not the cover over the colour ({expected.R},{expected.G},{expected.B})");
    }
}
