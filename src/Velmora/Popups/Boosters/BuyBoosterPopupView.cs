using Velmora.Core.Util;
using System.Globalization;
using Velmora.Engine.UI;
using Velmora.Store.Deals.Purchase;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Boosters;

/// <summary>The buy-booster popup: the player's coins, the booster's picture, count and description, and the price button.</summary>
public sealed class BuyBoosterPopupView : BaseWindowViewWithModel<BuyBoosterModel, BuyBoosterInput>
{
    public const string kBoosterCountFormat = "X{0}";

    private KitButton? _upgradeButton;
    private Image? _image;
    private Text? _titleText;
    private Text? _priceText;
    private Text? _descriptionText;
    private Text? _gemsCountText;
    private Text? _buyText;
    private Text? _boosterCountText;
    private Button? _gemsPanel;

    /// <summary>Where the booster deal's card hangs while the popup shows.</summary>
    public Velmora.Engine.Scenes.SceneObject? BottomRightCorner { get; set; }

    /// <summary>The coin pill: coins fly to it, and a tap opens the bank (through the mediator's module).</summary>
    public KitCurrencyPill? CurrencyView { get; set; }

    /// <summary>The purchase deal's offer card under the frame; it shows only while a deal can be bought.</summary>
    public PurchaseDealOfferBaseView? PurchaseDealOfferBaseView { get; set; }

    public KitAssets? Assets { get; set; }

    /// <summary>How many of the booster one purchase brings, as drawn.</summary>
    public Text? BoosterCountText => _boosterCountText;

    /// <summary>Binds the template's parts; the template calls it once after laying them out.</summary>
    public void Bind(KitButton upgradeButton, Image image, Text? titleText, Text? priceText, Text descriptionText, Text? gemsCountText,
        Text buyText, Text boosterCountText, Button gemsPanel)
    {
        _upgradeButton = upgradeButton;
        _image = image;
        _titleText = titleText;
        _priceText = priceText;
        _descriptionText = descriptionText;
        _gemsCountText = gemsCountText;
        _buyText = buyText;
        _boosterCountText = boosterCountText;
        _gemsPanel = gemsPanel;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_upgradeButton?.Button != null) AddSpendingListener(_upgradeButton.Button, BuyBoosterInput.BuyClicked);
        if (_gemsPanel != null) AddListener(_gemsPanel, BuyBoosterInput.GemsPanelClicked);
    }

    protected override void OnDisabled()
    {
        if (_upgradeButton?.Button != null) RemoveListener(_upgradeButton.Button);
        if (_gemsPanel != null) RemoveListener(_gemsPanel);
        base.OnDisabled();
    }

    protected override void OnModelChanged(BuyBoosterModel model)
    {
        if (_titleText != null) _titleText.Value = model.TitleName;
        if (_descriptionText != null) _descriptionText.Value = model.Description;
        if (_priceText != null) _priceText.Value = model.Price.ToCoinsFormat();
        if (_image != null && Assets != null) _image.Sprite = Assets.Sprite(model.Sprite);
        if (_gemsCountText != null) _gemsCountText.Value = model.CountCoins.ToCoinsFormat();
        if (_buyText != null) _buyText.Value = model.LocalizationBuy;
        // The count rarely changes while the popup shows; rewriting the same text would rebuild its glyphs for nothing.
        var count = string.Format(CultureInfo.InvariantCulture, kBoosterCountFormat, model.Count);
        if (_boosterCountText != null && _boosterCountText.Value != count) _boosterCountText.Value = count;
    }
}
