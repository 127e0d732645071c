using Velmora.Engine.Hosting;

namespace Velmora.Engine.Rendering;

/// <summary>
/// The headless renderer: resolves each frame exactly as the window would and keeps the result,
/// so tests can ask what is on screen (paths, kinds, screen rectangles, colours, texts).
/// Makes no window or GPU call.
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly DrawListBuilder _builder = new();

    public DrawFrame? LastFrame { get; private set; }

    public long FramesRendered { get; private set; }

    public void Render(EngineRuntime runtime)
    {
        LastFrame = _builder.Build(runtime);
        FramesRendered++;
    }

    /// <summary>Whether anything drawn last frame came from the object at <paramref name="path"/>.</summary>
    public bool IsOnScreen(string path) => LastFrame?.ByPath(path).Any() ?? false;

    /// <summary>Texts drawn last frame, in draw order.</summary>
    public IEnumerable<string> VisibleTexts => LastFrame?.Texts.Select(t => t.Text ?? "") ?? Enumerable.Empty<string>();
}
