/*
 * Hands out one booster from a list of panels. Show sets the title and has BoosterPanelModels fill
 * the panels and the model list, both as gifts. Each input carries the panel it came from, and
 * OnInputReceived looks up that panel's model to decide between granting, describing or naming the
 * unlock level. Granting closes the window, and Hide then takes the models off the panels.
 */
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Popups.Bank;
using Velmora.UI.Hints;
using Velmora.UI.Windows;

namespace Velmora.Popups.Boosters;

/// <summary>
/// A gift of one booster of the player's choice, locked ones included. The popup stays until a
/// booster is taken: the close button, the back button and the background do not close it.
/// </summary>
public sealed class ChooseAnyBoosterPopupMediator : BaseWindowMediator<ChooseAnyBoosterPopupView>
{
    public const string kLocalizationFree = "daily_bonus_claim_button";
    public const string kLocalizationTitle = "choose_any_booster_title";

    [Inject] private StorageManager _storageManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private HintManager _hintManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;

    /// <summary>
    /// Cleared and refilled by each Show through BoosterPanelModels.Set; inputs look up their
    /// booster here.
    /// </summary>
    private readonly List<BoosterModel> _models = new();

    public IReadOnlyList<BoosterModel> Models => _models;

    public override bool IsAccessClose => false;

    public override bool IsCloseBtnBehaviourActive => false;

    protected override void Show()
    {
        if (_view == null) return;
        _view.Model = new ChooseAnyBoosterPopupModel { LocalizationTitle = _localizationManager.Get(kLocalizationTitle) };
        _view.INPUT_RECEIVED += OnInputReceived;
        // The free-button flag also lets a card show its button while its level is locked, which
        // is how a locked booster can be taken. A view without a list shows only the title.
        if (_view.BankBoostersTabView is { } list)
            BoosterPanelModels.Set(list.BoosterPanels, _models, _gameConfig, _userManager, _storageManager, _localizationManager,
                isFixedCount: true, kLocalizationFree, isFreeButton: true);
    }

    protected override void Hide()
    {
        // Done before the view check, so a hint bubble is closed even when there is no view.
        _hintManager.Close();
        if (_view == null) return;
        _view.INPUT_RECEIVED -= OnInputReceived;
        _view.Model = null;
        if (_view.BankBoostersTabView is { } list) BoosterPanelModels.Clear(list.BoosterPanels);
    }

    private void OnInputReceived(BankInput input, object? arg)
    {
        // Any input closes the open bubble first, even one that carries no panel and ends on the
        // next line.
        _hintManager.Close();
        if (arg is not BoostersView panel) return;
        // Null for a coming-soon slot, so the guards below ignore its free and main buttons.
        var model = BoosterPanelModels.Find(_models, panel);
        switch (input)
        {
            // The level is not checked here, so a locked booster is granted like an open one.
            case BankInput.FreeBooster when model != null:
                _storageManager.ShowEntities(new[] { new Entity(model.Type, model.Count) }, null, false);
                _analyticManager.FireRewardedAdItemAction(Velmora.Services.Analytics.AnalyticItemEventName.BONUS_ZORBEL_AD, [new Entity(model.Type, model.Count)]);
                Log.Info(Channel.Window, "Free booster chosen: " + model.Type);
                _windowManager.Close(this);
                break;
            case BankInput.BoosterInfo:
                BoosterPanelModels.ShowDescription(_hintManager, _localizationManager, panel);
                break;
            // Matches locked boosters only; pressing the card of an open one just closes the
            // bubble.
            case BankInput.BoosterMain when model is { IsLevelOpen: false }:
                BoosterPanelModels.ShowLevelHint(_hintManager, _localizationManager, panel, model);
                break;
        }
    }
}
