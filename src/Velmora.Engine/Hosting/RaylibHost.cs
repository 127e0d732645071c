using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Input;

namespace Velmora.Engine.Hosting;

/// <summary>
/// The real window: portrait, resizable, 60 fps target without vertical sync (the loop sleeps between frames, and runs slower without focus), no multisampling unless asked, opened where
/// <see cref="WindowPlacement"/> puts it. Focus loss raises pause; closing the window ends the
/// loop, keeps its placement and raises quit (not for a runtime it was handed). The mouse is read as touch 0 and mapped through
/// the letterbox of the 1080×1920 reference into the window.
/// </summary>
public sealed class RaylibHost : IHost
{
    /// <summary>What raylib prints of its own: warnings and errors, not its start-up information.</summary>
    public const TraceLogLevel kTraceLogLevel = TraceLogLevel.Warning;

    private readonly RaylibInputSource _windowInput = new();
    private bool _windowOpen;
    private (string Path, Action<string?> Done)? _screenshotRequest;
    // A runtime handed in belongs to a game that keeps running after this window (a screenshot of a
    // driven game): the window's end is not the app's, so it raises no quit and leaves no pause behind.
    // The game would otherwise take the quit as its shutdown, write its last save and stop saving.
    private readonly bool _isBorrowedRuntime;

    public RaylibHost(HostOptions options, EngineRuntime? runtime = null)
    {
        Options = options;
        _isBorrowedRuntime = runtime != null;
        Runtime = runtime ?? new EngineRuntime();
        if (Runtime.Input == null) Runtime.AddSystem(new InputSystem(Runtime, _windowInput));
        else Runtime.Input.Source = _windowInput;
        Runtime.UseCanvasLayout();
    }

    public EngineRuntime Runtime { get; }

    public HostOptions Options { get; }

    /// <summary>Draws each frame inside BeginDrawing/EndDrawing; a plain clear when unset.</summary>
    public IRenderer? Renderer { get; set; }

    /// <summary>Longest frame the clock accepts, so a stall does not become a jump.</summary>
    public float MaxFrameDelta { get; set; } = 0.25f;

    /// <summary>Why the screenshot the options ask for was not written; null when it was (or none was asked for).</summary>
    public string? ScreenshotProblem { get; private set; }

    /// <summary>Frames drawn and presented so far; the loop may run more (unpaced loading frames draw only at the frame rate).</summary>
    public long DrawnFrames { get; private set; }

    /// <summary>Raised once the window exists and GPU resources may be created.</summary>
    public event Action? WindowOpened;

    /// <summary>Raised after each frame has been presented (benchmarks time frames with it).</summary>
    public event Action? FrameEnded;

    /// <summary>
    /// Saves the next drawn frame as PNG and reports why it could not be written (null when it was), so a
    /// tool can take several pictures in one run.
    /// </summary>
    public void RequestScreenshot(string path, Action<string?> done) => _screenshotRequest = (path, done);

    /// <summary>
    /// Creates the window and raises <see cref="WindowOpened"/>; <see cref="Run"/> does it when it was not done.
    /// Opening it ahead lets the caller do other start-up work on another thread while the window library starts.
    /// </summary>
    public void OpenWindow()
    {
        if (_windowOpen) return;
        // Hidden until placed: the monitors can only be asked once the window library is up.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (Options.Msaa) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        Raylib.SetTraceLogLevel(kTraceLogLevel);
        // The window library, handed a display that is gone, takes the process down with it: ask first. The
        // connection is held until the window has its own, so the server never sees its last client leave between.
        using (var probe = DisplayConnection.TryOpen())
        {
            if (probe == null && DisplayConnection.WhyUnreachable() is { } why) throw new InvalidOperationException(why);
            Raylib.InitWindow(WindowPlacement.kMinWidth, WindowPlacement.kMinHeight, Options.Title);
        }
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("The window could not be created.");
        _windowOpen = true;
        Place();
        // The pacer sleeps between frames; raylib's own frame cap ends each frame in a busy wait.
        Raylib.SetTargetFPS(0);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not quit.
        // A window uploads its pictures, so each screen lets go of what the others decoded (a headless run keeps them).
        Runtime.Resources.ReleasesOtherScreens = true;
        WindowOpened?.Invoke();
    }

