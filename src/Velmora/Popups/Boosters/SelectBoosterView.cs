using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Util;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Popups.Boosters;

/// <summary>
/// One booster slot of the level start, restart and failed popups, bound to its
/// <see cref="SelectBoosterModel"/>: the picture, the count held (or, for a time-limited
/// booster, the time it has left), a buy badge when none is held, a lock below the booster's
/// level, the tick when it is picked and the recommended mark. It redraws on every change.
/// </summary>
public sealed class SelectBoosterView : Component, IObserver, ISelectBoosterView
{
    public const float kStartSize = 1.2f;
    public const float kRecommendedTime = 1f;
    public const string kTimerFormat = "{0:D2}:{1:D2}";

    private SceneObject? _unlimitedContainer;
    private SceneObject? _limitedContainer;
    private Text? _timerText;
    private Sprite? _defaultSprite;
    private Sprite? _closedSprite;
    private SceneObject[] _selectedBoosterLabels = Array.Empty<SceneObject>();
    private SceneObject? _recommended;
    private SceneObject? _recommendBackground;
    private Button? _buyButton;
    private SceneObject? _countBooster;
    private Text? _countBoosterText;
    private SceneObject? _lockedIcon;
    private SceneObject? _notification;
    private Text? _recommendedText;
    private SelectBoosterModel? _model;

    /// <summary>The slot's booster as the template places it (a plain booster; its time-limited twin may fill it).</summary>
    public BoosterType Type { get; private set; }

    /// <summary>The slot's card: a tap picks or unpicks the booster.</summary>
    public Button? ChooseButton { get; private set; }

    /// <summary>The badge that buys a booster the player holds none of.</summary>
    public Button? BuyButton => _buyButton;

    public Image? BoosterImage { get; private set; }

    /// <summary>Where the hint bubble and the pick effect point.</summary>
    public Transform? UiKeyPosition { get; private set; }

    public Vector3 Position => (UiKeyPosition ?? Transform).Position;

    public SelectBoosterModel? Model
    {
        get => _model;
        set
        {
            if (ReferenceEquals(_model, value)) return;
            _model?.RemoveObserver(this);
            _model = value;
            if (_model == null) return;
            _model.AddObserver(this);
            Draw(_model);
        }
    }

    // The parts as drawn now, for the popups' tests and the contact sheet.
    public bool ShowsCount => _countBooster?.ActiveSelf == true && _limitedContainer?.ActiveSelf == true;
    public bool ShowsTimer => _countBooster?.ActiveSelf == true && _unlimitedContainer?.ActiveSelf == true;
    public bool ShowsBuy => _buyButton?.SceneObject.ActiveSelf == true;
    public bool ShowsLock => _lockedIcon?.ActiveSelf == true;
    public bool ShowsSelected => _selectedBoosterLabels.Length > 0 && _selectedBoosterLabels[0].ActiveSelf;
    public bool ShowsRecommended => _recommended?.ActiveSelf == true;
    public string CountText => _countBoosterText?.Value ?? "";
    public string TimerText => _timerText?.Value ?? "";

    public void OnObjectChanged(Observable observable)
    {
        if (observable is SelectBoosterModel model) Draw(model);
    }

    protected override void OnDestroy() => Model = null;

    public void PlaySelectPulse(float scale, float duration)
    {
        if (SceneObject.Runtime == null || BoosterImage == null) return;
        var t = BoosterImage.Transform;
        t.Tweens().Kill(t);
        t.LocalScale = Vector3.One;
        t.DOJellyYoyo(scale, 1f, duration, 1f).SetUpdate(true);
    }

    /// <summary>Pops the slot in after <paramref name="delay"/> seconds, from nothing to its size.</summary>
    public void PopIn(float delay, float duration)
    {
        if (SceneObject.Runtime == null) return;
        Transform.Tweens().Kill(Transform);
        // A scale change makes a rect read its anchored position back from its local position, which is
        // not laid out yet while the popup opens; the slot keeps the place its anchors give it.
        var rect = Transform as RectTransform;
        var anchored = rect?.AnchoredPosition ?? Vector2.Zero;
        void Pin()
        {
            if (rect != null) rect.AnchoredPosition = anchored;
        }
        Transform.LocalScale = Vector3.Zero;
        Pin();
        // On real time: the level under the failed and restart popups may stand still.
        Transform.DOScale(Vector3.One, duration).SetDelay(delay).SetEase(Ease.OutBack).SetUpdate(true).OnUpdate(Pin).OnComplete(Pin);
    }

