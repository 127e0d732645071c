using Velmora.Core.Views;
using Velmora.Data.Records;

namespace Velmora.Level.Tools;

/// <summary>The glasses of a drink tool and their fill art per bought level.</summary>
public sealed class GlassUpgradeToolView : BehaviourComponent
{
    public BaseGlassView[] Glasses { get; set; } = Array.Empty<BaseGlassView>();
    public GlassContent[] GlassContents { get; set; } = Array.Empty<GlassContent>();

    /// <summary>Two-layer glass art per bought level; empty for glasses drawn in one layer.</summary>
    public GlassContentFrontAndBack[] GlassContentsFrontAndBack { get; set; } = Array.Empty<GlassContentFrontAndBack>();
    public ItemUpgradeType ItemUpgradeType { get; set; }
}
