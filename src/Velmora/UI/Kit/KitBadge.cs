using System.Globalization;
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Kit;

/// <summary>The red count badge on a button's corner; it widens for more digits and hides at zero.</summary>
public sealed class KitBadge : Component
{
    public const float kHeight = 76f;

    public Text? Count { get; private set; }

    public int Value { get; private set; }

    /// <summary>The numbered badge underneath: its number and its colour kind.</summary>
    public Velmora.UI.Behaviours.NotificationGeneric? Notification { get; private set; }

    public void SetCount(int count)
    {
        Value = count;
        string text = count > 99 ? "99+" : count.ToString(CultureInfo.InvariantCulture);
        Notification?.UpdateNumber(count);
        // The badge is sized for two digits and a sign: a longer count reads as "99+".
        if (Count != null) Count.Value = text;
        var rect = SceneObject.UseTransform<RectTransform>();
        rect.SizeDelta = new Vector2(kHeight + MathF.Max(0, text.Length - 1) * 26f, kHeight);
        SceneObject.SetActive(count > 0);
    }

    public static KitBadge Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = Vector2.One;
        rect.SizeDelta = new Vector2(kHeight, kHeight);
        assets.Image(root, KitSprites.kBadge);
        var textRect = KitAssets.Rect(root, "Count", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0, 3));
        var count = assets.DisplayText(textRect.SceneObject, 42, outline: 4f);
        count.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var badge = root.AddComponent<KitBadge>();
        badge.Count = count;
        var notification = root.AddComponent<Velmora.UI.Behaviours.NotificationGeneric>();
        notification.TextMesh = count;
        notification.ReplaceableImage = root.GetComponent<Image>();
        // The kit draws its counts red; a green kind is for badges that bring their own picture.
        if (assets.Sprite(KitSprites.kBadge) is { } red)
        {
            notification.AllTypes.Add((Velmora.UI.Behaviours.NotificationType.Red, red));
            notification.UpdateType(Velmora.UI.Behaviours.NotificationType.Red);
        }
        badge.Notification = notification;
        return badge;
    }
}
