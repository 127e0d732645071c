using Velmora.Core.Views;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>Per tool, which scene objects belong to which bought level.</summary>
public sealed class UnlockedToolsView : BehaviourComponent
{
    public UnlockedToolData[] Datas { get; set; } = Array.Empty<UnlockedToolData>();
}
