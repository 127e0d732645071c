using Velmora.Core;
using Velmora.Data;

namespace Velmora.UI.Rewards;

/// <summary>
/// One item as a reward tile shows it: its picture and its count text, already formatted by whoever
/// fills it, and the extras a tile can light (the infinity sign of a timed booster, a glow, sparks).
/// </summary>
public sealed class RewardEntityModel : Observable
{
    public RewardEntityModel(Entity entity, string countText, string icon)
    {
        Entity = entity;
        Icon = icon;
        CountText = countText;
    }

    public Entity Entity { get; }

    /// <summary>Sprite path of the item's picture.</summary>
    public string Icon { get; set; }

    public string CountText { get; set; }

    /// <summary>The count labels are shown; their text is written either way.</summary>
    public bool IsTextShowing { get; set; } = true;

    /// <summary>A time-limited booster: the tile shows the infinity sign.</summary>
    public bool IsLimitedBooster { get; set; }

    public bool IsGlow { get; set; }

    public bool IsSparks { get; set; }
}
