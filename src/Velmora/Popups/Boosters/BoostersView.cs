using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Popups.Boosters;

/// <summary>
/// A booster's card, bound to its <see cref="BoosterModel"/>: picture, name, price and pack size with
/// the buy (or free) button while the booster is open, the level that unlocks it while it is not, and
/// a greyed picture until then. A card whose type is <see cref="BoosterModel.kComingSoon"/> only names
/// what is to come. It fades in after the model's delay.
/// </summary>
public sealed class BoostersView : Component, IObserver
{
    public const string kCountPrefix = "x";
    public const float kFadeTime = 0.2f;

    // The picture of a booster not open yet is drawn without its colours.
    private static readonly Color kBlackAndWhite = new(0.55f, 0.55f, 0.55f, 0.85f);

    private Image? _icon;
    private Text? _price;
    private Text? _count;
    private Text? _name;
    private Text? _unlockedAtLevel;
    private Text? _freeLocalization;
    private CanvasGroup? _canvasGroup;
    private SceneObject? _goUnlocked;
    private SceneObject? _goLocked;
    private BoosterModel? _model;

    /// <summary>The booster of the slot: set by the template that lays the card out, then by every model drawn on it.</summary>
    public EntityType Type { get; set; } = BoosterModel.kComingSoon;

    /// <summary>The card itself.</summary>
    public Button? MainButton { get; private set; }

    public Button? BuyButton { get; private set; }

    public Button? FreeButton { get; private set; }

    /// <summary>The small "i" badge over the picture: the booster's description, or what the player lacks for it.</summary>
    public Button? InfoButton { get; private set; }

    public BoosterModel? Model
    {
        get => _model;
        set
        {
            if (ReferenceEquals(_model, value)) return;
            _model?.RemoveObserver(this);
            _model = value;
            if (_model == null) return;
            _model.AddObserver(this);
            FadeIn(_model.FadeDelayTime);
            Draw(_model);
        }
    }

    // The parts as drawn now, for the tests and the contact sheet.
    public string NameText => _name?.Value ?? "";
    public string PriceText => _price?.Value ?? "";
    public string CountText => _count?.Value ?? "";
    public string UnlockText => _unlockedAtLevel?.Value ?? "";
    public bool ShowsUnlocked => _goUnlocked?.ActiveSelf == true;
    public bool ShowsLocked => _goLocked?.ActiveSelf == true;
    public bool IconGreyed => _icon != null && _icon.Color.R < 1f;

    public void OnObjectChanged(Observable observable)
    {
        if (observable is BoosterModel model) Draw(model);
    }

    protected override void OnDisable()
    {
        if (SceneObject.Runtime != null) Transform.Tweens().Kill(Transform);
        if (_canvasGroup != null) _canvasGroup.Alpha = 1f;
    }

    protected override void OnDestroy() => Model = null;

    private void FadeIn(float delay)
    {
        if (_canvasGroup == null || SceneObject.Runtime == null) return;
        var group = _canvasGroup;
        Transform.Tweens().Kill(Transform);
        group.Alpha = 0f;
        Transform.Tweens().To(() => group.Alpha, a => group.Alpha = a, 1f, kFadeTime).SetDelay(delay).SetUpdate(true).SetTarget(Transform);
    }

    private void Draw(BoosterModel model)
    {
        Type = model.Type;
        bool comingSoon = model.Type == BoosterModel.kComingSoon;
        if (_name != null) _name.Value = comingSoon ? model.LocalizationComingSoon : model.LocalizationName;
        // A free booster is a gift: it can be taken before the levels open it, so its button shows instead of the lock.
        bool takeable = model.IsLevelOpen || model.IsFreeButton;
        _goUnlocked?.SetActive(!comingSoon && takeable);
        _goLocked?.SetActive(!comingSoon && !takeable);
        _icon?.SceneObject.SetActive(!comingSoon);
        InfoButton?.SceneObject.SetActive(!comingSoon);
        if (comingSoon) return;

        if (_price != null) _price.Value = model.Price.ToString(CultureInfo.InvariantCulture);
        if (_count != null) _count.Value = kCountPrefix + model.Count.ToString(CultureInfo.InvariantCulture);
        if (_freeLocalization != null) _freeLocalization.Value = model.LocalizationFree;
        BuyButton?.SceneObject.SetActive(!model.IsFreeButton);
        FreeButton?.SceneObject.SetActive(model.IsFreeButton);
        if (_unlockedAtLevel != null && !string.IsNullOrEmpty(model.UnlockedAtLevel)) _unlockedAtLevel.Value = model.UnlockedAtLevel;
        if (_icon != null)
        {
            _icon.Color = model.IsLevelOpen ? Color.White : kBlackAndWhite;
            if (!string.IsNullOrEmpty(model.SpritePath) && SceneObject.Runtime?.Resources is { } resources && resources.TryLoadSprite(model.SpritePath, out var sprite))
                _icon.Sprite = sprite;
        }
    }

