/*
 * Puts the daily bonus tile's texts on its view and turns a tap on it into opening the daily bonus
 * popup. Showing subscribes to the view's click and hands it a freshly filled model; hiding drops
 * the subscription, so repeated shows do not stack handlers. The bank places the tile through the
 * parent and sibling setters, which do nothing without a view.
 */
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>The daily bonus tile the bank puts at the top of its packs while the bonus waits; a tap opens the popup.</summary>
public sealed class DailyBonusPackHudMediator : Mediator<DailyBonusPackHudView>
{
    public const string kTitleLocalization = "bank_daily_bonus";
    public const string kClaimLocalization = "daily_bonus_claim_button";

    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private WindowManager _windownManager = null!;

    private DailyBonusPackHudModel? _model;

    public DailyBonusPackHudView? HudView => _view;

    protected override void Show()
    {
        if (_view == null) return;
        _view.CLICKED += OnButtonClicked;
        // Built anew at every show, so the texts are what the localization returns at that moment.
        _model = CreateModel();
        _view.Model = _model;
    }

    protected override void Hide()
    {
        if (_view != null) _view.CLICKED -= OnButtonClicked;
    }

    public void SetParent(SceneObject parent) => _view?.SceneObject.SetParent(parent, keepWorldPosition: false);

    public void SetSiblingIndex(int index)
    {
        if (_view != null) _view.SceneObject.SiblingIndex = index;
    }

    private DailyBonusPackHudModel CreateModel() => new()
    {
        ClaimLocalization = _localizationManager.Get(kClaimLocalization),
        TitleLocalization = _localizationManager.Get(kTitleLocalization),
    };

    private void OnButtonClicked() => _windownManager.Open(WindowPopUp.DailyBonus);
}
