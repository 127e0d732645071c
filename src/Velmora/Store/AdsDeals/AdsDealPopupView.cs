/*
 * Builds the popup's controls in code and keeps them in step with an AdsDealPopupModel. The static
 * Build creates the component and its widgets under a root object; Bind then attaches a model, and
 * the view fills its texts from it at once and again on each change notice. The countdown has its
 * own path through UpdateTimer, so a tick need not redraw everything. The watch button carries no
 * logic here: it raises WatchAdInput for the mediator to handle.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Util;
using Velmora.Core.Views;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Store.AdsDeals;

/// <summary>Shared look of the ads deal popups: the deal's title and countdown, the coins one ad pays, the ads watched of the allowed ones and the watch button.</summary>
public abstract class AdsDealPopupView : BaseWindowView<AdsDealPopupInputs>, IObserver
{
    /// <summary>
    /// Label, ads watched, ads allowed: the label "Free" with 2 of 5 watched gives "Free 2/5".
    /// </summary>
    public const string kProgressPattern = "{0} {1}/{2}";
    private static readonly Vector2 kSize = new(900, 1120);

    private KitWindowFrame? _frame;
    private Text? _timerText;
    private Text? _coinsText;
    private Text? _freeText;
    private Text? _freeRewardText;
    private KitButton? _buyButton;
    private AdsDealPopupModel? _model;
    private SceneObject? _coinsIcon;

    public KitButton? BuyButton => _buyButton;

    /// <summary>The deal's downloaded picture behind the coins; hidden until one arrives.</summary>
    public Image? Background { get; private set; }
    public Text? FreeRewardText => _freeRewardText;

    /// <summary>
    /// Generic so that each concrete popup adds its own component type while sharing this layout.
    /// </summary>
    protected static void Build<TView>(SceneObject root, EngineRuntime runtime) where TView : AdsDealPopupView, new()
    {
        AdsDealPopupView view = root.AddComponent<TView>();
        var assets = new KitAssets(runtime);
        // The frame comes first, since the close button and the body that holds the other widgets
        // are taken from it.
        view._frame = StorePopupKit.Frame(runtime, root, kSize);
        view.CloseButton = view._frame.Close!.Button;
        var body = view._frame.Content!.SceneObject;
        view.Background = Velmora.Store.Deals.Purchase.PurchaseDealPopupView.DealBackground(body, new(0f, 0.5f));
        view._timerText = assets.DisplayText(KitAssets.Rect(body, "Timer", new(0.2f, 0.88f), new(0.8f, 0.99f)).SceneObject, 56, KitColors.kGold);
        view._coinsIcon = assets.Image(KitAssets.Fixed(body, "CoinsIcon", new(0.5f, 0.66f), new(300, 300)).SceneObject, "Sprites/Icons/CoinsStack").SceneObject;
        view._coinsText = assets.DisplayText(KitAssets.Rect(body, "Coins", new(0.1f, 0.42f), new(0.9f, 0.52f)).SceneObject, 80);
        view._freeRewardText = assets.BodyText(KitAssets.Rect(body, "FreeReward", new(0.1f, 0.30f), new(0.9f, 0.39f)).SceneObject, 48);
        view._buyButton = StorePopupKit.BuyButton(runtime, body, "Watch", new(0.5f, 0.13f), () => view.OnInputReceived(AdsDealPopupInputs.WatchAdInput, null));
        view._buyButton.Color = ButtonColor.Green;
        // The free text is the watch button's own label, so setting FreeText changes the button's
        // caption.
        view._freeText = view._buyButton.Label;
    }

    /// <summary>The deal's own picture is up: the built-in coins picture under it steps aside.</summary>
    public void OnDealPictureShown() => _coinsIcon?.SetActive(false);

    /// <summary>
    /// Leaves any earlier model first, so a rebound view no longer reacts to the old one. The
    /// direct OnObjectChanged call fills the texts without waiting for a change.
    /// </summary>
    public void Bind(AdsDealPopupModel model)
    {
        _model?.RemoveObserver(this);
        _model = model;
        model.AddObserver(this);
        OnObjectChanged(model);
    }

    public void Unbind()
    {
        _model?.RemoveObserver(this);
        _model = null;
    }

    public void OnObjectChanged(Observable observable)
    {
        if (observable is not AdsDealPopupModel model) return;
        if (_frame != null) _frame.TitleText = model.TitleText;
        if (_freeText != null) _freeText.Value = model.FreeText;
        if (_coinsText != null) _coinsText.Value = model.CoinsAmount.ToCoinsFormat();
        if (_freeRewardText != null)
            _freeRewardText.Value = string.Format(CultureInfo.InvariantCulture, kProgressPattern, model.FreeRewardText, model.AdsWatched, model.MaxAdsWatched);
        UpdateTimer();
    }

    /// <summary>
    /// After Unbind there is no model, so a late call leaves the last countdown text as it is.
    /// </summary>
    public void UpdateTimer()
    {
        if (_timerText != null && _model != null) _timerText.Value = _model.Timer;
    }
}
