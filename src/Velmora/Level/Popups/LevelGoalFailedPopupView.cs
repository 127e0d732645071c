using System.Numerics;
using Velmora.Data;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.Data.Records;
using Velmora.Level.Goals;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// The goal-missed offer: why the level is lost, how far the goal got, play on for coins (free
/// the first time) or for a rewarded ad, and a confirmation before giving up.
/// </summary>
public sealed class LevelGoalFailedPopupView : BaseWindowView<LevelGoalFailedPopupView.Input>, IUpdatable
{
    public enum Input { PlayOnInput = 0, AdsInput = 1 }

    /// <summary>The slide distance: one reference screen height.</summary>
    public const float kScreenHeight = 1920f;
    public const float kBannerInterval = 1.5f;
    public const float kDarkchefBannerInterval = 3f;
    public const float kShowDelay = 0.5f;
    public const float kDropTime = 1f / 6f;
    public const float kBounceDown = 0.2f;
    public const float kBounceBack = 0.1f;
    public const float kBouncePosition = -35f;
    public const float kButtonsShowTime = 1f;
    public const float kButtonsHideTime = 0.4f;
    public const float kSlideOutTime = 0.5f;
    public const float kClosingTime = 1.2f;

    /// <summary>Raised each time the offer's buttons finish sliding in or out.</summary>
    public event Action? OpenAnimationCompleted;

    /// <summary>A sound the timeline asks for; the mediator plays it through the level's audio.</summary>
    public event Action<Velmora.Core.Audio.SoundType>? SOUND;

    private readonly PopupTimeline _timeline = new();

    /// <summary>The goal-missed banner shown before the offer.</summary>
    public SceneObject? FirstWindowRoot { get; set; }
    public Text? BannerText { get; set; }
    public Text? BannerGoalText { get; set; }
    /// <summary>The dark chef beside the banner on a duel level.</summary>
    public SceneObject? ChefsImage { get; set; }
    /// <summary>The offer itself.</summary>
    public SceneObject? MainWindowRoot { get; set; }
    /// <summary>The broken rule's picture on a lost-customer failure.</summary>
    public Image? ConditionImage { get; set; }
    public Image? BoosterImage { get; set; }

    /// <summary>The count of what the play-on adds, on the booster icon's corner, and the count-up it plays.</summary>
    public SceneObject? CustomersIconRoot { get; set; }
    public Velmora.UI.Kit.KitCurrencyPill? CurrencyView { get; set; }
    /// <summary>The purchase deal's card under the offer; it slides with the offer.</summary>
    public Velmora.Store.Deals.Purchase.PurchaseDealOfferBaseView? PurchaseDealOffer { get; set; }

    public Transform? BoosterIconTransform => BoosterImage?.Transform;

    public Transform? CustomersIconTransform => CustomersIconRoot?.Transform;

    /// <summary>The failure the view shows; the mediator sets it with the model.</summary>
    public FailedType FailedType { get; set; }

    /// <summary>The offer stands with its buttons in: taps reach them.</summary>
    public bool IsOfferShown { get; private set; }

    /// <summary>Seconds from the opening until the offer's buttons have slid in.</summary>
    public static float OfferShownAt(bool darkchef) =>
        (darkchef ? kDarkchefBannerInterval : kBannerInterval) + 1f + kShowDelay + kDropTime + kBounceDown + kBounceBack + kButtonsShowTime;

