using Raylib_cs;
using Velmora.Engine;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Resources;
using Velmora.Tests.Engine.Resources;
using Velmora.Tests.Level.Popups;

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
}
