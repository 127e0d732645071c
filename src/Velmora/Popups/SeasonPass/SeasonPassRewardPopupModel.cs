using Velmora.Core;

namespace Velmora.Popups.SeasonPass;

/// <summary>What the season pass reward popup shows: its titles, the tap hint, the chest's state and the collect button.</summary>
public sealed class SeasonPassRewardPopupModel : Observable
{
    public string Title { get; set; } = "";
    public string AdditionalTitle { get; set; } = "";
    public bool ShowAdditionalTitle { get; set; }
    public string TapToActionText { get; set; } = "";
    public bool IsChestOpened { get; set; }
    public bool ShowCollectButton { get; set; }
}