    /// <summary>
    /// Builds a card between two anchors of <paramref name="parent"/>: the picture on the left, the name
    /// over the body, and on the right the price button (or the lock with its unlock level).
    /// </summary>
    public static BoostersView Build(SceneObject parent, string name, Vector2 min, Vector2 max, PopupKit kit, string? sprite = null)
    {
        var card = kit.Card(parent, name, min, max);
        var obj = card.SceneObject;
        var view = obj.AddComponent<BoostersView>();
        view.MainButton = card;
        view._canvasGroup = obj.AddComponent<CanvasGroup>();
        view._icon = kit.Icon(obj, "Icon", new Vector2(0.03f, 0.1f), new Vector2(0.25f, 0.9f), sprite ?? KitSprites.kStarEmpty);
        view._name = kit.Label(obj, "Name", new Vector2(0.31f, 0.55f), new Vector2(0.7f, 0.92f), 44);
        view._name.Alignment = TextAnchor.MiddleLeft;
        // Long names shrink to the card's width when cards stand side by side.
        view._name.BestFit = true;
        view._name.MinSize = 22;
        view._name.MaxSize = 44;

        view._goUnlocked = KitAssets.Rect(obj, "Unlocked", new Vector2(0.71f, 0.08f), new Vector2(0.98f, 0.92f)).SceneObject;
        view._count = kit.Display(view._goUnlocked, "Count", new Vector2(0f, 0.55f), new Vector2(1f, 1f), 40);
        view.BuyButton = kit.Button(view._goUnlocked, "BuyButton", new Vector2(0f, 0.02f), new Vector2(1f, 0.52f), "");
        var coin = kit.Icon(view.BuyButton.SceneObject, "Coin", new Vector2(0.08f, 0.15f), new Vector2(0.38f, 0.85f), "Sprites/Icons/Coins");
        coin.RaycastTarget = false;
        view._price = kit.Display(view.BuyButton.SceneObject, "Price", new Vector2(0.36f, 0.05f), new Vector2(0.95f, 0.95f), 40);
        view.FreeButton = kit.Button(view._goUnlocked, "FreeButton", new Vector2(0f, 0.02f), new Vector2(1f, 0.52f), "");
        view._freeLocalization = kit.Display(view.FreeButton.SceneObject, "Free", new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.95f), 40);
        view.FreeButton.SceneObject.SetActive(false);

        view._goLocked = KitAssets.Rect(obj, "Locked", new Vector2(0.71f, 0.08f), new Vector2(0.98f, 0.92f)).SceneObject;
        kit.Icon(view._goLocked, "Lock", new Vector2(0.25f, 0.45f), new Vector2(0.75f, 1f), KitSprites.kLock);
        view._unlockedAtLevel = kit.Label(view._goLocked, "UnlockedAtLevel", new Vector2(-0.15f, 0f), new Vector2(0.97f, 0.45f), 28);
        view._unlockedAtLevel.BestFit = true;
        view._unlockedAtLevel.MinSize = 18;
        view._unlockedAtLevel.MaxSize = 28;
        view._goLocked.SetActive(false);

        var info = kit.Icon(obj, "InfoButton", new Vector2(0.18f, 0.64f), new Vector2(0.29f, 0.97f), KitSprites.kBadge);
        info.RaycastTarget = true;
        view.InfoButton = info.SceneObject.AddComponent<Button>();
        kit.Display(info.SceneObject, "Label", Vector2.Zero, Vector2.One, 30, "i").RaycastTarget = false;
        return view;
    }
}
