using Velmora.Core.Util;
using System.Globalization;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Maps.Animations;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// One tool's card in the kitchen shop: the tool's picture at its level, its stars, what the next level
/// improves, and the price button; a locked card shows the level that unlocks it, a finished one its final values.
/// </summary>
public sealed class ShopItemView : Component
{
    private readonly List<ItemUpgradeType> _types = new();
    private KitAssets? _assets;

    /// <summary>The card's own tool.</summary>
    public ItemUpgradeType Type { get; private set; }

    /// <summary>The card's own tool first, then the tools bought together with it.</summary>
    public IReadOnlyList<ItemUpgradeType> Types => _types;

    public ShopCardModel? Model { get; private set; }

    public KitButton? UpgradeButton { get; private set; }

    /// <summary>The light that sweeps across the upgrade button while it shows.</summary>
    public BlinkShopUpgradeAnimationController? UpgradeSweep { get; private set; }
    public Image? Icon { get; private set; }
    public Text? NameText { get; private set; }
    public Text? StatTitle { get; private set; }
    public Text? StatText { get; private set; }
    public Text? LevelText { get; private set; }
    public Text? FinalText { get; private set; }
    public SceneObject? LockObject { get; private set; }

    /// <summary>The lock's shake when tapped; the shop gives it the sound.</summary>
    public JourneyLockShakeAnimation? LockShake { get; private set; }
    public SceneObject? RecommendedObject { get; private set; }
    public SceneObject? StatsContainer { get; private set; }
    public List<Image> Stars { get; } = new();

    /// <summary>The picture of the tool at an upgrade level; null when the content has none.</summary>
    public Func<int, string?> IconPath { get; set; } = _ => null;

    public Button? GetUpgradeBtn() => UpgradeButton?.Button;

    public void Bind(ShopCardModel? model)
    {
        Model = model;
        Refresh();
    }

    /// <summary>What the next level improves: time when it changes, else amount when it changes, else price.</summary>
    public static UpgradeType UpgradeTypeOf(ShopUpgradeLevelRow current, ShopUpgradeLevelRow next)
    {
        if (next.Time != current.Time) return UpgradeType.ItemTime;
        return next.Amount == current.Amount ? UpgradeType.ItemPrice : UpgradeType.ItemAmount;
    }

    public void Refresh()
    {
        var model = Model;
        if (model == null || model.Info.Levels.Length == 0) return;
        var levels = model.Info.Levels;
        int level = Math.Clamp(model.Item.Level, 0, levels.Length - 1);
        bool max = model.IsMaxLevel, unlocked = model.IsUnlock;
        var current = levels[level];
        var next = max ? current : levels[level + 1];
        var type = UpgradeTypeOf(current, next);
        // Some levels only change how the tool looks (nicer plates); "0 > 0" would read as a broken card.
        bool lookOnly = !max && next.Time == current.Time && next.Amount == current.Amount && next.Price == current.Price;
        if (StatText != null)
            StatText.Value = lookOnly ? Text("shop_new_look") : type switch
            {
                UpgradeType.ItemTime => Number(current.Time) + " s  >  " + Number(next.Time) + " s",
                UpgradeType.ItemAmount => Number(current.Amount) + "  >  " + Number(next.Amount),
                _ => Number(current.Price) + "  >  " + Number(next.Price),
            };
        if (StatTitle != null)
            StatTitle.Value = Text(lookOnly ? "shop_upgrade" : type switch { UpgradeType.ItemTime => "shop_cooking_time", UpgradeType.ItemAmount => "shop_places", _ => "shop_dish_price" });
        LockObject?.SetActive(!unlocked);
        if (LevelText != null)
        {
            LevelText.SceneObject.SetActive(!unlocked);
            LevelText.Value = string.Format(CultureInfo.InvariantCulture, Text("unlocked_at_level"), model.UnlockLevel);
        }
        StatsContainer?.SetActive(unlocked && !max);
        RecommendedObject?.SetActive(model.IsRecommended && !max);
        if (UpgradeButton != null)
        {
            UpgradeButton.SceneObject.SetActive(unlocked && !max);
            UpgradeButton.Interactable = unlocked;
            int price = model.EffectiveUpgradePrice >= 0 ? model.EffectiveUpgradePrice : next.UpgradePrice;
            UpgradeButton.Text = price >= 1 ? price.ToCoinsFormat() : "";
        }
        if (FinalText != null)
        {
            FinalText.SceneObject.SetActive(max);
            var parts = new List<string>();
            if (current.Time > 0) parts.Add(Number(current.Time) + " s");
            if (current.Price > 0) parts.Add(string.Format(CultureInfo.InvariantCulture, Text("shop_max_price"), Number(current.Price)));
            if (current.Amount > 0) parts.Add(string.Format(CultureInfo.InvariantCulture, Text("shop_max_places"), Number(current.Amount)));
            FinalText.Value = Text("shop_max") + "  " + string.Join("   ", parts);
        }
        int shown = Math.Min(Stars.Count, levels.Length - 1);
        for (int i = 0; i < Stars.Count; i++)
        {
            Stars[i].SceneObject.SetActive(i < shown && unlocked);
            if (_assets != null) Stars[i].Sprite = _assets.Sprite(i < model.Item.Level ? KitSprites.kStar : KitSprites.kStarEmpty);
        }
        if (Icon != null && _assets != null)
        {
            // a tool drawn without an upgraded look keeps its first picture
            Icon.Sprite = (IconPath(model.Item.Level) is { } path ? _assets.Sprite(path) : null)
                ?? (IconPath(0) is { } first ? _assets.Sprite(first) : null);
            Icon.SceneObject.SetActive(Icon.Sprite != null);
        }
    }

