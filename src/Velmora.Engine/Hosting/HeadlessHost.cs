using Velmora.Engine.Input;

namespace Velmora.Engine.Hosting;

/// <summary>
/// The frame loop without a window: tests step it with a manual clock, and the app uses it
/// for <c>--headless</c>. Every frame is exactly <see cref="FrameDelta"/> seconds long.
/// Input comes from <see cref="Pointer"/>, a scripted pointer and keyboard in reference pixels.
/// </summary>
public sealed partial class HeadlessHost : IHost
{
    public HeadlessHost(HostOptions? options = null, EngineRuntime? runtime = null)
    {
        Options = options ?? new HostOptions { Headless = true };
        Runtime = runtime ?? new EngineRuntime();
        Pointer = new ScriptedInput();
        if (Runtime.Input == null) Runtime.AddSystem(new InputSystem(Runtime, Pointer));
        else Runtime.Input.Source = Pointer;
        Runtime.UseCanvasLayout();
    }

    /// <summary>The scripted pointer and keyboard this host's input system reads.</summary>
    public ScriptedInput Pointer { get; }

    public EngineRuntime Runtime { get; }

    public HostOptions Options { get; }

    /// <summary>Unscaled length of one stepped frame; must be positive, or <see cref="Advance"/> would never end.</summary>
    public float FrameDelta
    {
        get => _frameDelta;
        set => _frameDelta = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A stepped frame must last a positive, finite time");
    }

    private float _frameDelta = 1f / 60f;

    /// <summary>Receives every frame to draw; a recorder by default, so tests can ask what is on screen.</summary>
    public IRenderer? Renderer { get; set; } = new Rendering.RecordingRenderer();

    /// <summary>The renderer when it is a recorder, else null.</summary>
    public Rendering.RecordingRenderer? Recorder => Renderer as Rendering.RecordingRenderer;

    public long FramesRun { get; private set; }

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="FrameDelta"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames && !Runtime.QuitRequested; i++) StepOnce(FrameDelta);
    }

    /// <summary>Runs frames of <see cref="FrameDelta"/> until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void Advance(double seconds)
    {
        double remaining = seconds;
        while (remaining > 1e-9 && !Runtime.QuitRequested)
        {
            float delta = (float)Math.Min(FrameDelta, remaining);
            StepOnce(delta);
            remaining -= delta;
        }
    }

    /// <summary>Runs one frame of an arbitrary length (uneven frame times in tests).</summary>
    public void StepOnce(float delta)
    {
        Runtime.RunFrame(delta);
        Renderer?.Render(Runtime);
        FramesRun++;
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; false when the limit ran out.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 6000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            if (Runtime.QuitRequested) return condition();
            StepOnce(FrameDelta);
        }
        return condition();
    }

    public void Run()
    {
        int limit = Options.Frames > 0 ? Options.Frames : int.MaxValue;
        for (int i = 0; i < limit && !Runtime.QuitRequested; i++) StepOnce(FrameDelta);
        Runtime.RaiseQuitting();
    }

    public void Dispose() { }
}
