using System.Globalization;
using System.Numerics;
using Velmora.Core.Settings;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.Services.RemoteConfig.Records;
using Velmora.UI.Huds;
using Velmora.UI.Rewards;

namespace Velmora.Store.Bank;

/// <summary>
/// One pack tile of a bank, made from the template "Bank/{view type}": the pack's name, picture, price
/// button and items. A tap on its buy button raises <see cref="CLICK_BUY"/> with the pack. Every part is
/// optional: each template fills only the parts its card has.
/// </summary>
public sealed class BankPackView : BaseHudWithModel<BankPackModel>
{
    public const float kTime = 0.4f;
    public const float kMinScale = 0.8f;
    public const float kDelay = 0.1f;
    public const string kDiscountPercentageFormat = "-{0}%";
    public const string kExtraValuePercentageFormat = "+{0}%";

    /// <summary>How many items the deal card's rows hold together.</summary>
    public const int kDealItemsCount = 6;

    public event Action<PacksInfo>? CLICK_BUY;

    /// <summary>Parent of extra items a bank adds (the more-offers tiles of the generic bank).</summary>
    public SceneObject? Content { get; set; }

    /// <summary>The tile's own first item; it belongs to the template and never goes back to a pool.</summary>
    public RewardEntityView? MainRewardEntityView { get; set; }

    /// <summary>The containers of the further items, three per container.</summary>
    public SceneObject[] Containers { get; set; } = [];

    /// <summary>The count label of each container, parallel to <see cref="Containers"/>.</summary>
    public Text[] ContainerTexts { get; set; } = [];

    /// <summary>The label of a container whose item is a timed booster, parallel to <see cref="Containers"/>.</summary>
    public Text[] LimitedBoosterContainerTexts { get; set; } = [];

    /// <summary>The timed-booster badge of each container, parallel to <see cref="Containers"/>.</summary>
    public SceneObject[] LimitedBoosterContainer { get; set; } = [];

    public CanvasGroup? CanvasGroup { get; set; }
    public Text? TextNamePack { get; set; }
    public Text? TextShadowName { get; set; }
    public Text[] TextPrices { get; set; } = [];
    public Image? Icon { get; set; }
    public Button? Button { get; set; }
    public Text? Timer { get; set; }
    public Text? TxtCurrentPrice { get; set; }
    public Text? TxtCurrentPriceDiscount { get; set; }
    public Text? TxtOldPrice { get; set; }

    /// <summary>The struck-through price before the discount, with its line; shown only while there is one.</summary>
    public SceneObject? OldPrice { get; set; }
    public Text? TxtDiscount { get; set; }
    public SceneObject? BuyButtonWithDiscount { get; set; }
    public SceneObject? PriceWithoutDiscount { get; set; }
    public SceneObject? GoBestValue { get; set; }
    public SceneObject? GoMostPopular { get; set; }
    public Text? BestValueTxt { get; set; }
    public Text? MostPopularTxt { get; set; }
    public SceneObject? DiscountPanel { get; set; }
    public SceneObject? ExtraValue { get; set; }
    public Text? ExtraValueText { get; set; }

    /// <summary>The deal card's item rows; only the deal's template has them.</summary>
    public SceneObject[] DealRows { get; set; } = [];

    /// <summary>Plays the tap feedback of the buy button; set by whoever shows the tile.</summary>
    public HapticManager? Haptics { get; set; }

    /// <summary>Turns a sprite path into a picture; set by the template.</summary>
    public Func<string, Velmora.Engine.Resources.Sprite?>? Sprites { get; set; }

    private int _dealPlaced;

    /// <summary>The tile has a countdown label.</summary>
    public bool IsTimer => Timer != null;

    /// <summary>The deal card spreads its items over its own rows.</summary>
    public bool HasDealLayout => DealRows.Length > 0;

    public void FireClickButton()
    {
        Haptics?.PerformButtonUiVibration();
        if (Model != null) CLICK_BUY?.Invoke(Model.Pack);
    }

    protected override void OnActivated() => Button?.OnClick.AddListener(FireClickButton);

    protected override void OnDeactivated()
    {
        SceneObject.Runtime?.Tweens.Kill(Transform);
        Button?.OnClick.RemoveAllListeners();
    }

    protected override void OnApplyModel(BankPackModel? model)
    {
        if (model == null) return;
        if (model.FadeDelayTime > 0f) Fade(model.FadeDelayTime);
        // The first item is the template's own view, which is not the pool's to take back.
        if (model.BoosterPackViews.Count > 0) model.BoosterPackViews.RemoveAt(0);
    }

