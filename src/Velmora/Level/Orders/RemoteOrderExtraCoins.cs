using Velmora.Data.Records;
using Velmora.Services.RemoteConfig;

namespace Velmora.Level.Orders;

/// <summary>
/// The tip settings of each new order from the remote "order_extra_coins" record. The record is read again
/// only when its remote text has changed, so a refreshed value reaches the next order while a level of many
/// orders logs the read once.
/// </summary>
public sealed class RemoteOrderExtraCoins : IOrderExtraCoinsSource
{
    private readonly RemoteConfigManager _remoteConfigManager;
    private string? _readText;
    private OrderExtraCoinsInfo _value;

    public RemoteOrderExtraCoins(RemoteConfigManager remoteConfigManager) => _remoteConfigManager = remoteConfigManager;

    public OrderExtraCoinsInfo GetOrderExtraCoins()
    {
        string text = _remoteConfigManager.GetValue(RemoteConfigManager.kOrderExtraCoinsKey);
        if (_readText == text) return _value;
        _readText = text;
        var record = _remoteConfigManager.GetOrderExtraCoinsRemoteConfig();
        _value = new OrderExtraCoinsInfo(record.ExtraCoinsStages, record.ExtraCoinRewardPerStage);
        return _value;
    }
}
