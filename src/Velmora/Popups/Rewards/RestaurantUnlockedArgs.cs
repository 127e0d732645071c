using Velmora.UI.Windows;

namespace Velmora.Popups.Rewards;

/// <summary>The restaurant unlocked screen's arguments: the number of the restaurant reached.</summary>
public sealed record RestaurantUnlockedArgs(int RestaurantNumber) : WindowArgs(WindowPopUp.RestaurantUnlockedRewardPopup);