    protected override void OnModelChanged(BankPackModel model)
    {
        if (Timer != null && model.Time.Length > 0) Timer.Value = model.Time;
        if (model.NamePack.Length > 0)
        {
            if (TextNamePack != null) TextNamePack.Value = model.NamePack;
            if (TextShadowName != null) TextShadowName.Value = model.NamePack;
        }
        foreach (var price in TextPrices) price.Value = model.Price;
        if (Icon != null && model.Icon.Length > 0 && Sprites?.Invoke(model.Icon) is { } sprite) Icon.Sprite = sprite;
        SceneObject.SetActive(model.IsAvailable);
        if (!model.IsPurchaseDealPack)
        {
            DiscountPanel?.SetActive(model.HasDiscount);
            OldPrice?.SetActive(model.HasDiscount);
            if (model.HasDiscount && TxtOldPrice != null) TxtOldPrice.Value = model.PriceWithDiscount;
            if (model.HasDiscount && TxtDiscount != null)
                TxtDiscount.Value = string.Format(CultureInfo.InvariantCulture, kDiscountPercentageFormat, model.Discount);
            return;
        }
        bool discount = model.PurchaseDealType == PurchaseDealType.Discount;
        BuyButtonWithDiscount?.SetActive(discount);
        PriceWithoutDiscount?.SetActive(!discount);
        ExtraValue?.SetActive(model.PurchaseDealType == PurchaseDealType.Extravalue);
        DiscountPanel?.SetActive(discount);
        if (model.PurchaseDealType == PurchaseDealType.Extravalue && ExtraValueText != null)
            ExtraValueText.Value = string.Format(CultureInfo.InvariantCulture, kExtraValuePercentageFormat, model.Discount);
        if (!discount) return;
        if (TxtOldPrice != null) TxtOldPrice.Value = model.PriceWithDiscount;
        if (TxtCurrentPriceDiscount != null) TxtCurrentPriceDiscount.Value = model.Price;
        if (TxtDiscount != null) TxtDiscount.Value = string.Format(CultureInfo.InvariantCulture, kDiscountPercentageFormat, model.Discount);
    }

    /// <summary>Writes the count label of container <paramref name="container"/>; a timed booster uses its own badge.</summary>
    public void SetCount(int container, string text, EntityType type)
    {
        if (LimitedBoostersHelper.IsLimitedBooster(type) && container < LimitedBoosterContainerTexts.Length)
        {
            if (container < LimitedBoosterContainer.Length) LimitedBoosterContainer[container].SetActive(true);
            if (container < ContainerTexts.Length) ContainerTexts[container].SceneObject.SetActive(false);
            LimitedBoosterContainerTexts[container].Value = text;
        }
        else if (container < ContainerTexts.Length)
        {
            if (container < LimitedBoosterContainer.Length) LimitedBoosterContainer[container].SetActive(false);
            ContainerTexts[container].SceneObject.SetActive(true);
            ContainerTexts[container].Value = text;
        }
    }

    /// <summary>How many items one container holds side by side.</summary>
    public const int kContainerItemsCount = 3;

    /// <summary>Places an item in the next free third of container <paramref name="container"/>.</summary>
    public void PlaceInContainer(int container, RewardEntityView view)
    {
        if (container < 0 || container >= Containers.Length) return;
        var target = Containers[container];
        int slot = target.Children.Count(c => c.ActiveSelf) % kContainerItemsCount;
        view.SceneObject.SetParent(target);
        if (view.Transform is RectTransform rect)
        {
            rect.AnchorMin = new Vector2((float)slot / kContainerItemsCount, 0f);
            rect.AnchorMax = new Vector2((float)(slot + 1) / kContainerItemsCount, 1f);
            rect.SizeDelta = Vector2.Zero;
            rect.AnchoredPosition = Vector2.Zero;
            rect.LocalScale = Vector3.One;
        }
    }

    /// <summary>Places an item of the deal card in the next free place of its rows, showing the row it fills.</summary>
    public void PlaceDealItem(RewardEntityView view)
    {
        if (DealRows.Length == 0) return;
        int perRow = Math.Max(1, kDealItemsCount / DealRows.Length);
        int row = Math.Min(_dealPlaced / perRow, DealRows.Length - 1);
        int slot = _dealPlaced % perRow;
        _dealPlaced++;
        DealRows[row].SetActive(true);
        view.SceneObject.SetParent(DealRows[row]);
        if (view.Transform is RectTransform rect)
        {
            rect.AnchorMin = new Vector2((float)slot / perRow, 0f);
            rect.AnchorMax = new Vector2((float)(slot + 1) / perRow, 1f);
            rect.SizeDelta = Vector2.Zero;
            rect.AnchoredPosition = Vector2.Zero;
            rect.LocalScale = Vector3.One;
        }
    }

    /// <summary>Empties the deal card's rows so the next filling starts at the first place.</summary>
    public void ClearDealItems()
    {
        _dealPlaced = 0;
        foreach (var row in DealRows) row.SetActive(false);
    }

    public void SetMostPopular(PackId packId)
    {
        bool shown = packId == PackId.ChefHelperPack;
        GoMostPopular?.SetActive(shown);
        if (shown && MostPopularTxt != null && Model != null) MostPopularTxt.Value = Model.MostPopularLocalization;
    }

    public void SetBestValue(PackId packId)
    {
        bool shown = packId == PackId.MasterChefPack;
        GoBestValue?.SetActive(shown);
        if (shown && BestValueTxt != null && Model != null) BestValueTxt.Value = Model.BestValueLocalization;
    }

    public void UpdateTime()
    {
        if (Timer != null && Model != null) Timer.Value = Model.Time;
    }

    // The tile's own entrance, for banks that stagger their tiles by delay instead of a shared sequence.
    private void Fade(float delay)
    {
        if (SceneObject.Runtime == null) return;
        if (CanvasGroup != null)
        {
            CanvasGroup.Alpha = 0f;
            CanvasGroup.DOFade(1f, kTime).SetEase(Ease.Linear).SetDelay(delay).SetId(Transform);
        }
        Transform.LocalScale = new Vector3(kMinScale);
        Transform.DOScale(1f, kTime).SetEase(Ease.OutBack).SetDelay(delay).SetId(Transform);
        if (Button != null) Button.Transform.LocalScale = Vector3.One;
    }
}
