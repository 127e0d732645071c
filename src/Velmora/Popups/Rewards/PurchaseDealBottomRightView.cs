/*
 * Builds the small deal card and keeps its picture and countdown current. Build is the template
 * function registered by PurchaseDealBottomRightMediator: it adds the view to the root and stores
 * the widgets that Show later writes to. The discount badge is written once in Build from the deal
 * window's constants, so Show leaves it alone.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Core.Util;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>The small booster deal card in a popup's corner: the booster, "-80%" and the time left; a tap opens the deal.</summary>
public sealed class PurchaseDealBottomRightView : Component
{
    public Button? Button { get; set; }
    public Image? Icon { get; set; }
    public Text? TimerText { get; set; }
    public KitAssets? Assets { get; set; }

    public void Show(string icon, TimeSpan left)
    {
        if (Icon != null && Assets != null) Icon.Sprite = Assets.Sprite(icon);
        // A deal past its end gives a negative span, which is shown as zero.
        if (TimerText != null) TimerText.Value = DateUtils.TimeToMS(left < TimeSpan.Zero ? TimeSpan.Zero : left);
    }

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<PurchaseDealBottomRightView>();
        view.Assets = assets;
        var rect = root.UseTransform<RectTransform>();
        // The same 230 by 250 as the corner box that TryAttach creates, so change both together.
        rect.SizeDelta = new Vector2(230, 250);
        // The card image takes raycasts and shares the root with the button, which makes the whole
        // card tappable.
        assets.Image(root, KitSprites.kCard, raycast: true);
        view.Button = root.AddComponent<Button>();
        // The star only holds the place until the first Show sets the booster's icon.
        view.Icon = PopupLayout.Picture(root, assets, "Icon", KitSprites.kStar, new Vector2(0.5f, 0.58f), new Vector2(150, 150));
        var badge = KitAssets.Fixed(root, "Discount", new Vector2(0.86f, 0.88f), new Vector2(110, 110)).SceneObject;
        assets.Image(badge, KitSprites.kBadge);
        RewardScreenLayout.Line(badge, assets, "Text", new Vector2(0.5f, 0.5f), new Vector2(100, 60), 34).Value =
            string.Format(CultureInfo.InvariantCulture, PurchaseDealBoostersView.kDiscountFormat, PurchaseDealBoostersMediator.kDiscount);
        view.TimerText = RewardScreenLayout.Line(root, assets, "Timer", new Vector2(0.5f, 0.12f), new Vector2(220, 56), 32);
    }
}
