using Velmora.Core.Views;
using Velmora.Data.Records;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>The glasses of a drink tool and their fill art per bought level.</summary>
public sealed class GlassUpgradeToolView : BehaviourComponent
{
    public BaseGlassView[] Glasses { get; set; } = Array.Empty<BaseGlassView>();
    public GlassContent[] GlassContents { get; set; } = Array.Empty<GlassContent>();

    /// <summary>Two-layer glass art per bought level; empty for glasses drawn in one layer.</summary>
    public GlassContentFrontAndBack[] GlassContentsFrontAndBack { get; set; } = Array.Empty<GlassContentFrontAndBack>();
    public ItemUpgradeType ItemUpgradeType { get; set; }
}
