using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Windows;
using Sprite = Velmora.Engine.Resources.Sprite;

namespace Velmora.Lobby.KitchenShop;

/// <summary>The kitchen shop: title, coin balance, one card per tool with its level, values and upgrade price, and the bottom button.</summary>
public sealed class ShopWindowView : BaseWindowView<ShopInput>
{
    private static readonly Color kCard = new(1f, 0.97f, 0.9f, 1f);
    private static readonly Color kInk = new(0.25f, 0.15f, 0.08f, 1f);
    private static readonly Color kRecommended = new(0.2f, 0.65f, 0.25f, 1f);

    private readonly List<(ShopCardModel Model, Text Level, Text Values, Text Price, Button Button)> _cards = new();

    public Text? TitleLabel { get; set; }
    public Text? CoinsLabel { get; set; }
    public SceneObject? CardsRoot { get; set; }
    public Button? BottomButton { get; set; }
    public Text? BottomLabel { get; set; }
    public Sprite? UpgradeSprite { get; set; }
    public Sprite? MaxSprite { get; set; }

    public IReadOnlyList<ShopCardModel> Cards => _cards.Select(c => c.Model).ToList();

    /// <summary>The upgrade button of a tool's card, for taps and tutorials.</summary>
    public Button? UpgradeButtonOf(ShopCardModel model) => _cards.FirstOrDefault(c => c.Model == model).Button;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (BottomButton != null) AddListener(BottomButton, ShopInput.Play);
    }

    public void SetCoins(int coins) { if (CoinsLabel != null) CoinsLabel.Value = coins.ToString("#,0").Replace(',', ' '); }

    public void SetBottom(string label, bool visible)
    {
        if (BottomLabel != null) BottomLabel.Value = label;
        BottomButton?.SceneObject.SetActive(visible);
    }

    public void BuildCards(IReadOnlyList<ShopCardModel> models, Func<ShopCardModel, string> name)
    {
        if (CardsRoot == null) return;
        CardsRoot.DestroyChildren();
        _cards.Clear();
        int count = Math.Max(models.Count, 1);
        float step = 1f / Math.Max(count, 6);
        for (int i = 0; i < models.Count; i++)
        {
            var model = models[i];
            float top = 1f - i * step, bottom = top - step * 0.92f;
            var card = UiBuild.Panel(CardsRoot, "Card" + i, new Vector2(0f, bottom), new Vector2(1f, top), kCard);
            var title = UiBuild.Label(card.SceneObject, "Name", new Vector2(0.04f, 0.5f), new Vector2(0.62f, 0.95f), 40, kInk, TextAnchor.MiddleLeft);
            title.Value = name(model);
            var level = UiBuild.Label(card.SceneObject, "Level", new Vector2(0.04f, 0.28f), new Vector2(0.62f, 0.55f), 30, kInk, TextAnchor.MiddleLeft);
            var values = UiBuild.Label(card.SceneObject, "Values", new Vector2(0.04f, 0.04f), new Vector2(0.62f, 0.3f), 28, kInk, TextAnchor.MiddleLeft);
            var button = UiBuild.Button(card.SceneObject, "Upgrade", new Vector2(0.64f, 0.15f), new Vector2(0.97f, 0.85f), Color.White, "", () => { });
            var price = button.SceneObject.FindChild("Label")!.GetComponent<Text>()!;
            price.FontSize = 38;
            price.OutlineColor = kInk;
            price.OutlineWidth = 2f;
            AddListener(button, ShopInput.UpgradeClicked, model);
            _cards.Add((model, level, values, price, button));
        }
        Refresh();
    }

    public void Refresh()
    {
        foreach (var (model, level, values, price, button) in _cards)
        {
            int current = model.Item.Level;
            var info = model.Info.Levels.Length > 0 ? model.Info.Levels[Math.Clamp(current, 0, model.Info.Levels.Length - 1)] : new();
            level.Value = "Level " + (current + 1) + " / " + model.Info.LevelsUpgrade + (model.IsRecommended ? "  ★ recommended" : "");
            level.Color = model.IsRecommended ? kRecommended : kInk;
            var parts = new List<string>();
            if (info.Time > 0) parts.Add("time " + info.Time.ToString("0.0") + " s");
            if (info.Amount > 0) parts.Add("amount " + info.Amount);
            if (info.Price > 0) parts.Add("price " + info.Price);
            values.Value = string.Join("   ", parts);
            var image = button.SceneObject.GetComponent<Image>()!;
            if (!model.IsUnlock)
            {
                price.Value = "Level " + model.UnlockLevel;
                image.Sprite = MaxSprite;
                button.Interactable = false;
            }
            else if (model.IsMaxLevel)
            {
                price.Value = "MAX";
                image.Sprite = MaxSprite;
                button.Interactable = false;
            }
            else
            {
                price.Value = model.EffectiveUpgradePrice.ToString("#,0").Replace(',', ' ');
                image.Sprite = UpgradeSprite;
                button.Interactable = true;
            }
            if (image.Sprite is { HasBorder: true }) image.Type = ImageType.Sliced;
        }
    }
}
