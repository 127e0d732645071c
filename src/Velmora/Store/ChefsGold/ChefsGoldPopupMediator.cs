using Velmora.Core.Util;
using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.UI.Windows;

namespace Velmora.Store.ChefsGold;

/// <summary>
/// Shows the chef's gold pass: its steps with their progress, the time left and one action button that
/// buys the pass or claims every finished step. The manager grants the pass itself when the store reports it.
/// </summary>
public sealed class ChefsGoldPopupMediator : BaseWindowMediator<ChefsGoldPopupView>
{
    public const string kLocChefsGoldTitle = "chefs_gold_title";
    public const string kLocBuyNowUnlockXCoins = "buy_unlock_x_coins";
    public const string kLocGetUpXCoins = "get_x_coins";
    public const string kLocClaimAll = "claim_all";
    public const string kLocBigPrize = "big_prize";

    [Inject] private ChefsGoldManager _chefsGoldManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private Timer _timer = null!;

    public ChefsGoldPopupModel? Model { get; private set; }

    protected override void Show()
    {
        int total = _chefsGoldManager.GetStepViewModels().Sum(s => s.RewardCoins);
        int discount = _chefsGoldManager.GetDiscountValue();
        Model = new ChefsGoldPopupModel
        {
            TitleText = _localizationManager.Get(kLocChefsGoldTitle),
            EndsInText = _chefsGoldManager.TimeRemainingString,
            BigPrizeText = _localizationManager.Get(kLocBigPrize),
            BigPrizeCoinsText = total.ToCoinsFormat(),
            DiscountText = discount >= 1 ? string.Format(CultureInfo.InvariantCulture, "-{0}%", discount) : "",
        };
        Fill(Model, total, upperClaimAll: false);
        _view?.Show(Model);
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        _timer.ONE_SECOND_TICK += OnOneSecondTick;
        _chefsGoldManager.PURCHASED += RefreshModel;
        _chefsGoldManager.STEPS_UPDATED += RefreshModel;
        _chefsGoldManager.REWARDS_COLLECTED += RefreshModel;
        _chefsGoldManager.MarkPopupStepChangesSeen();
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _timer.ONE_SECOND_TICK -= OnOneSecondTick;
        _chefsGoldManager.PURCHASED -= RefreshModel;
        _chefsGoldManager.STEPS_UPDATED -= RefreshModel;
        _chefsGoldManager.REWARDS_COLLECTED -= RefreshModel;
    }

    public void RefreshModel()
    {
        if (Model == null) return;
        Fill(Model, _chefsGoldManager.GetStepViewModels().Sum(s => s.RewardCoins), upperClaimAll: true);
        _view?.Show(Model);
    }

    private void Fill(ChefsGoldPopupModel model, int total, bool upperClaimAll)
    {
        string buy = Format(kLocBuyNowUnlockXCoins, total);
        string get = Format(kLocGetUpXCoins, total);
        string claimAll = _localizationManager.Get(kLocClaimAll);
        if (upperClaimAll) claimAll = claimAll.ToUpperInvariant();
        bool active = _chefsGoldManager.IsEventActive, bought = _chefsGoldManager.IsPurchased, any = _chefsGoldManager.CanCollectAny;
        (model.DescriptionText, model.PurchasedText, model.ShowActionButton, model.ActionButtonText, model.ActionButtonInteractable) = (active, bought) switch
        {
            (true, false) => (buy, "", true, _chefsGoldManager.PriceText, true),
            (true, true) => ("", get, false, claimAll, any),
            (false, true) => ("", any ? "" : get, true, claimAll, any),
            (false, false) => (buy, "", true, claimAll, false),
        };
        model.Steps = _chefsGoldManager.GetStepViewModels();
    }

    private string Format(string key, int total)
    {
        var pattern = _localizationManager.Get(key);
        return pattern.Contains("{0}") ? string.Format(CultureInfo.InvariantCulture, pattern, total.ToCoinsFormat()) : pattern;
    }

    private void OnInput(ChefsGoldPopupInputs input, object? arg)
    {
        switch (input)
        {
            case ChefsGoldPopupInputs.ActionButton when _chefsGoldManager.IsPurchased: _chefsGoldManager.CollectAll(); break;
            case ChefsGoldPopupInputs.ActionButton: _chefsGoldManager.TriggerPurchase(); break;
            case ChefsGoldPopupInputs.ClaimStep when arg is int step: _chefsGoldManager.TryCollectStep(step, out _); break;
            case ChefsGoldPopupInputs.Close: _windowManager.Close(this); break;
        }
    }

    private void OnOneSecondTick()
    {
        if (Model == null) return;
        Model.EndsInText = _chefsGoldManager.TimeRemainingString;
        _view?.UpdateTimer(Model.EndsInText);
        if (!_chefsGoldManager.IsEventActive && !_chefsGoldManager.CanCollectAny) _windowManager.Close(this);
    }
}