    public Text? TitleText { get; set; }
    public Text? ReasonText { get; set; }
    public Text? CoinsText { get; set; }
    public Image? GoalIcon { get; set; }
    /// <summary>The goal icon's picture for each main goal kind, by the kind's value.</summary>
    public GoalPictures<MainGoalType> MainGoalSprites { get; set; } = GoalPictures<MainGoalType>.None;
    public Text? DescriptionText { get; set; }
    public Text? ConfirmText { get; set; }
    public Button? PlayOnButton { get; set; }
    public Text? PlayOnText { get; set; }
    public Button? AdsButton { get; set; }
    public Text? AdsText { get; set; }
    /// <summary>The rewarded offer's booster on the ad button: one or two customers.</summary>
    public Image? AdBoosterIcon { get; set; }
    public Dictionary<BoosterType, Sprite> AdBoosterSprites { get; } = new();
    /// <summary>The banner's card, tinted by the level's difficulty.</summary>
    public Image? FirstWindowBackground { get; set; }
    public SceneObject? MainContainer { get; set; }
    public SceneObject? ConfirmContainer { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnButton != null) AddSpendingListener(PlayOnButton, Input.PlayOnInput);
        if (AdsButton != null) AddListener(AdsButton, Input.AdsInput);
        MainContainer?.SetActive(true);
        ConfirmContainer?.SetActive(false);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _timeline.Clear();
        SceneObject.Runtime?.Tweens.Kill(Transform);
    }

    public void Update() => _timeline.Advance(SceneObject.Runtime?.Time.UnscaledDeltaTime ?? 0f);

    /// <summary>Moves the timeline on by <paramref name="dt"/> real seconds.</summary>
    public void Advance(float dt) => _timeline.Advance(dt);

    /// <summary>The banner drops in and says the goal was missed, slides out, then the offer drops in and its buttons slide up.</summary>
    public void AnimateWindow(DifficultyType difficulty)
    {
        _timeline.Clear();
        IsOfferShown = false;
        bool dark = difficulty == DifficultyType.Darkchef;
        float interval = dark ? kDarkchefBannerInterval : kBannerInterval;
        if (!dark) ChefsImage?.SetActive(false);
        // The banner first.
        MainWindowRoot?.SetActive(false);
        FirstWindowRoot?.SetActive(true);
        SetY(FirstWindowRoot, kScreenHeight);
        _timeline.At(0.3f, () => SOUND?.Invoke(Velmora.Core.Audio.SoundType.OutOfCustomerBar));
        if (dark)
        {
            _timeline.At(1.3f, () => SOUND?.Invoke(Velmora.Core.Audio.SoundType.DarkChefFail));
            _timeline.At(2.8f, () => SOUND?.Invoke(Velmora.Core.Audio.SoundType.OutOfCustomerBar));
        }
        else _timeline.At(1.6f, () => SOUND?.Invoke(Velmora.Core.Audio.SoundType.OutOfCustomerBar));
        ShowRoutine(FirstWindowRoot, 0f, dark, false);
        HideRoutine(FirstWindowRoot, kShowDelay + interval, false);
        // Then the offer.
        float offer = interval + 1f;
        _timeline.At(offer, () =>
        {
            SOUND?.Invoke(Velmora.Core.Audio.SoundType.CustomerPopupOpen);
            ChefsImage?.SetActive(false);
            FirstWindowRoot?.SetActive(false);
            MainWindowRoot?.SetActive(true);
            SetY(MainWindowRoot, kScreenHeight);
            SetButtons(0f);
            SOUND?.Invoke(Velmora.Core.Audio.SoundType.GoalMissed);
        });
        ShowRoutine(MainWindowRoot, offer, false, true);
    }

    // Waits, drops the target from above with a small bounce, then (with buttons) slides the buttons in.
    private void ShowRoutine(SceneObject? target, float start, bool dark, bool withButtons)
    {
        float drop = start + kShowDelay;
        _timeline.At(drop, () => { if (dark) ChefsImage?.SetActive(true); });
        _timeline.Track(drop, kDropTime, t => SetY(target, kScreenHeight * (1f - Easing.Evaluate(Ease.OutBack, t))));
        float bounce = drop + kDropTime;
        _timeline.Track(bounce, kBounceDown, t => SetY(target, kBouncePosition * Easing.Evaluate(Ease.InOutQuad, t)));
        _timeline.Track(bounce + kBounceDown, kBounceBack, t => SetY(target, kBouncePosition * (1f - Easing.Evaluate(Ease.InOutQuad, t))));
        if (!withButtons) return;
        float buttons = bounce + kBounceDown + kBounceBack;
        _timeline.Track(buttons, kButtonsShowTime, t => SetButtons(Easing.Evaluate(Ease.OutBack, t)));
        _timeline.At(buttons + kButtonsShowTime, () =>
        {
            SetButtons(1f);
            IsOfferShown = true;
            OpenAnimationCompleted?.Invoke();
        });
    }

    // With buttons, the buttons slide out first; then the target falls off the bottom.
    private void HideRoutine(SceneObject? target, float start, bool withButtons)
    {
        float fall = start;
        if (withButtons)
        {
            _timeline.At(start, () => IsOfferShown = false);
            _timeline.Track(start, kButtonsHideTime, t => SetButtons(1f - Easing.Evaluate(Ease.InBack, t)));
            _timeline.At(start + kButtonsHideTime, () => OpenAnimationCompleted?.Invoke());
            fall += kButtonsHideTime;
        }
        _timeline.Track(fall, kSlideOutTime, t => SetY(target, -kScreenHeight * Easing.Evaluate(Ease.InBack, t)));
    }

    /// <summary>The offer slides away; <paramref name="done"/> runs when the closing's 1.2 s have passed.</summary>
    public void StartClosing(Action done)
    {
        _timeline.Clear();
        HideRoutine(MainWindowRoot, 0f, true);
        _timeline.At(kClosingTime, done);
    }

    private static void SetY(SceneObject? target, float y)
    {
        if (target?.Transform is RectTransform rect) rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y);
    }

    // The offer's buttons grow from nothing (0) to their size (1).
    private void SetButtons(float fraction)
    {
        var scale = new Vector3(fraction, fraction, 1f);
        if (PlayOnButton != null) PlayOnButton.Transform.LocalScale = scale;
        if (AdsButton != null) AdsButton.Transform.LocalScale = scale;
    }

    /// <summary>The banner's texts: the goal missed and how far it got.</summary>
    public void SetBanner(string title, string goal)
    {
        if (BannerText != null) BannerText.Value = title;
        if (BannerGoalText != null) BannerGoalText.Value = goal;
    }

    /// <summary>The broken rule's picture, or none.</summary>
    public void SetCondition(Sprite? sprite)
    {
        if (ConditionImage == null) return;
        ConditionImage.SceneObject.SetActive(sprite != null);
        if (sprite != null) ConditionImage.Sprite = sprite;
    }

    /// <summary>One offer sits in the middle; with the ad beside it the two share the row.</summary>
    public void SetAdOfferShown(bool shown)
    {
        AdsButton?.SceneObject.SetActive(shown);
        if (PlayOnButton?.Transform is not RectTransform rect) return;
        rect.AnchorMin = shown ? new Vector2(0.08f, 0.06f) : new Vector2(0.25f, 0.06f);
        rect.AnchorMax = shown ? new Vector2(0.54f, 0.22f) : new Vector2(0.75f, 0.22f);
    }

    /// <summary>The ad button's picture of the booster the ad gives; hidden for a booster without one.</summary>
    public void SetAdBooster(BoosterType booster)
    {
        if (AdBoosterIcon == null) return;
        bool has = AdBoosterSprites.TryGetValue(booster, out var sprite);
        AdBoosterIcon.SceneObject.SetActive(has);
        if (has) AdBoosterIcon.Sprite = sprite!;
    }

    /// <summary>The banner's card takes the difficulty's tint, as the pause and level start frames do.</summary>
    public void SetBannerDifficulty(DifficultyType difficulty)
    {
        if (FirstWindowBackground == null) return;
        var tints = LevelStartPopupView.kDifficultyBackgrounds;
        FirstWindowBackground.Color = tints[Math.Clamp((int)difficulty, 0, tints.Length - 1)];
    }

    /// <summary>Shows the picture of the level's main goal kind beside the goal reached.</summary>
    public void SetGoalIcon(MainGoalType goal)
    {
        MainGoalSprites.ShowOn(GoalIcon, goal);
    }

    /// <summary>The first close asks the player to confirm giving up.</summary>
    public void AskForClose()
    {
        MainContainer?.SetActive(false);
        ConfirmContainer?.SetActive(true);
        AdsButton?.SceneObject.SetActive(false);
        // The confirmation pops in on real time: the level stands still under it.
        if (ConfirmText is { } confirm && SceneObject.Runtime != null)
        {
            var t = confirm.Transform;
            t.LocalScale = Vector3.Zero;
            t.DOScale(Vector3.One, 0.5f).SetEase(Ease.OutBack).SetUpdate(true).SetId(Transform);
            SOUND?.Invoke(Velmora.Core.Audio.SoundType.CustomerPopupOpen);
        }
    }

    /// <summary>The frame's lower edge, as a fraction of the screen's height: above every kitchen, so the offer's buttons never stand where the level is tapped.</summary>
    public const float kFrameBottom = 0.44f;

    // Below the level's top bar, which stays in view over the level's popups with the goal it counts.
    public const float kFrameTop = 0.915f;

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, kFrameBottom, kFrameTop).SceneObject;
        var view = root.AddComponent<LevelGoalFailedPopupView>();
        view.MainWindowRoot = frame;
        view.FirstWindowRoot = BuildBanner(root, kit, view);
        view.ConditionImage = kit.Icon(frame, "ConditionIcon", new Vector2(0.82f, 0.58f), new Vector2(0.94f, 0.7f), GoalIcons.kDontLoseOrder);
        view.ConditionImage.SceneObject.SetActive(false);
        if (kit.Assets is { } assets)
        {
            var pill = frame.AddChild("CurrencyView");
            view.CurrencyView = Velmora.UI.Kit.KitCurrencyPill.Build(pill, assets);
            var rect = (RectTransform)pill.Transform;
            // Under the frame: above it stands the level's top bar.
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0f);
            rect.AnchoredPosition = new Vector2(0f, -70f);
        }
        view.TitleText = kit.Title(frame, kit.Text("level_failed_title"));
        view.ReasonText = kit.Label(frame, "Reason", new Vector2(0.06f, 0.72f), new Vector2(0.94f, 0.84f), 44);
        view.GoalIcon = kit.Icon(frame, "GoalIcon", new Vector2(0.18f, 0.58f), new Vector2(0.32f, 0.7f), GoalIcons.kCoins);
        view.MainGoalSprites = new(g => GoalIcons.For(g), kit.Sprite);
        view.CoinsText = kit.Display(frame, "Goal", new Vector2(0.34f, 0.58f), new Vector2(0.84f, 0.7f), 72);
        view.CoinsText.RichText = true;

        view.MainContainer = frame.AddChild("Main");
        view.MainContainer.UseTransform<RectTransform>().Stretch();
        view.BoosterImage = kit.Icon(view.MainContainer, "BoosterIcon", new Vector2(0.38f, 0.4f), new Vector2(0.62f, 0.56f), "Sprites/Icons/ThreeCustomer");
        view.CustomersIconRoot = view.BoosterImage.SceneObject;
        // The booster's own picture carries the count ("+3"): a second number beside it would only repeat it.
        view.DescriptionText = kit.Label(view.MainContainer, "Description", new Vector2(0.06f, 0.3f), new Vector2(0.94f, 0.4f), 40);

        view.ConfirmContainer = frame.AddChild("Confirm");
        view.ConfirmContainer.UseTransform<RectTransform>().Stretch();
        view.ConfirmText = kit.Label(view.ConfirmContainer, "ConfirmTitle", new Vector2(0.06f, 0.3f), new Vector2(0.94f, 0.56f), 52);

        view.PlayOnButton = kit.Button(frame, "PlayOnButton", new Vector2(0.08f, 0.06f), new Vector2(0.54f, 0.22f), kit.Text("level_failed_play_on"), Velmora.UI.Kit.ButtonColor.Orange);
        view.PlayOnText = view.PlayOnButton.SceneObject.FindChild("Label")!.GetComponent<Text>();
        view.AdsButton = kit.Button(frame, "AdsButton", new Vector2(0.58f, 0.06f), new Vector2(0.92f, 0.22f), kit.Text("free_big"), Velmora.UI.Kit.ButtonColor.Blue);
        view.AdsText = view.AdsButton.SceneObject.FindChild("Label")!.GetComponent<Text>();
        // The ad's booster beside its text, on the button's left.
        view.AdBoosterIcon = kit.Icon(view.AdsButton.SceneObject, "AdBoosterIcon", new Vector2(0.04f, 0.1f), new Vector2(0.32f, 0.9f), "Sprites/Icons/OneCustomer");
        foreach (var booster in new[] { BoosterType.OneCustomer, BoosterType.TwoCustomers })
            if (kit.Sprite("Sprites/Icons/" + booster) is { } sprite) view.AdBoosterSprites[booster] = sprite;
        if (view.AdsText?.Transform is RectTransform label)
        {
            label.AnchorMin = new Vector2(0.3f, 0f);
            label.AnchorMax = Vector2.One;
        }
        view.CloseButton = kit.Close(frame);
        // Under the frame and its coin counter, in the frame's own units (the frame spans 0.44 to 0.97 of the screen).
        view.PurchaseDealOffer = Velmora.Store.Deals.Purchase.PurchaseDealOfferBaseView.Build(frame, kit,
            new Vector2(0f, (kOfferCardBottom - kFrameBottom) / (kFrameTop - kFrameBottom)), new Vector2(1f, (kOfferCardTop - kFrameBottom) / (kFrameTop - kFrameBottom)));
    }

    /// <summary>The purchase deal card's heights on the screen: below the coin counter, above the booster deal's corner card.</summary>
    public const float kOfferCardBottom = 0.2f;

    public const float kOfferCardTop = 0.37f;

    // The goal-missed banner: a card across the middle with the sad news and the goal reached, and the dark chef above it on a duel.
    private static SceneObject BuildBanner(SceneObject root, PopupKit kit, LevelGoalFailedPopupView view)
    {
        var card = kit.Frame(root, 0.56f, 0.74f);
        view.FirstWindowBackground = card;
        var banner = card.SceneObject;
        banner.Name = "Banner";
        view.BannerText = kit.Title(banner, kit.Text("goal_missed"), 0.6f, 0.98f);
        view.BannerGoalText = kit.Display(banner, "Goal", new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.5f), 64);
        view.BannerGoalText.RichText = true;
        view.ChefsImage = kit.Icon(banner, "Chefs", new Vector2(0.38f, 1.0f), new Vector2(0.62f, 1.5f), "Sprites/Level/DarkChefPortrait").SceneObject;
        kit.Icon(banner, "SadChef", new Vector2(0.02f, 0.1f), new Vector2(0.2f, 0.9f), "Sprites/Level/ChefSad");
        view.ChefsImage.SetActive(false);
        banner.SetActive(false);
        return banner;
    }
}
