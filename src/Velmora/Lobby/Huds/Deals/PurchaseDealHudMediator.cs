using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Engine.Scenes;
using Velmora.Store.Deals.Purchase;
using Velmora.Store.Deals.Timed;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.Deals;

/// <summary>
/// The purchase deal's lobby button: up exactly while the deal can be bought (checked every second and
/// at once when it is bought), with its time left and its discount or extra value; a tap opens the deal.
/// </summary>
public sealed class PurchaseDealHudMediator : BaseLobbyHudMediator<PurchaseDealHudView>
{
    [Inject] private Timer _timer = null!;
    [Inject] private PurchaseDealManager _purchaseDealManager = null!;

    private PurchaseDealHudModel? _model;
    private SceneObject? _parent;
    private bool _listening;

    public PurchaseDealHudModel? Model => _model;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        _ = LoadIconAsync();
        _parent = _view.SceneObject.Parent;
        RefreshActive();
        _model = CreateModel();
        _view.Model = _model;
        _view.WINDOW_OPEN += OnButtonClicked;
        _timer.ONE_SECOND_TICK += OnSecond;
        _purchaseDealManager.BUY_PURCHASE_DEAL += RefreshActive;
        _listening = true;
    }

    protected override void Hide()
    {
        base.Hide();
        if (!_listening) return;
        _listening = false;
        ResetParent();
        if (_view != null)
        {
            _view.Model = null;
            _view.WINDOW_OPEN -= OnButtonClicked;
        }
        _timer.ONE_SECOND_TICK -= OnSecond;
        _purchaseDealManager.BUY_PURCHASE_DEAL -= RefreshActive;
        _model = null;
    }

    /// <summary>Back under the object the button was shown under.</summary>
    public void ResetParent()
    {
        if (_view != null && _parent != null) _view.SceneObject.SetParent(_parent, false);
    }

    private PurchaseDealHudModel? CreateModel()
    {
        if (!_purchaseDealManager.IsDealAvailable) return null;
        var deal = _purchaseDealManager.GetPurchaseDealModel;
        return new PurchaseDealHudModel
        {
            Time = _purchaseDealManager.TimeToEndDealString,
            DealType = deal?.DealType ?? default,
            DealTypePercentage = deal?.DealTypePercentage ?? 0f,
        };
    }

    private void OnSecond()
    {
        RefreshActive();
        if (_model == null)
        {
            // A deal that started while the lobby is open gets its figures with its button.
            if (_purchaseDealManager.IsDealAvailable && _view != null) _view.Model = _model = CreateModel();
            return;
        }
        _model.Time = _purchaseDealManager.TimeToEndDealString;
        _model.SetChanged();
    }

    private void RefreshActive()
    {
        if (_view == null) return;
        bool available = _purchaseDealManager.IsDealAvailable;
        if (_view.SceneObject.ActiveSelf != available) _view.SceneObject.SetActive(available);
    }

    private async Task LoadIconAsync()
    {
        var sprite = await DealPictures.ReadOrNoneAsync(_purchaseDealManager.LoadSpriteFromFileAsync(DealPictures.kIcon));
        if (_listening) _view?.UpdateIcon(sprite);
    }
}
