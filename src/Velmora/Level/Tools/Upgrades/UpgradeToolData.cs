using Velmora.Data.Records;
using Velmora.Engine.Animation;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>A machine animation that switches to its upgraded look once its item is fully bought.</summary>
public sealed class UpgradeToolData
{
    public ItemUpgradeType Type { get; set; }
    public RigAnimation? Item { get; set; }
}
