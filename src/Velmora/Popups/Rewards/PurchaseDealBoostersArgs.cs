using Velmora.Data;
using Velmora.UI.Windows;

namespace Velmora.Popups.Rewards;

/// <summary>The booster deal's arguments: the booster the deal sells.</summary>
public sealed record PurchaseDealBoostersArgs(BoosterType Booster) : WindowArgs(WindowPopUp.PurchaseDealBoostersWindow);
