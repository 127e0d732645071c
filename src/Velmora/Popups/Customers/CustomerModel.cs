using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.Popups.Customers;

/// <summary>One customer of the collection: its configuration row, whether it is owned, can be had, is selected, and its row's appear delay.</summary>
public sealed class CustomerModel
{
    public CustomerModel(CustomerRow info) => Info = info;

    public CustomerRow Info { get; }
    public CustomerType Type => Info.Type;
    public int Price => Info.Price;
    public bool IsFreeButton { get; set; }
    public bool IsBought { get; set; }
    public bool IsAvailable { get; set; }
    public bool IsSelected { get; set; }
    public int CustomerOpenLevel { get; set; }
    public float DelayTime { get; set; }
    public string Icon => CustomersWindowMediator.IconOf(Type);
}
