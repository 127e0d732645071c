namespace Velmora.Engine.Hosting;

/// <summary>Draws the loaded scenes of a runtime at the end of a frame.</summary>
public interface IRenderer
{
    void Render(EngineRuntime runtime);
}