    public void Run()
    {
        OpenWindow();
        bool wasPaused = Runtime.IsPaused;
        var pacer = new FramePacer { Fps = Options.TargetFps };

        var clock = Stopwatch.StartNew();
        double last = clock.Elapsed.TotalSeconds;
        double lastDrawn = double.MinValue;
        long frames = 0;
        bool focused = true;
        var idle = new SpinWait();
        while (!Raylib.WindowShouldClose() && !Runtime.QuitRequested)
        {
            double now = clock.Elapsed.TotalSeconds;
            float delta = (float)Math.Min(now - last, MaxFrameDelta);
            last = now;

            bool hasFocus = Raylib.IsWindowFocused();
            if (hasFocus != focused)
            {
                focused = hasFocus;
                Runtime.SetPaused(!hasFocus);
                pacer.Fps = !hasFocus && Options.UnfocusedFps > 0 && Options.TargetFps > 0
                    ? Math.Min(Options.UnfocusedFps, Options.TargetFps)
                    : Options.TargetFps;
            }

            // The input system maps the mouse through the letterbox of the current window size.
            Runtime.WindowSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            PlayLatency(!Runtime.RunFramesUnpaced);
            double updateStart = clock.Elapsed.TotalSeconds;
            long frameBytes = AllocationProbe.IsOpen ? GC.GetAllocatedBytesForCurrentThread() : 0;
            Runtime.RunFrame(delta);
            if (AllocationProbe.IsOpen) AllocationProbe.Add("the whole update", GC.GetAllocatedBytesForCurrentThread() - frameBytes);
            bool updateWasIdle = clock.Elapsed.TotalSeconds - updateStart < kIdleUpdateSeconds;

            // Frames run unpaced (loading) are drawn only as often as paced ones would be: the loading
            // work done one step a frame then waits for the update alone, not for a picture nobody sees.
            // Only drawn frames count towards the frame limit, so a limit still means about as much time.
            bool draw = !Runtime.RunFramesUnpaced || _screenshotRequest != null
                || clock.Elapsed.TotalSeconds - lastDrawn >= PresentInterval();
            if (draw)
            {
                frames++;
                DrawnFrames++;
            }
            bool last_frame = draw && Options.Frames > 0 && frames >= Options.Frames;
            if (draw)
            {
                lastDrawn = clock.Elapsed.TotalSeconds;
                Raylib.BeginDrawing();
                DrawContent();
                if (last_frame && Options.ScreenshotPath != null) ScreenshotProblem = SaveScreenshot(Options.ScreenshotPath);
                if (_screenshotRequest is { } request)
                {
                    _screenshotRequest = null;
                    request.Done(SaveScreenshot(request.Path));
                }
                Raylib.EndDrawing();
            }
            else
            {
                Raylib.PollInputEvents(); // what ending a drawn frame would have done
            }
            FrameEnded?.Invoke();
            if (last_frame) break;
            if (Runtime.RunFramesUnpaced && !draw && updateWasIdle) idle.SpinOnce(kIdleSleepAfter);
            else
            {
                // Any frame with work (or a paced one) starts the count again, so the next idle spell spins first.
                idle.Reset();
                if (!Runtime.RunFramesUnpaced) pacer.Wait();
            }
        }
        PlayLatency(false);
        KeepPlacement();
        if (_isBorrowedRuntime) Runtime.SetPaused(wasPaused);
        else Runtime.RaiseQuitting();
    }

    /// <summary>
    /// While frames are paced (a lobby, a level: someone plays) the collector runs its full collections in the
    /// background instead of stopping the game for them; loading screens and the time after the loop keep the
    /// process's usual mode, where a blocking full collection also compacts.
    /// </summary>
    private void PlayLatency(bool playing)
    {
        var wanted = playing ? System.Runtime.GCLatencyMode.SustainedLowLatency : _usualLatency;
        if (System.Runtime.GCSettings.LatencyMode == wanted) return;
        if (playing) _usualLatency = System.Runtime.GCSettings.LatencyMode;
        if (playing)
        {
            // The screen about to be played keeps what it shows and names; pictures decoded for other screens let go.
            if (Runtime.Resources.ReleasesOtherScreens) Runtime.Resources.ReleaseIdlePixels(Rendering.ShownPictures.Of(Runtime.Scenes));
            GiveBackDroppedPixels();
        }
        System.Runtime.GCSettings.LatencyMode = wanted;
    }

    private System.Runtime.GCLatencyMode _usualLatency = System.Runtime.GCSettings.LatencyMode;

    /// <summary>Pixels dropped after upload worth a collection of their own as the loading hands over to play.</summary>
    public const long kCollectAfterDroppedBytes = 16L << 20;

