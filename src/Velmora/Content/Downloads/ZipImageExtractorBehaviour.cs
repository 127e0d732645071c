using Velmora.Core.Views;
using Velmora.Engine.Scenes;

namespace Velmora.Content.Downloads;

/// <summary>
/// Pumps an extractor's main-thread queue every frame, so its textures are made and its events raised;
/// the extractor's run is cancelled when the host goes.
/// </summary>
public sealed class ZipImageExtractorBehaviour : BehaviourComponent, IUpdatable
{
    private ZipImageExtractorManager? _manager;

    public ZipImageExtractorManager? Manager => _manager;

    public void Initialize(ZipImageExtractorManager manager) => _manager = manager;

    public void Update() => _manager?.ProcessMainThreadQueue();

    protected override void OnDestroyed()
    {
        _manager?.CancelExtraction();
        base.OnDestroyed();
    }
}
