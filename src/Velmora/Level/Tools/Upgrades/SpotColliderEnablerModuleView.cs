using Velmora.Core.Views;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>The plate touch boxes of every kitchen whose empty plates must let touches through.</summary>
public sealed class SpotColliderEnablerModuleView : BehaviourComponent
{
    public SpotColliderData[] SpotColliderData { get; set; } = Array.Empty<SpotColliderData>();
}
