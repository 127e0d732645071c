using System.Globalization;
using System.Numerics;
using Velmora.Core.Util;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Store.ShopAdsOffer;

/// <summary>
/// The kitchen shop's ads-deal banner: the deal's icon, the coins one ad pays, the free button, the
/// deal's time left and its ads watched of the allowed ones. A tap on it is raised as <see cref="ON_CLICKED"/>.
/// </summary>
public sealed class ShopAdsOfferBannerView : Component
{
    public const string kProgressPattern = "{0}/{1}";
    public static readonly Vector2 kSize = new(280f, 300f);

    private Text? _coins;
    private Text? _timer;
    private Text? _progress;

    public event Action? ON_CLICKED;

    public KitButton? Button { get; private set; }

    /// <summary>The coins picture until the deal's own icon is downloaded.</summary>
    public Image? Icon { get; private set; }

    public static ShopAdsOfferBannerView Create(SceneObject parent)
    {
        var root = parent.AddChild("AdsDealBanner");
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.86f, 0.8f);
        rect.SizeDelta = kSize;
        var view = root.AddComponent<ShopAdsOfferBannerView>();
        var assets = UiKit.Assets(root);
        var backdrop = KitAssets.Rect(root, "Backdrop", Vector2.Zero, Vector2.One).SceneObject.AddComponent<Image>();
        backdrop.Color = new Velmora.Engine.Graphics.Color(0, 0, 0, 0.35f);
        view._timer = assets.DisplayText(KitAssets.Rect(root, "Timer", new(0f, 0.84f), new(1f, 1f)).SceneObject, 30, KitColors.kGold);
        view.Icon = assets.Image(KitAssets.Fixed(root, "Icon", new(0.3f, 0.62f), new(120f, 120f)).SceneObject, StorePopupKit.ItemSprite(Velmora.Data.EntityType.CoinsUSA));
        view._coins = assets.DisplayText(KitAssets.Rect(root, "Coins", new(0.5f, 0.5f), new(1f, 0.76f)).SceneObject, 36);
        view._progress = assets.BodyText(KitAssets.Rect(root, "Progress", new(0f, 0.34f), new(1f, 0.46f)).SceneObject, 30, KitColors.kTitle);
        view.Button = UiKit.Button(root, "FreeButton", "", ButtonColor.Green, () => view.ON_CLICKED?.Invoke(), ButtonSize.Small);
        view.Button.SceneObject.UseTransform<RectTransform>().AnchorMin = view.Button.SceneObject.UseTransform<RectTransform>().AnchorMax = new Vector2(0.5f, 0.15f);
        root.SetActive(false);
        return view;
    }

    /// <summary>Shows a deal's numbers, or hides the banner when there is none to offer.</summary>
    public void Show(ShopAdsOfferBannerModel? model)
    {
        SceneObject.SetActive(model != null);
        if (model == null) return;
        if (Button != null) Button.Text = model.FreeText;
        if (_coins != null) _coins.Value = model.CoinsAmount.ToCoinsFormat();
        if (_timer != null) _timer.Value = model.Timer;
        if (_progress != null) _progress.Value = string.Format(CultureInfo.InvariantCulture, kProgressPattern, model.AdsWatched, model.MaxAdsWatched);
    }
}
