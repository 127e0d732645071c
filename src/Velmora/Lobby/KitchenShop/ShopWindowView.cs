using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.Lobby.Navbar;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Lobby.KitchenShop;

/// <summary>The kitchen shop: the frame, the coin pill, the gift panel, the restaurant's tools list and the bottom button.</summary>
public sealed class ShopWindowView : BaseWindowView<ShopInput>
{
    public const float kFlyDuration = 0.6f;

    public KitWindowFrame? Frame { get; set; }
    public KitCurrencyPill? CoinsPill { get; set; }
    public ShopGiftPanelView? GiftPanel { get; set; }

    /// <summary>Where the restaurant's tools template is put.</summary>
    public SceneObject? Background { get; set; }

    /// <summary>Where the ads deal banner is put: a strip between the gift panel and the tools.</summary>
    public SceneObject? AdsDealHolder { get; set; }

    public KitButton? BottomButton { get; set; }

    /// <summary>The navigation bar, shown when the shop was opened from its tab.</summary>
    public MainNavbarHudView? Navbar { get; set; }

    public ShopToolsView? Tools { get; private set; }

    public IReadOnlyList<ShopCardModel> Cards => Tools?.Items.Select(i => i.Model).OfType<ShopCardModel>().ToList() ?? [];

    /// <summary>The upgrade button of a tool's card, for taps and tutorials.</summary>
    public Button? UpgradeButtonOf(ShopCardModel model) => Tools?.Items.FirstOrDefault(i => i.Model == model)?.GetUpgradeBtn();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (BottomButton?.Button != null) AddListener(BottomButton.Button, ShopInput.Play);
    }

    public void SetCoins(int coins) => CoinsPill?.SetAmount(coins);

    /// <summary>
    /// Makes room for the ads deal banner: while it is up the tools list starts under it instead of
    /// under the gift panel, so the banner never lies over the first card.
    /// </summary>
    public void SetAdsDealShown(bool shown)
    {
        if (Background?.Transform is not RectTransform tools) return;
        float room = shown ? ShopWindowTemplate.kAdsDealRoom : 0f;
        tools.SizeDelta = new Vector2(tools.SizeDelta.X, ShopWindowTemplate.kToolsInset - room);
        tools.AnchoredPosition = new Vector2(tools.AnchoredPosition.X, ShopWindowTemplate.kToolsOffset - room / 2f);
    }

    public void SetTitle(string title) { if (Frame != null) Frame.TitleText = title; }

    public void SetBottom(string label, bool visible)
    {
        if (BottomButton == null) return;
        BottomButton.Text = label;
        BottomButton.SceneObject.SetActive(visible);
    }

    /// <summary>Takes the restaurant's tools and binds each card to its tool's model; the cards are then sorted.</summary>
    public void SetTools(ShopToolsView tools, ShopModel model)
    {
        Tools = tools;
        foreach (var card in tools.Items)
        {
            var item = model.Items.FirstOrDefault(i => i.Type == card.Type);
            card.Bind(item);
            if (card.GetUpgradeBtn() is { } button)
            {
                RemoveListener(button);
                AddSpendingListener(button, ShopInput.UpgradeClicked, card);
            }
        }
        if (tools.MainRect != null) tools.MainRect.AnchoredPosition = Vector2.Zero;
        tools.SortItems();
    }

    /// <summary>Lets go of the tools: the cards forget their models and their buttons.</summary>
    public void ClearTools()
    {
        if (Tools == null) return;
        foreach (var card in Tools.Items)
        {
            if (card.GetUpgradeBtn() is { } button) RemoveListener(button);
            card.Bind(null);
        }
        Tools = null;
    }

    /// <summary>The cards pop in one after another, the whole cascade starting within half a second.</summary>
    public void PlayAppear(object id)
    {
        var tweens = SceneObject.Runtime?.Tweens;
        if (Tools?.MainRect == null || tweens == null) return;
        var cards = Tools.MainRect.SceneObject.Children.ToList();
        for (int i = 0; i < cards.Count; i++)
        {
            var t = cards[i].Transform;
            t.LocalScale = new Vector3(0f, 0f, 1f);
            t.DOScale(Vector3.One, 0.15f).SetEase(Ease.OutBack).SetDelay(0.5f / cards.Count * i).SetId(id);
        }
    }

    /// <summary>
    /// The arc from the upgraded card to the gift box the upgrades aim at, in world points of the
    /// canvas, lifted in the middle; null when either end is not on screen.
    /// </summary>
    public Vector3[]? GiftFlightPath(ShopItemView from)
    {
        var target = GiftPanel?.CurrentGift ?? GiftPanel?.Bar?.SceneObject.UseTransform<RectTransform>();
        if (target == null || SceneObject.Runtime == null) return null;
        static Vector3 Centre(RectTransform r)
        {
            var corners = r.GetWorldCorners();
            return new Vector3((corners[0] + corners[2]) * 0.5f, 0f);
        }
        var start = Centre(from.SceneObject.UseTransform<RectTransform>());
        var end = Centre(target);
        var middle = (start + end) * 0.5f + new Vector3(0f, Math.Abs(end.X - start.X) * 0.25f + 60f, 0f);
        return new[] { start, middle, end };
    }

    public void Refresh()
    {
        if (Tools == null) return;
        foreach (var card in Tools.Items) card.Refresh();
    }
}
