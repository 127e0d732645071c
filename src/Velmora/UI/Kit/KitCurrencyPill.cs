using Velmora.Core.Util;
using System.Globalization;
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.UI.Kit;

/// <summary>A currency counter: the dark pill, the currency's icon overlapping its left end, the amount and a plus button.</summary>
public sealed class KitCurrencyPill : Component
{
    public static readonly Vector2 kSize = new(300, 96);

    private KitAssets? _assets;
    private CurrencyKind _kind;

    public Image? Icon { get; private set; }

    public Text? Amount { get; private set; }

    public Button? Plus { get; private set; }

    public CurrencyKind Kind
    {
        get => _kind;
        set
        {
            _kind = value;
            if (Icon != null && _assets != null) Icon.Sprite = _assets.Sprite(KitSprites.Currency(value));
        }
    }

    /// <summary>The amount as the counter shows it, grouped in thousands ("12,500").</summary>
    public void SetAmount(long amount)
    {
        if (Amount != null) Amount.Value = amount.ToCoinsFormat();
    }

    public void SetText(string text)
    {
        if (Amount != null) Amount.Value = text;
    }

    /// <summary>Shows or hides the plus button (a counter that cannot be bought into has none).</summary>
    public void ShowPlus(bool shown)
    {
        Plus?.SceneObject.SetActive(shown);
        // the amount keeps clear of the icon on the left and, when shown, of the plus on the right
        if (Amount == null) return;
        float left = 86f, right = shown ? 78f : 22f;
        var rect = Amount.RectTransform;
        rect.SizeDelta = new Vector2(-(left + right), -16f);
        rect.AnchoredPosition = new Vector2((left - right) * 0.5f, 2f);
    }

    public static KitCurrencyPill Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = kSize;
        assets.Image(root, KitSprites.kPill);
        var amountRect = KitAssets.Rect(root, "Amount", Vector2.Zero, Vector2.One, new Vector2(-150f, -16f), new Vector2(6, 2));
        var amount = assets.DisplayText(amountRect.SceneObject, 46, outline: 4f);
        amount.BestFit = true;
        amount.MinSize = 24;
        amount.MaxSize = 46;
        amount.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var iconRect = KitAssets.Fixed(root, "Icon", new Vector2(0f, 0.5f), new Vector2(112, 112), new Vector2(22, 4));
        var icon = assets.Image(iconRect.SceneObject, KitSprites.Currency(CurrencyKind.Coins));
        icon.PreserveAspect = true;
        var plusRect = KitAssets.Fixed(root, "Plus", new Vector2(1f, 0.5f), new Vector2(72, 72), new Vector2(-44, 2));
        assets.Image(plusRect.SceneObject, KitSprites.kPillPlus, raycast: true);
        var plus = plusRect.SceneObject.AddComponent<Button>();
        var pill = root.AddComponent<KitCurrencyPill>();
        pill._assets = assets;
        pill.Icon = icon;
        pill.Amount = amount;
        pill.Plus = plus;
        pill.SetAmount(0);
        pill.ShowPlus(true);
        return pill;
    }
}
