using Velmora.Data.Records;

namespace Velmora.ContentBuilder.Sources;

/// <summary>A kitchen shop item: unlock level (within the restaurant) and its upgrade ladder kind.</summary>
public sealed record ShopItemDesign(ItemUpgradeType Item, int UnlockLevel, ShopLadder Ladder, int BasePrice = 0);
