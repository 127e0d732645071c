using Velmora.Engine.Hosting;

namespace Velmora.Engine.Rendering;

/// <summary>
/// The headless renderer: resolves frames exactly as the window would, so tests can ask what is
/// on screen (paths, kinds, screen rectangles, colours, texts). Makes no window or GPU call.
/// By default the frame is resolved when first asked for after a render, which costs nothing in
/// long headless runs; <see cref="Eager"/> resolves every frame (benchmarks).
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    private DrawListBuilder? _builder;
    private EngineRuntime? _runtime;
    private DrawFrame? _frame;
    private bool _stale;

    public bool Eager { get; init; }

    /// <summary>Reuse one frame's storage for the next, so a steady frame allocates nothing; an earlier frame is then overwritten by the next.</summary>
    public bool ReuseStorage { get; init; }

    private DrawListBuilder Builder => _builder ??= new DrawListBuilder { ReuseStorage = ReuseStorage };

    /// <summary>What the last rendered frame shows (resolved now if it was not yet).</summary>
    public DrawFrame? LastFrame
    {
        get
        {
            if (_stale && _runtime != null)
            {
                _frame = Builder.Build(_runtime);
                _stale = false;
            }
            return _frame;
        }
    }

    public long FramesRendered { get; private set; }

    public void Render(EngineRuntime runtime)
    {
        _runtime = runtime;
        _stale = true;
        FramesRendered++;
        if (Eager) _ = LastFrame;
    }

    /// <summary>Whether anything drawn last frame came from the object at <paramref name="path"/>.</summary>
    public bool IsOnScreen(string path) => LastFrame?.ByPath(path).Any() ?? false;

    /// <summary>Texts drawn last frame, in draw order.</summary>
    public IEnumerable<string> VisibleTexts => LastFrame?.Texts.Select(t => t.Text ?? "") ?? Enumerable.Empty<string>();
}
