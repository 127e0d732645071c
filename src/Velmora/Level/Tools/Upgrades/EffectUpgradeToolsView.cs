using Velmora.Core.Views;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>The scene's list of kitchen items that celebrate a newly bought upgrade level.</summary>
public sealed class EffectUpgradeToolsView : BehaviourComponent
{
    public EffectUpgradeToolData[] EffectUpgradeTools { get; set; } = Array.Empty<EffectUpgradeToolData>();
}
