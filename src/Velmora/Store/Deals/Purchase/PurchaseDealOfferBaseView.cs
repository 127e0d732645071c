using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Rewards;

namespace Velmora.Store.Deals.Purchase;

/// <summary>
/// The purchase deal's offer card that other popups embed: the deal in one strip with its items in rows
/// and a buy button with the price. Items fill the rows in order, at most <see cref="kMaxCountEntity"/>.
/// </summary>
public sealed class PurchaseDealOfferBaseView : PurchaseDealBaseView
{
    public const int kMaxCountEntity = 6;
    public const string kObjectName = "PurchaseDealOffer";

    public event Action? BUY_CLICKED;

    private int _placed;

    /// <summary>The item rows, top first; a row shows once an item is placed in it.</summary>
    public SceneObject[] Rows { get; set; } = Array.Empty<SceneObject>();

    public Button? BuyButton { get; set; }

    /// <summary>Items placed since the card was last emptied.</summary>
    public int PlacedCount => _placed;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (RewardViewsInUse == 0) ClearRows();
    }

    public override void AddBooster(RewardEntityView view)
    {
        if (Rows.Length == 0)
        {
            base.AddBooster(view);
            return;
        }
        int perRow = Math.Max(1, kMaxCountEntity / Rows.Length);
        int row = Math.Min(_placed / perRow, Rows.Length - 1);
        int slot = _placed % perRow;
        _placed++;
        var target = Rows[row];
        target.SetActive(true);
        if (view.SceneObject.Parent != target) view.SceneObject.SetParent(target);
        if (view.Transform is RectTransform rect)
        {
            rect.AnchorMin = new Vector2((float)slot / perRow, 0f);
            rect.AnchorMax = new Vector2((float)(slot + 1) / perRow, 1f);
            rect.SizeDelta = Vector2.Zero;
            rect.AnchoredPosition = Vector2.Zero;
        }
    }

    public override void ReturnRewardView(RewardEntityView view)
    {
        base.ReturnRewardView(view);
        if (RewardViewsInUse == 0) ClearRows();
    }

    // An emptied card starts placing from its first row again.
    private void ClearRows()
    {
        _placed = 0;
        foreach (var row in Rows) row.SetActive(false);
    }

    private void OnBuyClicked() => BUY_CLICKED?.Invoke();

    /// <summary>
    /// Builds the card under <paramref name="parent"/> between two anchors of it:
    /// the title, coins and lives on the left, the items in two rows in the middle, the tag, old price and buy button on the right.
    /// It starts hidden; the module shows it while a deal can be bought.
    /// </summary>
    public static PurchaseDealOfferBaseView Build(SceneObject parent, PopupKit kit, Vector2 anchorMin, Vector2 anchorMax)
    {
        var obj = KitAssets.Rect(parent, kObjectName, anchorMin, anchorMax).SceneObject;
        var face = kit.Assets?.Image(obj, KitSprites.kCard, raycast: true);
        if (face == null)
        {
            face = obj.AddComponent<Image>();
            face.Color = new Color(1f, 0.96f, 0.88f, 1f);
        }
        face.RaycastTarget = true;
        var view = obj.AddComponent<PurchaseDealOfferBaseView>();
        view.UseKit(kit);
        view.TitleText = kit.Display(obj, "Title", new Vector2(0.03f, 0.74f), new Vector2(0.42f, 0.97f), 40);
        view.TitleText.BestFit = true;
        view.TitleText.MinSize = 24;
        view.TitleText.MaxSize = 40;

        view.CoinsObject = KitAssets.Rect(obj, "Coins", new Vector2(0.02f, 0.2f), new Vector2(0.2f, 0.76f)).SceneObject;
        kit.Icon(view.CoinsObject, "Icon", new Vector2(0.1f, 0.3f), new Vector2(0.9f, 1f), StorePopupKit.ItemSprite(Velmora.Data.EntityType.CoinsUSA));
        view.CoinsText = kit.Display(view.CoinsObject, "Amount", new Vector2(-0.1f, -0.05f), new Vector2(1.1f, 0.35f), 38);

        view.UnlimitedLivesObject = KitAssets.Rect(obj, "UnlimitedLives", new Vector2(0.2f, 0.2f), new Vector2(0.33f, 0.76f)).SceneObject;
        kit.Icon(view.UnlimitedLivesObject, "Icon", new Vector2(0f, 0.3f), new Vector2(1f, 1f), "Sprites/Icons/UnlimitedLives");
        view.LivesTimeText = kit.Display(view.UnlimitedLivesObject, "Time", new Vector2(0f, -0.05f), new Vector2(1f, 0.35f), 38);

        view.NoAdsIcon = KitAssets.Rect(obj, "NoAds", new Vector2(0.02f, 0.02f), new Vector2(0.35f, 0.2f)).SceneObject;
        kit.Label(view.NoAdsIcon, "Label", Vector2.Zero, Vector2.One, 26, kit.Text("purchase_deal_no_more_ads"));

        view.RewardContainer = KitAssets.Rect(obj, "Items", new Vector2(0.35f, 0.06f), new Vector2(0.68f, 0.94f)).SceneObject;
        view.Rows = new[]
        {
            KitAssets.Rect(view.RewardContainer, "Row0", new Vector2(0f, 0.5f), new Vector2(1f, 1f)).SceneObject,
            KitAssets.Rect(view.RewardContainer, "Row1", new Vector2(0f, 0f), new Vector2(1f, 0.5f)).SceneObject,
        };
        view.ClearRows();

        view.ExtraValueObject = KitAssets.Rect(obj, "ExtraValue", new Vector2(0.7f, 0.7f), new Vector2(0.98f, 0.97f)).SceneObject;
        view.ExtraValuePercentText = kit.Display(view.ExtraValueObject, "Percent", Vector2.Zero, Vector2.One, 48, "", KitColors.kGold);
        view.OldPriceObject = KitAssets.Rect(obj, "OldPrice", new Vector2(0.7f, 0.5f), new Vector2(0.98f, 0.97f)).SceneObject;
        view.DiscountPercentText = kit.Display(view.OldPriceObject, "Percent", new Vector2(0f, 0.5f), new Vector2(1f, 1f), 48, "", KitColors.kGold);
        view.OldPriceText = kit.Label(view.OldPriceObject, "Price", new Vector2(0f, 0f), new Vector2(1f, 0.5f), 30);
        UiBuild.Panel(view.OldPriceText.SceneObject, "Strike", new Vector2(0.12f, 0.48f), new Vector2(0.88f, 0.52f), new Color(0.8f, 0.25f, 0.22f, 0.85f)).RaycastTarget = false;

        view.BuyButton = kit.Button(obj, "BuyButton", new Vector2(0.69f, 0.06f), new Vector2(0.99f, 0.48f), "");
        view.BuyButton.OnClick.AddListener(view.OnBuyClicked);
        view.PriceText = view.BuyButton.SceneObject.FindChild("Label")?.GetComponent<Text>();
        view.DiscountedPriceText = view.PriceText;
        obj.SetActive(false);
        return view;
    }
}
