using Velmora.Data.Save;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;
using Velmora.UI.Windows;

namespace Velmora.Store.AdsDeals;

/// <summary>The big ads deal: one ad of a large prize for a short while.</summary>
public sealed class BigAdsDealManager : AdsDealBaseManager
{
    public override string AdsDealShopAdKey => "big_rewarded_ads_offer";

    protected override Func<RemoteConfigManager, AdsDealRemoteConfig?> AdsDealRemoteConfigGetter => r => r.GetBigAdsDealRemoteConfig();


    public override string ImageFolderName => "BigAdsDeal";

    public override DataType DealDataType => DataType.BigAdsDealData;

    public override WindowPopUp WindowPopUpType => WindowPopUp.BigAdsDealPopup;
}
