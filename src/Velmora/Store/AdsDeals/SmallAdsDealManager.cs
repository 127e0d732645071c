using Velmora.Data.Save;
using Velmora.Services.RemoteConfig;
using Velmora.Services.RemoteConfig.Records;
using Velmora.UI.Windows;

namespace Velmora.Store.AdsDeals;

/// <summary>The small ads deal: several ads of a modest prize over a few hours.</summary>
public sealed class SmallAdsDealManager : AdsDealBaseManager
{
    public override string AdsDealShopAdKey => "small_rewarded_ads_offer";

    protected override Func<RemoteConfigManager, AdsDealRemoteConfig?> AdsDealRemoteConfigGetter => r => r.GetSmallAdsDealRemoteConfig();


    public override string ImageFolderName => "SmallAdsDeal";

    public override DataType DealDataType => DataType.SmallAdsDealData;

    public override WindowPopUp WindowPopUpType => WindowPopUp.SmallAdsDealPopup;
}