    private void Draw(SelectBoosterModel model)
    {
        _recommended?.SetActive(model.IsRecommended);
        _notification?.SetActive(model.IsRecommended);
        _recommendBackground?.SetActive(model.IsRecommended && !model.IsSelected);
        foreach (var label in _selectedBoosterLabels) label.SetActive(model.IsSelected);

        _countBooster?.SetActive(model.IsLevelOpen && model.IsHaveBooster);
        _buyButton?.SceneObject.SetActive(model.IsLevelOpen && !model.IsHaveBooster);
        _lockedIcon?.SetActive(!model.IsLevelOpen);
        if (BoosterImage != null) BoosterImage.Sprite = _defaultSprite ?? _closedSprite;
        if (_recommendedText != null) _recommendedText.Value = model.LocalizationRecommended;

        string? timer = TimerOf(model);
        _unlimitedContainer?.SetActive(timer != null);
        _limitedContainer?.SetActive(timer == null);
        if (timer != null && _timerText != null) _timerText.Value = timer;
        if (timer == null && _countBoosterText != null) _countBoosterText.Value = model.CountBoosters.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The time a time-limited booster has left as minutes and seconds, or none when the slot shows
    /// a count: a plain booster, an empty one, or one whose time has run out.
    /// </summary>
    public static string? TimerOf(SelectBoosterModel model)
    {
        if (!LimitedBoostersHelper.IsLimitedBooster(model.BoosterType) || model.CountBoosters == 0) return null;
        var now = model.Now;
        var end = TimeEncodingHelper.DecodeTime(model.CountBoosters, new DateTime(now.Year, 1, 1, 0, 0, 0, now.Kind));
        if (end <= now) return null;
        var left = end - now;
        return string.Format(CultureInfo.InvariantCulture, kTimerFormat, (int)left.TotalMinutes, left.Seconds);
    }

    /// <summary>Builds a slot of <paramref name="type"/> between two anchors of <paramref name="parent"/>, named "Booster" and the type.</summary>
    public static SelectBoosterView Build(SceneObject parent, BoosterType type, Vector2 min, Vector2 max, PopupKit kit)
    {
        var card = kit.Card(parent, "Booster" + type, min, max);
        var slot = card.SceneObject;
        var view = slot.AddComponent<SelectBoosterView>();
        view.Type = type;
        view.ChooseButton = card;
        view.UiKeyPosition = slot.Transform;

        var glow = kit.Icon(slot, "RecommendBackground", new Vector2(-0.12f, -0.12f), new Vector2(1.12f, 1.12f), KitSprites.kGlow);
        glow.PreserveAspect = false;
        glow.SceneObject.SetAsFirstSibling();
        view._recommendBackground = glow.SceneObject;

        view._defaultSprite = kit.Sprite("Sprites/Icons/" + type);
        view._closedSprite = view._defaultSprite;
        view.BoosterImage = kit.Icon(slot, "Icon", new Vector2(0.1f, 0.12f), new Vector2(0.9f, 0.9f), "Sprites/Icons/" + type);

        var recommended = kit.Icon(slot, "Recommended", new Vector2(-0.1f, 0.86f), new Vector2(0.86f, 1.1f), KitSprites.kPill);
        recommended.PreserveAspect = false;
        view._recommended = recommended.SceneObject;
        view._recommendedText = kit.Display(view._recommended, "Text", new Vector2(0.08f, 0.05f), new Vector2(0.92f, 0.95f), 22, "");
        view._recommendedText.BestFit = true;
        view._recommendedText.MinSize = 10;
        view._recommendedText.MaxSize = 22;
        view._notification = kit.Icon(slot, "Notification", new Vector2(0.84f, 0.84f), new Vector2(1.1f, 1.1f), KitSprites.kBadge).SceneObject;
        kit.Display(view._notification, "Mark", Vector2.Zero, Vector2.One, 28, "!");

        // The count's place holds either the count on its badge or, for a time-limited booster, the time left on a wider pill.
        view._countBooster = KitAssets.Rect(slot, "CountBadge", new Vector2(0.0f, -0.08f), new Vector2(1.08f, 0.3f)).SceneObject;
        var count = kit.Icon(view._countBooster, "Count", new Vector2(0.52f, 0f), new Vector2(1f, 1f), KitSprites.kBadge);
        view._limitedContainer = count.SceneObject;
        view._countBoosterText = kit.Display(view._limitedContainer, "Text", Vector2.Zero, Vector2.One, 40, "");
        var timer = kit.Icon(view._countBooster, "Timer", new Vector2(0.1f, 0.05f), new Vector2(1f, 0.95f), KitSprites.kPill);
        timer.PreserveAspect = false;
        view._unlimitedContainer = timer.SceneObject;
        view._timerText = kit.Display(view._unlimitedContainer, "Text", new Vector2(0.08f, 0f), new Vector2(0.92f, 1f), 30, "");
        view._unlimitedContainer.SetActive(false);

        var buy = kit.Icon(slot, "BuyButton", new Vector2(0.58f, -0.1f), new Vector2(1.08f, 0.32f), KitSprites.kPillPlus);
        buy.RaycastTarget = true;
        view._buyButton = buy.SceneObject.AddComponent<Button>();

        view._lockedIcon = kit.Icon(slot, "Lock", new Vector2(0.55f, -0.1f), new Vector2(1.05f, 0.34f), KitSprites.kLock).SceneObject;
        view._selectedBoosterLabels = new[] { kit.Icon(slot, "Check", new Vector2(-0.08f, -0.1f), new Vector2(0.4f, 0.34f), KitSprites.kCheck).SceneObject };

        foreach (var part in new[] { view._recommended, view._notification, view._recommendBackground, view._lockedIcon, buy.SceneObject, view._selectedBoosterLabels[0], view._countBooster })
            part.SetActive(false);
        return view;
    }
}
