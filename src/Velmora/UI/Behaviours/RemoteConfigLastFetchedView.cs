using Velmora.Core.Views;

namespace Velmora.UI.Behaviours;

/// <summary>
/// The console's label for the remote values' last fetch. The fetch time is not kept by the remote
/// values in this build, so the label hides itself as it starts.
/// </summary>
public sealed class RemoteConfigLastFetchedView : BehaviourComponent
{
    private Velmora.Engine.UI.Text? _txt;
    // Nothing refreshes it: a per-frame refresh would have nothing to show, so the label takes no frame time.
    private readonly DateTime _lastFetchTime = default;

    public Velmora.Engine.UI.Text? Txt { get => _txt; set => _txt = value; }

    /// <summary>What the label last showed as the fetch time; never set while the time is not kept.</summary>
    public DateTime LastFetchTime => _lastFetchTime;

    protected override void OnStart() => SceneObject.SetActive(false);
}
