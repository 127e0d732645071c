using System.Numerics;
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Store.AdsDeals;

namespace Velmora.Lobby.Huds.AdsDeals;

/// <summary>
/// A lobby button of an ads deal: up while its deal runs (checked every second, so a deal starting in
/// the lobby shows within a second), with the deal's time left; a tap opens the deal's popup.
/// </summary>
public abstract class AdsDealBaseHudMediator : BaseLobbyHudMediator<AdsDealHudView>
{
    [Inject] protected Timer _timer = null!;
    [Inject] protected LocalizationManager _localizationManager = null!;

    private AdsDealHudModel? _model;
    private bool _listening;

    public AdsDealHudModel? Model => _model;

    protected abstract AdsDealBaseManager DealManager { get; }

    /// <summary>Moves the button under the holder, <paramref name="row"/> button heights below its origin.</summary>
    public void SetParent(SceneObject parent, int row)
    {
        SetParent(parent);
        if (_view?.SceneObject.Transform is RectTransform rect) rect.AnchoredPosition = new Vector2(0f, -row * (AdsDealHudView.kSize.Y + 14f));
    }

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        // The same name as the popup it opens.
        string title = DealManager.RemoteConfig?.Title ?? "";
        _model = new AdsDealHudModel { Name = title.Length == 0 ? "" : _localizationManager.Get(title), Time = DealManager.TimeToEndDealString };
        _view.Model = _model;
        _view.CLICKED += OnClick;
        _timer.ONE_SECOND_TICK += OnSecond;
        _listening = true;
        _ = Velmora.Store.Deals.Timed.DealPictures.ShowWhenLoadedAsync(
            DealManager.LoadSpriteFromFileAsync(Velmora.Store.Deals.Timed.DealPictures.kIcon), () => _listening ? _view?.Icon : null);
        OnSecond();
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
        _timer.ONE_SECOND_TICK -= OnSecond;
        _model = null;
    }

    private void OnSecond()
    {
        if (_view == null || _model == null) return;
        bool available = DealManager.IsDealAvailable;
        _view.SceneObject.SetActive(available);
        _model.Time = DealManager.TimeToEndDealString;
        _model.SetChanged();
    }

    private void OnClick() => OnButtonClicked(DealManager.WindowPopUpType);
}
