using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Platform;
using Velmora.Popups.Bank;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store.Bank;

/// <summary>The game in the lobby on the local store, with the fame bucks bank to open on its own packs or the shipped ones.</summary>
public sealed class BankBaseFixture : IDisposable
{
    public AppHarness H { get; } = new();
    public LocalPlatform Platform { get; }

    public BankBaseFixture() => Platform = H.BootToLobbyOnPlatform();

    public void Dispose() => H.Dispose();

    public T Get<T>() where T : class => H.Entry!.Context!.Get<T>();

    public WindowManager Windows => Get<WindowManager>();

    public FameBucksBaseBankPopupMediator Bank =>
        Assert.IsType<FameBucksBaseBankPopupMediator>(Windows.GetMediatorByWindowType(WindowPopUp.FameBucksBankPopup));

    /// <summary>Replaces the fame bucks packs the bank lists.</summary>
    public void UsePacks(params PacksInfo[] packs) => Get<GameConfig>().FameBucksPacks = packs;

    public FameBucksBaseBankPopupMediator Open()
    {
        Windows.Open(WindowPopUp.FameBucksBankPopup);
        H.Step(2);
        Assert.True(Windows.IsOpen(WindowPopUp.FameBucksBankPopup));
        return Bank;
    }

    /// <summary>Store ids of the tiles shown, in page order.</summary>
    public static string Shown(FameBucksBaseBankPopupMediator bank) =>
        string.Join(" ", bank.PackModels.Where(m => m.IsAvailable).Select(m => m.Pack.StoreId.Length > 0 ? m.Pack.StoreId : m.PackId.ToString()));

    public static PacksInfo Pack(string storeId, string viewType = "DefaultPack", PurchasesPlace place = PurchasesPlace.Bank, PackId id = PackId.TopChefPack,
        EntityType item = EntityType.FameBucks, int count = 100) => new()
    {
        PackId = id,
        StoreId = storeId,
        StoreIdIOS = storeId,
        PackViewType = viewType,
        PurchasesPlace = place,
        Price = 0.99f,
        Entities = [new Entity(item, count)],
    };

    public static PacksInfo More() => Pack("", "MorePack", id: PackId.MorePack, item: EntityType.MoreOffer, count: 1);

    public static PacksInfo Deal() => Pack("deal", "BestDealPack", id: PackId.BestDealPack);
}
