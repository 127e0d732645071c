using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Store.Ads;
using Velmora.UI.Windows;

namespace Velmora.Popups.WantMore;

/// <summary>
/// A currency-for-an-ad popup: its button asks for the rewarded video of its placement; when that video
/// (and only that one) was watched the reward is shown, the placement's cap is set and the popup closes.
/// Opening arguments are ignored.
/// </summary>
public abstract class WantMorePopupMediator<TView> : BaseWindowMediator<TView> where TView : WantMorePopupView
{
    public const string kButtonKey = "sure";

    [Inject] protected LocalizationManager _localization = null!;
    [Inject] protected AdsManager _ads = null!;
    [Inject] protected StorageManager _storage = null!;
    [Inject] protected GameConfig _config = null!;

    public WantMorePopupModel? Model { get; private set; }

    protected abstract string TitleKey { get; }

    protected abstract string Tip2Key { get; }

    /// <summary>The placement record whose name and reward this popup uses.</summary>
    protected abstract ADSInfo? Record { get; }

    /// <summary>What one watched video pays.</summary>
    protected abstract Entity Reward(int amount);

    /// <summary>Shows the reward, sets the cap and closes, in this popup's order.</summary>
    protected abstract void Grant(Entity reward);

    protected override void Show()
    {
        Model = new WantMorePopupModel
        {
            LocalizationTitle = _localization.Get(TitleKey),
            LocalizationBtn = _localization.Get(kButtonKey),
            LocalizedTip1 = _localization.Get("want_more_coins_tip1"),
            LocalizedTip2 = _localization.Get(Tip2Key),
        };
        _view?.Apply(Model);
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        _ads.REWARDED_ADS_WATCHED += OnRewardedWatched;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _ads.REWARDED_ADS_WATCHED -= OnRewardedWatched;
        Model = null;
    }

    private void OnInput(WantMorePopupInput input, object? arg)
    {
        if (input == WantMorePopupInput.Sure && Record is { } record) _ads.TryToShowRewarded(record.Name);
    }

    private void OnRewardedWatched(string key)
    {
        if (Record is not { } record || !string.Equals(key, record.Name, StringComparison.Ordinal)) return;
        Grant(Reward(record.Reward));
    }

    protected void ShowReward(Entity reward) => _storage.ShowEntities([reward], null, false);

    protected void CloseSelf() => _windowManager.Close(this);
}
