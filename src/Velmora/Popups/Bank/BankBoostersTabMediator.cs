/*
 * Runs the booster list inside the bank. Show subscribes to the bank's free offer and to the
 * view's input, links the free button for the tutorial and sets up the models and panels; Hide
 * undoes this. Each input carries its panel, from which OnInputReceived finds the model and then
 * buys, grants for free or opens a hint. The bank is reached only through IOwner, which raises the
 * offer and switches tabs when gems run short.
 */
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Popups.Boosters;
using Velmora.UI.Hints;
using Velmora.UI.Links;
using Velmora.UI.Tabs;

namespace Velmora.Popups.Bank;

/// <summary>
/// The bank's boosters tab: boosters bought for gems, the tutorial's free burn proofer, and the hint
/// bubbles that explain a booster or name the level that opens it.
/// </summary>
public sealed class BankBoostersTabMediator : Mediator<BankBoostersTabView>
{
    public const string kLocalizationFree = "free";

    /// <summary>What the tab needs of the bank around it.</summary>
    public interface IOwner
    {
        /// <summary>Raised when the tutorial offers the burn proofer for free.</summary>
        event Action? SET_FREE_BOOSTER_BURN_PROOFER;

        void SwitchToTab(BankTab tab);
    }

    [Inject] private StorageManager _storageManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private HintManager _hintManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;

    private readonly List<BoosterModel> _models = new();
    private readonly IOwner _bankPopupMediator;

    public BankBoostersTabMediator(IOwner bankPopupMediator) => _bankPopupMediator = bankPopupMediator;

    public IReadOnlyList<BoosterModel> Models => _models;

    protected override void Show()
    {
        if (_view == null) return;
        _isShowed = true;
        _bankPopupMediator.SET_FREE_BOOSTER_BURN_PROOFER += OnSetFreeBoosterBurnProofer;
        _view.INPUT_RECEIVED += OnInputReceived;
        if (_view.FreeInstantCook != null) _uiLinkManager.Link(UILinkKey.BankBurnProofer, _view.FreeInstantCook);
        BoosterPanelModels.Set(_view.BoosterPanels, _models, _gameConfig, _userManager, _storageManager, _localizationManager,
            isFixedCount: false, kLocalizationFree, isFreeButton: false);
    }

    protected override void Hide()
    {
        _isShowed = false;
        _hintManager.Close();
        // The bank's event and the link are released even when the view is gone; only the steps
        // that need the view are skipped. Removing a handler that was not added has no effect.
        _bankPopupMediator.SET_FREE_BOOSTER_BURN_PROOFER -= OnSetFreeBoosterBurnProofer;
        _uiLinkManager.Unlink(UILinkKey.BankBurnProofer);
        if (_view == null) return;
        _view.INPUT_RECEIVED -= OnInputReceived;
        BoosterPanelModels.Clear(_view.BoosterPanels);
    }

    private void OnSetFreeBoosterBurnProofer()
    {
        // Without a burn proofer among the models the offer is dropped. SetChanged follows the
        // flag so that the change is announced with the new value in place.
        if (_models.FirstOrDefault(m => m.Type == EntityType.BurnProofer) is not { } model) return;
        model.IsFreeButton = true;
        model.SetChanged();
    }

    private void OnInputReceived(BankInput input, object? arg)
    {
        // This comes before the argument is checked, so any input closes the open bubble, and a
        // new hint opened below replaces the old one.
        _hintManager.Close();
        if (arg is not BoostersView panel) return;
        var model = BoosterPanelModels.Find(_models, panel);
        switch (input)
        {
            case BankInput.BuyBooster when model != null:
                Buy(panel, model);
                break;
            case BankInput.FreeBooster when model != null:
                // The free path spends no gems. Once the entity is granted and reported, the burn
                // proofer's free flag is taken back, so the offer does not stay up after use.
                var bought = new[] { new Entity(model.Type, model.Count) };
        _storageManager.ShowEntities(bought, null, false);
        _analyticManager.FireItemAction(Velmora.Services.Analytics.AnalyticItemEventType.Purchase_Ingame, Velmora.Services.Analytics.AnalyticItemEventName.DIAMONDS_BANK, bought);
                if (_models.FirstOrDefault(m => m.Type == EntityType.BurnProofer) is { } burnProofer)
                {
                    burnProofer.IsFreeButton = false;
                    burnProofer.SetChanged();
                }
                break;
            case BankInput.BoosterInfo:
                BoosterPanelModels.ShowDescription(_hintManager, _localizationManager, panel);
                break;
            // The main button only answers for a booster whose level is not open yet. For an open
            // one no case matches, and the tap just closes the hint.
            case BankInput.BoosterMain when model is { IsLevelOpen: false }:
                BoosterPanelModels.ShowLevelHint(_hintManager, _localizationManager, panel, model);
                break;
        }
    }

    private void Buy(BoostersView panel, BoosterModel model)
    {
        // The level is checked before the gems, so a locked booster shows its hint and costs
        // nothing.
        if (!model.IsLevelOpen)
        {
            BoosterPanelModels.ShowLevelHint(_hintManager, _localizationManager, panel, model);
            return;
        }
        // Too few gems: the player is taken to the packs that sell them.
        if (!_storageManager.SpendEntity(EntityType.Gems, model.Price))
        {
            _bankPopupMediator.SwitchToTab(BankTab.Gems);
            return;
        }
        _storageManager.ShowEntities(new[] { new Entity(model.Type, model.Count) }, null, false);
        Log.Info(Channel.Window, "Bank booster bought: " + model.Type + " x" + model.Count + " for " + model.Price + " gems");
    }
}
