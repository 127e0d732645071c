/*
 * Builds and fills a card for one reward. Build lays out the background, glow, picture, amount and
 * caption under the given root, then hands the parts to the component it adds last. The picture,
 * amount and caption stay without content until Show sets them, and Show can be called again to
 * reuse the same card for another reward.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Kit;

/// <summary>A reward as windows show it: a white card, a warm glow behind the item's picture, the amount below and a caption.</summary>
public sealed class KitRewardCard : Component
{
    public static readonly Vector2 kSize = new(240, 290);

    private KitAssets? _assets;

    public Image? Picture { get; private set; }

    public Text? Amount { get; private set; }

    public Text? Caption { get; private set; }

    /// <summary>Shows the reward: a picture path, the amount as shown ("x3", "500") and an optional caption.</summary>
    public void Show(string sprite, string amount, string caption = "")
    {
        // The sprite is a full resource path, such as the ones KitSprites holds, not a bare
        // picture name.
        if (Picture != null && _assets != null) Picture.Sprite = _assets.Sprite(sprite);
        if (Amount != null) Amount.Value = amount;
        if (Caption != null)
        {
            Caption.Value = caption;
            // An empty caption switches the object off, and a later non-empty one switches it on
            // again. Null is not accepted, because Length is read here.
            Caption.SceneObject.SetActive(caption.Length > 0);
        }
    }

    public static KitRewardCard Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        assets.Image(root, KitSprites.kCardWhite);
        // Added before the picture and on the same anchor, so it is drawn behind the picture and
        // centred with it.
        var glow = KitAssets.Fixed(root, "Glow", new Vector2(0.5f, 0.62f), new Vector2(230, 230));
        assets.Image(glow.SceneObject, KitSprites.kGlow);
        var pictureRect = KitAssets.Fixed(root, "Picture", new Vector2(0.5f, 0.62f), new Vector2(150, 150));
        // Added directly rather than through the assets helper because there is no sprite to give
        // it until Show runs.
        var picture = pictureRect.SceneObject.AddComponent<Image>();
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        // The anchors are fractions of the card: at 290 high, 0.12 to 0.34 is a band from about 35
        // to 99 above the bottom edge.
        var amountRect = KitAssets.Rect(root, "Amount", new Vector2(0f, 0.12f), new Vector2(1f, 0.34f));
        var amount = assets.DisplayText(amountRect.SceneObject, 52, outline: 5f);
        var captionRect = KitAssets.Rect(root, "Caption", new Vector2(0f, 0.84f), new Vector2(1f, 0.98f), new Vector2(-24, 0));
        var caption = assets.BodyText(captionRect.SceneObject, 28);
        caption.BestFit = true;
        caption.MinSize = 18;
        caption.MaxSize = 28;
        captionRect.SceneObject.SetActive(false);
        var card = root.AddComponent<KitRewardCard>();
        card._assets = assets;
        card.Picture = picture;
        card.Amount = amount;
        card.Caption = caption;
        return card;
    }
}
