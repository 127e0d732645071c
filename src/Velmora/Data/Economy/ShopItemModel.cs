using Velmora.Core;

namespace Velmora.Data.Economy;

/// <summary>A kitchen shop entry as the shop window shows it.</summary>
public sealed class ShopItemModel : Observable
{
    public int Id;
    public int Level;
    public int NextLevel;
    public int MaxLevels;
}
