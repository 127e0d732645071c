using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Velmora.Bench.Bare;

/// <summary>
/// The yardstick: a plain raylib program with no engine or game code, drawing a captured frame
/// every frame (textures uploaded once, bilinear, no multisampling; sprites with DrawTexturePro,
/// texts with DrawTextEx) in a window of the same size. Its frame times are what the engine's
/// are compared with; a capped run sleeps out each frame as the game's pacer does.
/// </summary>
public static class BareRaylibLoop
{
    /// <summary>Frame times in milliseconds after the first few, and the processor time used per wall second (cores).</summary>
    public sealed record Figures(double[] FrameMs, double Cores);

    /// <summary>Why a run stopped before drawing: the display refused the window.</summary>
    public const string kNoWindow = "the bare loop's window could not be opened (is the display still there?)";

    public static Figures Run(BareFrame frame, int frames, int fps = 0)
    {
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        OpenWindow(() => Raylib.InitWindow(frame.WindowWidth, frame.WindowHeight, "bare raylib"));
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        try
        {
            // The cap is process-wide in raylib and outlives a closed window: set it every time. The library's own
            // cap ends each frame in a busy wait; the game sleeps out its frames, so the floor is paced the same way.
            Raylib.SetTargetFPS(0);
            var pacer = new Velmora.Engine.Hosting.FramePacer { Fps = Math.Max(0, fps) };
            var textures = frame.Textures.Select(Upload).ToArray();
            var fonts = new Dictionary<(byte[]?, int), Font>();
            Font FontFor(BareText t)
            {
                int size = Math.Max(8, (int)MathF.Round(t.Size));
                if (fonts.TryGetValue((t.Font, size), out var f)) return f;
                f = t.Font == null ? Raylib.GetFontDefault() : Raylib.LoadFontFromMemory(".ttf", t.Font, size, null!, 0);
                Raylib.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
                return fonts[(t.Font, size)] = f;
            }
            var textFonts = frame.Texts.Select(FontFor).ToArray();
            var times = new List<double>(frames);
            var clock = Stopwatch.StartNew();
            var process = Process.GetCurrentProcess();
            TimeSpan cpuStart = TimeSpan.Zero;
            double wallStart = 0, last = -1;
            int skip = Math.Min(10, frames / 4);
            for (int n = 0; n < frames && !Raylib.WindowShouldClose(); n++)
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                foreach (var s in frame.Sprites)
                {
                    var dest = new Rectangle(s.X, s.Y, s.Width, s.Height);
                    Raylib.DrawTexturePro(textures[s.Texture], new Rectangle(s.SrcX, s.SrcY, s.SrcW, s.SrcH), dest,
                        new Vector2(s.Width / 2f, s.Height / 2f), s.Rotation, new Color(s.R, s.G, s.B, s.A));
                }
                for (int i = 0; i < frame.Texts.Count; i++)
                {
                    var t = frame.Texts[i];
                    Raylib.DrawTextEx(textFonts[i], t.Value, new Vector2(t.X, t.Y), t.Size, 0, Color.White);
                }
                Raylib.EndDrawing();
                if (fps > 0) pacer.Wait();
                double now = clock.Elapsed.TotalMilliseconds;
                if (n == skip)
                {
                    process.Refresh();
                    cpuStart = process.TotalProcessorTime;
                    wallStart = now;
                }
                if (n > skip && last >= 0) times.Add(now - last);
                last = now;
            }
            process.Refresh();
            double wall = (clock.Elapsed.TotalMilliseconds - wallStart) / 1000.0;
            double cores = wall > 0 ? (process.TotalProcessorTime - cpuStart).TotalSeconds / wall : 0;
            foreach (var t in textures) Raylib.UnloadTexture(t);
            foreach (var f in fonts.Values)
                if (f.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(f);
            return new Figures(times.ToArray(), cores);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>Opens a window, presents one cleared frame and closes it (the launch yardstick).</summary>
    public static void OneFrame()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        OpenWindow(() => Raylib.InitWindow(WindowDefaults.kWidth, WindowDefaults.kHeight, "bare raylib"));
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
    }

    // The window library, handed a display that is gone, takes the process down with it: ask first.
    private static void OpenWindow(Action open)
    {
        using (var probe = Velmora.Engine.Hosting.DisplayConnection.TryOpen())
        {
            if (probe == null && Velmora.Engine.Hosting.DisplayConnection.WhyUnreachable() is { } why) throw new InvalidOperationException(why);
            open();
        }
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException(kNoWindow);
    }

    private static unsafe Texture2D Upload(BareTexture t)
    {
        fixed (byte* pixels = t.Rgba)
        {
            var image = new Image { Data = pixels, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var gpu = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
            return gpu;
        }
    }

    private static class WindowDefaults
    {
        public const int kWidth = 513;
        public const int kHeight = 912;
    }
}
