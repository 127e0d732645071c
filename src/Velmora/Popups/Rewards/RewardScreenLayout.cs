using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>
/// The building steps of the full-screen reward screens: a tap anywhere closes them, a slowly turning
/// glow sits behind the reward picture, the localized "Wonderful" headline stands above it and a
/// pulsing "tap to continue" line runs along the bottom.
/// </summary>
public static class RewardScreenLayout
{
    public const float kGlowTurn = 10f;
    public static readonly Vector2 kPictureAnchor = new(0.5f, 0.55f);

    /// <summary>Stretches the root and adds the full-screen tap area that serves as the close button.</summary>
    public static Button TapArea(SceneObject root)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var area = KitAssets.Rect(root, "TapArea", Vector2.Zero, Vector2.One).SceneObject;
        var image = area.AddComponent<Image>();
        image.Color = new Color(0, 0, 0, 0);
        image.RaycastTarget = true;
        return area.AddComponent<Button>();
    }

    public static Image Glow(SceneObject root, KitAssets assets, Vector2 anchor, float size)
    {
        var glow = PopupLayout.Picture(root, assets, "Glow", KitSprites.kGlow, anchor, new Vector2(size, size));
        glow.Color = new Color(1f, 0.93f, 0.63f, 0.9f);
        return glow;
    }

    public static WonderfulTitle Title(SceneObject root, KitAssets assets, Vector2 anchor)
    {
        var obj = KitAssets.Fixed(root, "Wonderful", anchor, new Vector2(900, 200)).SceneObject;
        var title = obj.AddComponent<WonderfulTitle>();
        var label = assets.DisplayText(obj, 120, KitColors.kGold, 8f);
        label.Alignment = TextAnchor.MiddleCenter;
        label.BestFit = true;
        label.MinSize = 60;
        label.MaxSize = 120;
        title.Label = label;
        return title;
    }

    /// <summary>A centred line of display text in a fixed box.</summary>
    public static Text Line(SceneObject root, KitAssets assets, string name, Vector2 anchor, Vector2 size, int fontSize, Color? color = null)
    {
        var text = assets.DisplayText(KitAssets.Fixed(root, name, anchor, size).SceneObject, fontSize, color);
        text.Alignment = TextAnchor.MiddleCenter;
        text.BestFit = true;
        text.MinSize = Math.Max(18, fontSize / 2);
        text.MaxSize = fontSize;
        return text;
    }

    public static Text TapToContinue(SceneObject root, KitAssets assets) =>
        Line(root, assets, "TapToContinue", new Vector2(0.5f, 0.1f), new Vector2(800, 90), 52, KitColors.kCream);

    /// <summary>Keeps the glow turning; the tween is keyed by the glow so the view can stop it.</summary>
    public static void TurnGlow(Image? glow)
    {
        if (glow?.SceneObject.Runtime == null) return;
        var t = glow.SceneObject.Transform;
        glow.SceneObject.Runtime.Tweens.Kill(t);
        t.DORotate(t.Rotation + 360f, kGlowTurn).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetId(t);
    }

    /// <summary>The picture's entrance: from a tenth of its size past full size, then settling.</summary>
    public static void GrowIn(Transform? picture, object id)
    {
        if (picture?.SceneObject.Runtime == null) return;
        picture.LocalScale = new Vector3(0.1f, 0.1f, 1f);
        var sequence = picture.SceneObject.Runtime.Tweens.Sequence();
        sequence.Append(picture.DOScale(new Vector3(1.1f, 1.1f, 1f), 0.38f).SetEase(Ease.OutBack));
        sequence.Append(picture.DOScale(Vector3.One, 0.23f).SetEase(Ease.InOutSine));
        sequence.SetId(id);
    }

    /// <summary>A staged entrance: hidden at scale 0, grows past full size after <paramref name="wait"/>, then settles.</summary>
    public static Sequence? Stage(Transform? target, float wait, float grow, object id)
    {
        if (target?.SceneObject.Runtime == null) return null;
        target.LocalScale = new Vector3(0f, 0f, 1f);
        var sequence = target.SceneObject.Runtime.Tweens.Sequence();
        sequence.AppendInterval(wait);
        sequence.Append(target.DOScale(new Vector3(1.1f, 1.1f, 1f), grow).SetEase(Ease.OutBack));
        sequence.Append(target.DOScale(Vector3.One, 0.1f).SetEase(Ease.InOutSine));
        sequence.SetId(id);
        return sequence;
    }
}
