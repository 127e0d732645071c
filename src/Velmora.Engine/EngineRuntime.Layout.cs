using Velmora.Engine.UI;

namespace Velmora.Engine;

public sealed partial class EngineRuntime
{
    private readonly List<Rendering.Canvas> _canvases = new();

    /// <summary>Every canvas that has been live in this runtime and not destroyed, in the order they first went live.</summary>
    internal List<Rendering.Canvas> KnownCanvases => _canvases;

    internal void KnowCanvas(Rendering.Canvas canvas) => _canvases.Add(canvas);

    internal void ForgetCanvas(Rendering.Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Installs the end-of-frame canvas layout once (hosts call it; harmless to call again).</summary>
    public CanvasLayoutSystem UseCanvasLayout() => GetSystem<CanvasLayoutSystem>() ?? AddSystem(new CanvasLayoutSystem(this));
}
