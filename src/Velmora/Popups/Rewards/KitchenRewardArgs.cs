using Velmora.UI.Windows;

namespace Velmora.Popups.Rewards;

/// <summary>The kitchen reward screen's arguments: the chapter (restaurant number) celebrated; the player's current one when left out.</summary>
public sealed record KitchenRewardArgs(int? ChapterNumber = null) : WindowArgs(WindowPopUp.KitchenRewardScreen);
