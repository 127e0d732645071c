using Velmora.Engine.UI;

namespace Velmora.Engine;

public sealed partial class EngineRuntime
{
    /// <summary>Installs the end-of-frame canvas layout once (hosts call it; harmless to call again).</summary>
    public CanvasLayoutSystem UseCanvasLayout() => GetSystem<CanvasLayoutSystem>() ?? AddSystem(new CanvasLayoutSystem(this));
}
