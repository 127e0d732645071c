/*
 * Keeps the button's model in step with ChefsGoldManager between Show and Hide. Show decides
 * visibility, gives the view a new model, fills it and then subscribes. Steps, purchases and
 * collected rewards run UpdateModel, which fills the whole model; the one-second tick and state
 * changes run UpdateView, which hides the button or refreshes only time and count. Each refresh
 * ends in SetChanged, which tells the view to redraw.
 */
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Store.ChefsGold;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.ChefsGold;

/// <summary>
/// The chef's gold button: shown while the pass runs, or afterwards while a bought pass still has a step
/// to claim; ticks its time left every second and opens the pass's popup when tapped.
/// </summary>
public sealed class ChefsGoldHudMediator : BaseLobbyHudMediator<ChefsGoldHudView>
{
    public const string kLocClaim = "daily_bonus_claim_button";

    [Inject] private ChefsGoldManager _chefsGoldManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private ILocalizationSource _localization = null!;

    private ChefsGoldHudModel? _model;
    private bool _listening;

    /// <summary>The shown model, while the button is up.</summary>
    public ChefsGoldHudModel? Model => _model;

    /// <summary>
    /// Worked out anew at each read, so the answer can turn false between Show and a later tick.
    /// </summary>
    private bool IsVisible => _chefsGoldManager.IsEventActive || _chefsGoldManager.CanCollectAny;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        bool visible = IsVisible;
        _view.SceneObject.SetActive(visible);
        // Neither running nor collectable: the button stays away for the rest of this showing.
        if (!visible) return;
        _model = new ChefsGoldHudModel();
        _view.Model = _model;
        UpdateModel();
        _view.CLICKED += OnClick;
        _timer.ONE_SECOND_TICK += UpdateView;
        _chefsGoldManager.STEPS_UPDATED += UpdateModel;
        _chefsGoldManager.PURCHASED += UpdateModel;
        _chefsGoldManager.REWARDS_COLLECTED += UpdateModel;
        _chefsGoldManager.EVENT_STATE_CHANGED += UpdateView;
        _listening = true;
        UpdateView();
    }

    protected override void Hide()
    {
        base.Hide();
        // A showing that found nothing to show made no model and no subscriptions, so there is
        // nothing to undo.
        if (!_listening) return;
        _listening = false;
        if (_view != null)
        {
            _view.CLICKED -= OnClick;
            _view.Model = null;
        }
        _timer.ONE_SECOND_TICK -= UpdateView;
        _chefsGoldManager.STEPS_UPDATED -= UpdateModel;
        _chefsGoldManager.PURCHASED -= UpdateModel;
        _chefsGoldManager.REWARDS_COLLECTED -= UpdateModel;
        _chefsGoldManager.EVENT_STATE_CHANGED -= UpdateView;
        _model = null;
    }

    private void UpdateModel()
    {
        if (_model == null) return;
        _model.TimerText = _chefsGoldManager.TimeRemainingString;
        _model.CompletedStepsCount = _chefsGoldManager.ActionableStepsCount;
        _model.IsClaimable = _chefsGoldManager.CanCollectAny;
        // A null or empty result, or the key handed back as its own text, counts as a missing
        // translation; the button then reads "CLAIM" after the upper-casing below.
        string claim = _localization.Get(kLocClaim) is { Length: > 0 } text && text != kLocClaim ? text : "Claim";
        _model.ClaimText = claim.ToUpperInvariant();
        _model.SetChanged();
    }

    private void UpdateView()
    {
        if (_view == null || _model == null) return;
        if (!IsVisible)
        {
            // Only the object is switched off: the subscriptions stay until Hide, so ticks still
            // arrive and end at this check.
            _view.SceneObject.SetActive(false);
            return;
        }
        _model.TimerText = _chefsGoldManager.TimeRemainingString;
        _model.CompletedStepsCount = _chefsGoldManager.ActionableStepsCount;
        _model.SetChanged();
    }

    private void OnClick() => OnButtonClicked(WindowPopUp.ChefsGoldPopup);
}
