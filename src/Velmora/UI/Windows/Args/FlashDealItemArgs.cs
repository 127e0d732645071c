using Velmora.Data;

namespace Velmora.UI.Windows.Args;

/// <summary>The flash offer's item popup arguments: the item tapped, described with its picture and name.</summary>
public sealed record FlashDealItemArgs(EntityType Item) : WindowArgs(WindowPopUp.FlashDealClickedIconWindow);
