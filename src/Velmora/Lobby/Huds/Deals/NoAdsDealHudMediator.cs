using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Engine.Scenes;
using Velmora.Store.NoAds;
using Velmora.Store.Payments;

namespace Velmora.Lobby.Huds.Deals;

/// <summary>
/// The no-ads deal's lobby button: up while the offer is active; a purchase (the no-ads one among them)
/// checks it again, so buying ads away takes the button with them. A tap opens the deal's popup.
/// </summary>
public sealed class NoAdsDealHudMediator : BaseLobbyHudMediator<NoAdsDealHudView>
{
    public const string kDisableLocalizationKey = "disable";

    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private NoAdsDealManager _noAdsDealManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;

    private SceneObject? _parent;
    private bool _listening;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        _view.Model = new NoAdsDealHudModel { DisableLocalization = _localizationManager.Get(kDisableLocalizationKey) };
        _parent = _view.SceneObject.Parent;
        _view.WINDOW_OPEN += OnButtonClicked;
        RefreshActive();
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        _listening = true;
    }

    protected override void Hide()
    {
        base.Hide();
        if (!_listening) return;
        _listening = false;
        if (_view != null) _view.WINDOW_OPEN -= OnButtonClicked;
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
    }

    /// <summary>Back under the object the button was shown under.</summary>
    public void ResetParent()
    {
        if (_view != null && _parent != null) _view.SceneObject.SetParent(_parent, false);
    }

    private void OnPaymentSucceeded(PaymentResult result) => RefreshActive();

    private void RefreshActive()
    {
        if (_view == null) return;
        bool active = _noAdsDealManager.IsActive;
        if (_view.SceneObject.ActiveSelf != active) _view.SceneObject.SetActive(active);
    }
}
