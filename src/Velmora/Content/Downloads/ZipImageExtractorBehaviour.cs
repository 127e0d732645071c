using Velmora.Engine.Scenes;

namespace Velmora.Content.Downloads;

/// <summary>Pumps an extractor's main-thread queue every frame; cancels its run when destroyed.</summary>
public sealed class ZipImageExtractorBehaviour : Component, IUpdatable
{
    private ZipImageExtractorManager? _manager;

    public void Initialize(ZipImageExtractorManager manager) => _manager = manager;

    public void Update() => _manager?.ProcessMainThreadQueue();

    protected override void OnDestroy() => _manager?.CancelExtraction();
}
