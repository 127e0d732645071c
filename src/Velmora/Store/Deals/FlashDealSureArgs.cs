using Velmora.UI.Windows;

namespace Velmora.Store.Deals;

/// <summary>The give-up question's arguments: the texts and pictures of the flash offer being given up.</summary>
public sealed record FlashDealSureArgs(FlashDealSureModel Model) : WindowArgs(WindowPopUp.FlashDealAreYouSureWindow);
