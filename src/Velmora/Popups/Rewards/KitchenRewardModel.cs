using Velmora.Core;

namespace Velmora.Popups.Rewards;

/// <summary>The new kitchen's name and picture; empty when no chapter was found.</summary>
public sealed class KitchenRewardModel : Observable
{
    public string ChapterName { get; set; } = "";
    public string ChapterIcon { get; set; } = "";
    public string LocalizedTapToPlay { get; set; } = "";
    public string LocalizationWonderful { get; set; } = "";
}
