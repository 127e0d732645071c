using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Store.Bank;

/// <summary>One tile of the bank: the pack, its name, price texts and items.</summary>
public sealed class BankPackModel : Observable
{
    public PacksInfo Pack { get; init; } = new();
    public string TemplatePath { get; init; } = "";
    public string NamePack { get; set; } = "";
    public string Price { get; set; } = "";
    public string PriceWithDiscount { get; set; } = "";
    public bool HasDiscount { get; set; }
    public float Discount { get; set; }
    public List<Entity> EntityList { get; set; } = new();
}