    private string Number(float value) => Velmora.Content.Localization.ScreenTexts.Decimal(SceneObject.Runtime, value, "0.#");

    /// <summary>Fills a list row with a card for <paramref name="type"/> and the tools bought with it.</summary>
    public static ShopItemView Build(SceneObject row, KitAssets assets, ItemUpgradeType type, IEnumerable<ItemUpgradeType> additional, string name)
    {
        var view = row.AddComponent<ShopItemView>();
        view._assets = assets;
        view.Type = type;
        view._types.Add(type);
        view._types.AddRange(additional.Where(t => t != type));
        var iconRect = KitAssets.Fixed(row, "Icon", new System.Numerics.Vector2(0f, 0.5f), new(170f, 170f), new(120f, 0f));
        view.Icon = iconRect.SceneObject.AddComponent<Image>();
        view.Icon.PreserveAspect = true;
        view.Icon.RaycastTarget = false;
        view.NameText = assets.DisplayText(KitAssets.Rect(row, "Name", new(0.24f, 0.6f), new(0.7f, 0.92f)).SceneObject, 46, outline: 4f);
        view.NameText.Alignment = TextAnchor.MiddleLeft;
        view.NameText.Value = name;
        // Long tool names ("Creme Brulee Machine") shrink to one line instead of losing their last word.
        view.NameText.BestFit = true;
        view.NameText.MinSize = 26;
        view.NameText.MaxSize = 46;
        var stars = KitAssets.Rect(row, "Stars", new(0.24f, 0.4f), new(0.7f, 0.6f));
        for (int i = 0; i < 5; i++)
        {
            var star = assets.Image(KitAssets.Fixed(stars.SceneObject, "Star" + i, new(0f, 0.5f), new(44f, 44f), new(24f + i * 48f, 0f)).SceneObject, KitSprites.kStarEmpty);
            star.PreserveAspect = true;
            view.Stars.Add(star);
        }
        var stats = KitAssets.Rect(row, "Stats", new(0.24f, 0.06f), new(0.7f, 0.4f));
        view.StatsContainer = stats.SceneObject;
        view.StatTitle = assets.BodyText(KitAssets.Rect(stats.SceneObject, "Title", new(0f, 0.5f), new(1f, 1f)).SceneObject, 28);
        view.StatTitle.Alignment = TextAnchor.MiddleLeft;
        view.StatText = assets.BodyText(KitAssets.Rect(stats.SceneObject, "Value", new(0f, 0f), new(1f, 0.55f)).SceneObject, 34, KitColors.kInk);
        view.StatText.Alignment = TextAnchor.MiddleLeft;
        view.FinalText = assets.BodyText(KitAssets.Rect(row, "Final", new(0.24f, 0.06f), new(0.98f, 0.4f)).SceneObject, 32, KitColors.kInk);
        view.FinalText.Alignment = TextAnchor.MiddleLeft;
        var buttonObj = row.AddChild("Upgrade");
        view.UpgradeButton = KitButton.Build(buttonObj, assets, ButtonSize.Small);
        view.UpgradeButton.Color = ButtonColor.Orange;
        view.UpgradeButton.SetIcon(KitSprites.Currency(CurrencyKind.Coins));
        var buttonRect = buttonObj.UseTransform<RectTransform>();
        buttonRect.AnchorMin = buttonRect.AnchorMax = new(1f, 0.5f);
        buttonRect.SizeDelta = new(250f, 112f);
        buttonRect.AnchoredPosition = new(-150f, -10f);
        view.UpgradeSweep = ShopUpgradeSweep.Build(buttonObj, assets);
        var recommended = KitAssets.Fixed(row, "Recommended", new(1f, 1f), new(250f, 54f), new(-150f, -40f));
        view.RecommendedObject = recommended.SceneObject;
        // The tag pulses while it shows, to draw the eye to the upgrade the next levels need.
        recommended.SceneObject.AddComponent<Velmora.UI.Behaviours.ObjectPulsingAnimation>();
        var tag = assets.DisplayText(recommended.SceneObject, 30, KitColors.kGold, 4f);
        tag.Value = assets.Text(BoosterManager.kLocalizationRecommended);
        var lockObj = KitAssets.Fixed(row, "Lock", new(1f, 0.5f), new(96f, 96f), new(-150f, 10f));
        // The lock answers a tap with a shake and a sound, so a locked tool does not feel broken.
        assets.Image(lockObj.SceneObject, KitSprites.kLock, raycast: true).PreserveAspect = true;
        lockObj.SceneObject.AddComponent<Button>();
        view.LockShake = lockObj.SceneObject.AddComponent<JourneyLockShakeAnimation>();
        view.LockObject = lockObj.SceneObject;
        view.LevelText = assets.BodyText(KitAssets.Rect(row, "LockText", new(0.24f, 0.06f), new(0.98f, 0.4f)).SceneObject, 32, KitColors.kInk);
        view.LevelText.Alignment = TextAnchor.MiddleLeft;
        return view;
    }

    private string Text(string key) => Velmora.Content.Localization.ScreenTexts.Get(SceneObject.Runtime, key);
}
