using Velmora.Data.Records;
using Velmora.UI.Windows;

namespace Velmora.Store.Deals;

/// <summary>The flash offer's arguments: the pack on sale, its items, price and discount.</summary>
public sealed record FlashDealArgs(PacksInfo Pack) : WindowArgs(WindowPopUp.FlashDealWindow);