    // The renderer drops decoded pixels once the GPU has them, mostly while a loading screen uploads the next scene's
    // pictures. They are large arrays, which only a full collection returns: one blocking, compacting collection as
    // the loading ends (still behind its last frame) instead of the heap holding them into play. The aggressive mode
    // also gives the emptied regions back to the system: a forced one compacted into fresh regions and kept the old
    // ones committed, so the first level's collector held 198 MB for a 42 MB heap.
    private static void GiveBackDroppedPixels()
    {
        if (Resources.Texture.TakeDroppedBytes() < kCollectAfterDroppedBytes) return;
        double since = StartTrace.Now;
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        StartTrace.Step("collection after loading", since);
        since = StartTrace.Now;
        NativeHeapTrim.Run();
        StartTrace.Step("native heap trim after loading", since);
    }

    // Loading frames run unpaced, but while the loading waits on workers they have nothing to do: after a few
    // such frames in a row the loop stops spinning and sleeps a millisecond a frame, which leaves the core to
    // the workers and notices their results within that millisecond.
    private const double kIdleUpdateSeconds = 0.0002;
    private const int kIdleSleepAfter = 20;

    private double PresentInterval() => 1.0 / (Options.TargetFps > 0 ? Options.TargetFps : 60);

    /// <summary>Sizes and moves the window as <see cref="WindowPlacement"/> decides, then shows it.</summary>
    private void Place()
    {
        var monitors = new List<WindowRect>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new WindowRect((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        var rect = Options.WindowSize is { } size
            ? new WindowRect(0, 0, size.Width, size.Height)
            : WindowPlacement.Choose(monitors, Raylib.GetCurrentMonitor(), WindowPlacement.Load(Runtime.Preferences));
        Raylib.SetWindowMinSize(WindowPlacement.kMinWidth, WindowPlacement.kMinHeight);
        Raylib.SetWindowSize(rect.Width, rect.Height);
        Raylib.SetWindowPosition(rect.X, rect.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        SettleSize(rect.Width, rect.Height);
    }

    /// <summary>How long the window may take to report its new size before the game draws anyway.</summary>
    public static readonly TimeSpan kResizeWait = TimeSpan.FromMilliseconds(100);

    // The window system applies the new size a moment later, and until the library has read it, it draws for the
    // old size: the first frame would sit small in a corner. One frame of the backdrop, then the window's events
    // are read until the size has arrived.
    private static void SettleSize(int width, int height)
    {
        Raylib.BeginDrawing();
        DrawSplash();
        Raylib.EndDrawing();
        var waited = Stopwatch.StartNew();
        while ((Raylib.GetRenderWidth() != width || Raylib.GetRenderHeight() != height) && waited.Elapsed < kResizeWait)
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
        }
    }

    /// <summary>Remembers where the player left the window; a minimised one keeps the last placement.</summary>
    private void KeepPlacement()
    {
        // A size the caller set is not where the player left the window.
        if (Raylib.IsWindowMinimized() || Options.WindowSize != null) return;
        var at = Raylib.GetWindowPosition();
        WindowPlacement.Save(Runtime.Preferences, new WindowRect((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
    }

    /// <summary>
    /// The frame's picture: the renderer's, or the backdrop while there is none. One method with early returns, so
    /// nothing placed around the renderer's call (the bench's byte count) can take the backdrop's branch and paint it
    /// over every frame.
    /// </summary>
    private void DrawContent()
    {
        var renderer = Renderer;
        if (renderer == null)
        {
            DrawSplash();
            return;
        }
        if (!AllocationProbe.IsOpen)
        {
            renderer.Render(Runtime);
            return;
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Render(Runtime);
        AllocationProbe.Add(renderer.GetType(), GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// What the window shows before a renderer is attached: the warm backdrop alone. Text would need the
    /// library's built-in face, which nothing the player sees is drawn in.
    /// </summary>
    private static void DrawSplash()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        Raylib.DrawRectangleGradientV(0, 0, w, h, new Color(255, 183, 94, 255), new Color(214, 69, 65, 255));
    }

    /// <summary>Reads the back buffer (before the swap) and writes it as PNG; the problem when it could not be written.</summary>
    private static string? SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The screenshot cannot be written to {full}: {e.Message}.";
        }
        // Draws still waiting in the batch first: the file shows what the frame presents, not what had reached the
        // back buffer when it was asked for (a picture drawn last would otherwise be missing from it).
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool written = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        return written && File.Exists(full) ? null : $"The screenshot could not be written to {full}.";
    }

    public void Dispose()
    {
        _windowInput.Dispose();
        if (!_windowOpen) return;
        _windowOpen = false;
        Raylib.CloseWindow();
    }
}
