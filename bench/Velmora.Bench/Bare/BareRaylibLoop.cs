using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Velmora.Engine.Rendering;

namespace Velmora.Bench.Bare;

/// <summary>
/// The yardstick: a plain raylib program with no engine or game code, sending a recorded frame's GL work every frame
/// in a window of the same size: the same clears, scissor changes and runs of quads through rlgl, sampling textures
/// uploaded once with the game's filtering and mipmaps. Its frame times are what the engine's are compared with; a
/// capped run sleeps out each frame as the game's pacer does.
/// </summary>
public static class BareRaylibLoop
{
    /// <summary>
    /// Frame times in milliseconds after the first few, the processor time used per wall second (cores), and the GL work
    /// of one frame; per measured frame also the main thread's time sending the work and presenting it (wall), and the
    /// main thread's processor time.
    /// </summary>
    public sealed record Figures(double[] FrameMs, double Cores, RasterCounts Work)
    {
        public double[] SubmitMs { get; init; } = Array.Empty<double>();
        public double[] PresentMs { get; init; } = Array.Empty<double>();
        public double[] MainThreadCpuMs { get; init; } = Array.Empty<double>();
    }

    /// <summary>Why a run stopped before drawing: the display refused the window.</summary>
    public const string kNoWindow = "the bare loop's window could not be opened (is the display still there?)";

    private const int kQuads = RasterWork.kQuadsMode;

    /// <summary>Sends the frame's work <paramref name="frames"/> times; with <paramref name="screenshot"/>, the last picture is written there as PNG.</summary>
    public static Figures Run(BareFrame frame, int frames, int fps = 0, string? screenshot = null)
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
            var recorded = frame.Work;
            var textures = recorded.Pictures.Select(Upload).ToArray();
            var ids = textures.Select(t => t.Id).ToArray();
            var ops = recorded.Ops.ToArray();
            var vertices = recorded.Vertices.ToArray();
            uint white = Rlgl.GetTextureIdDefault();
            long windowPixels = (long)frame.WindowWidth * frame.WindowHeight;
            var work = new RasterWork();
            var times = new List<double>(frames);
            var submits = new List<double>(frames);
            var presents = new List<double>(frames);
            var cpu = new List<double>(frames);
            double lastCpu = 0;
            var clock = Stopwatch.StartNew();
            var process = Process.GetCurrentProcess();
            TimeSpan cpuStart = TimeSpan.Zero;
            double wallStart = 0, last = -1;
            int skip = Math.Min(10, frames / 4);
            for (int n = 0; n < frames && !Raylib.WindowShouldClose(); n++)
            {
                double begun = clock.Elapsed.TotalMilliseconds;
                Raylib.BeginDrawing();
                work.Begin(white);
                // The game's renderer draws both windings (its quads come through a mirrored matrix); the library
                // culls back faces by default, which would leave most of the picture undrawn.
                Rlgl.DisableBackfaceCulling();
                for (int o = 0; o < ops.Length; o++)
                {
                    ref readonly var op = ref ops[o];
                    switch (op.Kind)
                    {
                        case RasterRecording.OpKind.Clear:
                            Raylib.ClearBackground(new Color(op.R, op.G, op.B, op.A));
                            work.Cleared(windowPixels);
                            break;
                        case RasterRecording.OpKind.ScissorOn:
                            Rlgl.DrawRenderBatchActive();
                            work.Flush();
                            Raylib.BeginScissorMode((int)op.X, (int)op.Y, (int)op.W, (int)op.H);
                            work.Scissor();
                            break;
                        case RasterRecording.OpKind.ScissorOff:
                            Rlgl.DrawRenderBatchActive();
                            work.Flush();
                            Raylib.EndScissorMode();
                            work.Scissor();
                            break;
                        case RasterRecording.OpKind.Circle:
                            Raylib.DrawCircleV(new Vector2(op.X, op.Y), op.W, new Color(op.R, op.G, op.B, op.A));
                            work.Vertices(white, kQuads, 18 * 4);
                            break;
                        default:
                            uint texture = op.Texture < 0 ? white : ids[op.Texture];
                            Rlgl.CheckRenderBatchLimit(op.Count);
                            Rlgl.SetTexture(texture);
                            Rlgl.Begin(kQuads);
                            Rlgl.Color4ub(op.R, op.G, op.B, op.A);
                            for (int v = op.First, end = op.First + op.Count; v < end; v++)
                            {
                                ref readonly var vertex = ref vertices[v];
                                Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
                                Rlgl.Vertex2f(vertex.Position.X, vertex.Position.Y);
                            }
                            Rlgl.End();
                            Rlgl.SetTexture(0);
                            work.Vertices(texture, kQuads, op.Count);
                            break;
                    }
                }
                Rlgl.DrawRenderBatchActive();
                work.Flush();
                double sent = clock.Elapsed.TotalMilliseconds;
                if (screenshot != null && n == frames - 1)
                {
                    var image = Raylib.LoadImageFromScreen();
                    Raylib.ExportImage(image, screenshot);
                    Raylib.UnloadImage(image);
                }
                Raylib.EndDrawing();
                double presented = clock.Elapsed.TotalMilliseconds;
                if (fps > 0) pacer.Wait();
                double now = clock.Elapsed.TotalMilliseconds;
                double cpuNow = Velmora.Engine.Diagnostics.ThreadClock.Milliseconds();
                if (n > skip)
                {
                    submits.Add(sent - begun);
                    presents.Add(presented - sent);
                    cpu.Add(cpuNow - lastCpu);
                }
                lastCpu = cpuNow;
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
            return new Figures(times.ToArray(), cores, work.Snapshot())
            {
                SubmitMs = submits.ToArray(), PresentMs = presents.ToArray(), MainThreadCpuMs = cpu.ToArray(),
            };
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

    private static unsafe Texture2D Upload(RasterRecording.Picture t)
    {
        var format = (PixelFormat)t.Format;
        bool levels = t.Mipmapped && t.Filter == RasterRecording.Filter.Trilinear && format == PixelFormat.UncompressedR8G8B8A8;
        var data = levels ? MipChain.Build(t.Pixels, t.Width, t.Height) : t.Pixels;
        fixed (byte* pixels = data)
        {
            var image = new Image
            {
                Data = pixels, Width = t.Width, Height = t.Height, Mipmaps = levels ? MipChain.LevelCount(t.Width, t.Height) : 1,
                Format = format,
            };
            var gpu = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(gpu, t.Filter switch
            {
                RasterRecording.Filter.Point => TextureFilter.Point,
                RasterRecording.Filter.Trilinear when levels => TextureFilter.Trilinear,
                _ => TextureFilter.Bilinear,
            });
            if (levels) Rlgl.TextureParameters(gpu.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, t.Bias * 100);
            return gpu;
        }
    }

    private static class WindowDefaults
    {
        public const int kWidth = 513;
        public const int kHeight = 912;
    }
}
