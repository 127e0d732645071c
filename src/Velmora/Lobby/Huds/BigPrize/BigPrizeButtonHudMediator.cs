/*
 * Drives the big prize button from the deal manager's state: Show subscribes to the one-second
 * timer and to the manager's state event, and both lead through OnTick to UpdateView, which sets
 * visibility and time. The subscriptions belong to the mediator, not the view, so they keep
 * running while the button is inactive and can bring it back. Hide undoes them, guarded by
 * _listening.
 */
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Store.BigPrize;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.BigPrize;

/// <summary>
/// The big prize button: up while the chain has an offer in a running window and its popup's
/// template is loaded (it starts that load itself), with the time left; a tap opens the popup.
/// </summary>
public sealed class BigPrizeButtonHudMediator : BaseLobbyHudMediator<BigPrizeButtonHudView>
{
    [Inject] private BigPrizeDealManager _bigPrizeDealManager = null!;
    [Inject] private Timer _timer = null!;

    private BigPrizeButtonHudModel? _model;
    private bool _listening;

    public BigPrizeButtonHudModel? Model => _model;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        _model = new BigPrizeButtonHudModel();
        _view.Model = _model;
        _view.CLICKED += OnClick;
        _timer.ONE_SECOND_TICK += OnTick;
        _bigPrizeDealManager.EVENT_STATE_CHANGED += OnTick;
        _listening = true;
        UpdateView();
    }

    protected override void Hide()
    {
        base.Hide();
        if (!_listening) return;
        _listening = false;
        if (_view != null)
        {
            _view.CLICKED -= OnClick;
            _view.Model = null;
        }
        _timer.ONE_SECOND_TICK -= OnTick;
        _bigPrizeDealManager.EVENT_STATE_CHANGED -= OnTick;
        _model = null;
    }

    private void OnTick()
    {
        _bigPrizeDealManager.RefreshState();
        UpdateView();
    }

    private void UpdateView()
    {
        if (_view == null || _model == null) return;
        bool offer = _bigPrizeDealManager.HasCurrentOfferInActiveWindow;
        // Repeats on each update while an offer runs and the bundle is not ready; readiness is
        // read again below, so a load that finishes later shows the button on a following update.
        if (offer && !_bigPrizeDealManager.IsContentBundleReady) _bigPrizeDealManager.TryPreloadContentBundle();
        bool ready = offer && _bigPrizeDealManager.IsContentBundleReady;
        _view.SceneObject.SetActive(ready);
        if (!ready) return;
        _model.TimerText = _bigPrizeDealManager.TimeRemainingString;
        _model.SetChanged();
    }

    private void OnClick()
    {
        // Checked again at the tap, because the offer can end between two ticks while the button
        // is still up.
        if (_bigPrizeDealManager.HasCurrentOfferInActiveWindow && _bigPrizeDealManager.IsContentBundleReady) OnButtonClicked(WindowPopUp.BigPrizeDealPopup);
    }
}
