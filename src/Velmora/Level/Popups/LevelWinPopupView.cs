using System.Globalization;
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Views;
using Velmora.Data.Records;
using Velmora.Engine.Graphics;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// The won level's popup: the title, the coins earned counting up, the spinner's seat and the
/// continue button. Opening plays a timeline: the bottom bar slides up, the coin pack shows up at
/// 0.1 s with the title and the continue button's pop, the chef comes at 0.2 s, the glow at 0.6 s
/// and the stars at 0.7 s, the counter counts at 0.8 s and the chef settles into his idle at 1.2 s.
/// </summary>
public class LevelWinPopupView : BaseWindowView<LevelWinInput>, IUpdatable, IObserver
{
    public const float kScaleDelay = 0.275f;
    public const string kSlideOutAnimationName = "Character_slide_out";
    public const string kIdleAnimationName = "Character_idle";
    public const string kShowingUpAnimationName = "showing up";
    public const string kMultiplierAnimationName = "multiplier";
    public const string kTitleKey = "Wonderful";
    public const float kTimeRewards = 0.24f;
    public const float kCountOnModelDuration = 1.5f;
    public const float kCoinFlyDuration = 1.5f;
    public const float kCoinsSpawnDelay = 0.1f;
    public const string kBoneName = "Character11";
    public const float kHideGlowDelay = 0.3f;
    public const float kBackFadeDuration = 0.5f;
    public const float kComboEffectDuration = 0.6f;

    /// <summary>Raised when the title comes up: the spinner pops in and the level hears that the rewards are shown.</summary>
    public event Action? ANIMATIONS_BUTTON_START;

    private float _from;
    private float _to;
    private float _elapsed;
    private float _duration;
    private float _delay;
    private float _clock;
    private readonly List<(float At, Action Call)> _timeline = new();
    private LevelWinModel? _model;
    private bool _isTextPlayed;

    public AudioManager? AudioManager { get; set; }

    public SceneObject? MainReward { get; set; }
    public Image? CoinPack { get; set; }
    public SceneObject? ChefSkeleton { get; set; }
    public SceneObject? GlowParticles { get; set; }
    public SceneObject? StarsParticle { get; set; }
    public RectTransform? BottomBar { get; set; }
    public Image? BottomBarBackground { get; set; }
    public List<Sprite?> DifficultyBottomBarSprites { get; } = new();
    /// <summary>The coins that fly from the spinner to the coin pack, one per count step.</summary>
    public List<Image> CoinsImgs { get; } = new();
    public Text? ContinueText { get; set; }

    /// <summary>Where the running events' rope icons hang, above the frame.</summary>
    public SceneObject? RopeContainer { get; set; }

    /// <summary>The row under the coins where the won event currencies wait for their flight to the ropes.</summary>
    public SceneObject? RewardsRow { get; set; }

    /// <summary>The sparkle burst that plays on the coin reward while the count goes up.</summary>
    public Image? ParticleComboEffect { get; set; }

    /// <summary>The dark backdrop behind the frame; it fades out as the popup hides.</summary>
    public CanvasGroup? BlackBack { get; set; }

    /// <summary>The glow under the title; it goes first when the popup hides.</summary>
    public SceneObject? GlowParticle { get; set; }

    /// <summary>The items of <see cref="RewardsRow"/> as they were made, in order.</summary>
    public IReadOnlyList<SceneObject> RewardItems => _rewardItems;

    private readonly List<SceneObject> _rewardItems = new();
    private static readonly Vector2 kRewardItemSize = new(160f, 96f);

    /// <summary>True from <see cref="StartHiding"/> until the popup shows again.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>The number the counter shows, as the count-up tween has it.</summary>
    public int TotalCoins { get; private set; }

    /// <summary>The chef's clip now playing (empty before he comes).</summary>
    public string ChefAnimation { get; private set; } = "";

    /// <summary>The coin pack's clip now playing.</summary>
    public string CoinPackAnimation { get; private set; } = "";

    /// <summary>Seconds since the popup was enabled, on its own clock.</summary>
    public float TimelineTime => _clock;

    /// <summary>True while the continue button pops in (a tween on the view's own transform).</summary>
    public bool IsAnimating => SceneObject.Runtime?.Tweens.IsTweening(Transform) == true;

    public Text? TitleText { get; set; }

    /// <summary>The ribbon the title is written on (the title text's holder), or the text itself when it stands alone.</summary>
    public SceneObject? TitleRibbon => TitleText?.SceneObject.Transform.Parent?.SceneObject is { } holder && holder != SceneObject ? holder : TitleText?.SceneObject;
    public Text? CoinsText { get; set; }
    public Button? ContinueButton { get; set; }
    public SceneObject? SpinnerContainer { get; set; }

    /// <summary>The band of the frame the spinner takes, bottom and top as shares of the frame's height.</summary>
    public const float kSpinnerBandBottom = 0.2f;
    public const float kSpinnerBandTop = 0.5f;

    private RectTransform? _frame;
    private Vector2 _frameMin;
    private Vector2 _frameMax;
    private readonly List<(RectTransform Rect, Vector2 Min, Vector2 Max)> _content = new();

    /// <summary>True when the frame is laid out with the spinner's band.</summary>
    public bool HasSpinnerBand { get; private set; } = true;

    /// <summary>
    /// Lays the frame out with or without the spinner. Without it the band is cut out: the frame
    /// shrinks about its middle by the band's height and what stood above and below it closes up.
    /// </summary>
    public void SetSpinnerShown(bool shown)
    {
        HasSpinnerBand = shown;
        if (_frame == null) return;
        float band = kSpinnerBandTop - kSpinnerBandBottom;
        float keep = shown ? 1f : 1f - band;
        float middle = (_frameMin.Y + _frameMax.Y) / 2f, half = (_frameMax.Y - _frameMin.Y) / 2f * keep;
        _frame.AnchorMin = new Vector2(_frameMin.X, middle - half);
        _frame.AnchorMax = new Vector2(_frameMax.X, middle + half);
        foreach (var (rect, min, max) in _content)
        {
            rect.AnchorMin = new Vector2(min.X, shown ? min.Y : Close(min.Y, band, keep));
            rect.AnchorMax = new Vector2(max.X, shown ? max.Y : Close(max.Y, band, keep));
        }
        SpinnerContainer?.SetActive(shown);
    }

    // A height of the full frame as a height of the frame without the band.
    private static float Close(float y, float band, float keep) =>
        (y >= kSpinnerBandTop ? y - band : Math.Min(y, kSpinnerBandBottom)) / keep;

    /// <summary>The coins number drawn now.</summary>
    public int ShownCoins { get; private set; }

    public bool IsCounting => _elapsed < _duration + _delay;

    /// <summary>Counts the coins text from what it shows now up to <paramref name="to"/> in nine even steps.</summary>
    public void CountTo(int to, float duration) => IncreaseCoinsAnimation(to, 0f, duration);

    /// <summary>Counts from the number shown now to <paramref name="total"/> in <paramref name="duration"/> after <paramref name="delay"/>.</summary>
    public void IncreaseCoinsAnimation(int total, float delay, float duration)
    {
        PlayCoinEffects();
        _from = ShownCoins;
        _to = total;
        TotalCoins = total;
        _elapsed = 0f;
        _delay = Math.Max(0f, delay);
        _duration = Math.Max(duration, 0.0001f);
    }

    public void Update()
    {
        float dt = SceneObject.Runtime?.Time.UnscaledDeltaTime ?? 0f;
        _clock += dt;
        for (int i = 0; i < _timeline.Count; i++)
        {
            if (_timeline[i].At > _clock) continue;
            var call = _timeline[i].Call;
            _timeline.RemoveAt(i--);
            call();
        }
        if (!IsCounting) return;
        _elapsed += dt;
        float t = Math.Clamp((_elapsed - _delay) / _duration, 0f, 1f);
        SetCoins((int)MathF.Round(_from + (_to - _from) * t));
    }

    public void SetCoins(int value)
    {
        ShownCoins = value;
        if (CoinsText != null) CoinsText.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    public void Bind(LevelWinModel? model)
    {
        _model?.RemoveObserver(this);
        _model = model;
        if (model == null) return;
        model.AddObserver(this);
        OnObjectChanged(model);
    }

    public void OnObjectChanged(Observable observable)
    {
        if (observable is not LevelWinModel model) return;
        if (ContinueText != null && model.LocalizationContinue.Length > 0) ContinueText.Value = model.LocalizationContinue;
        PlayTitle();
        if (model.CountCoins != TotalCoins) IncreaseCoinsAnimation(model.CountCoins, 0f, kTimeRewards);
        else
        {
            TotalCoins = 0;
            SetCoins(0);
            IncreaseCoinsAnimation(model.CountCoins, 0f, kCountOnModelDuration);
        }
    }

    // The coin reward sparkles as its count goes up; a coin jar shown beside it empties into the count.
    private void PlayCoinEffects()
    {
        if (_model == null) return;
        if (_model.CoinView is { } coin && ParticleComboEffect != null)
        {
            var effect = ParticleComboEffect;
            effect.SceneObject.SetActive(true);
            effect.Transform.Position = coin.Transform.Position;
            if (SceneObject.Runtime is { } runtime)
            {
                runtime.Tweens.Kill(effect.Transform);
                effect.Transform.LocalScale = new Vector3(0.4f);
                effect.Color = effect.Color with { A = 1f };
                runtime.Tweens.Sequence()
                    .Append(effect.Transform.DOScale(1.3f, kComboEffectDuration).SetEase(Ease.OutQuad))
                    .Join(effect.DOFade(0f, kComboEffectDuration).SetEase(Ease.InQuad))
                    .AppendCallback(() => effect.SceneObject.SetActive(false))
                    .SetTarget(effect.Transform);
            }
        }
        if (_model.CoinJarView is { } jar)
        {
            jar.SetActive(false);
            jar.Destroy();
            _model.CoinJarView = null;
        }
    }

    /// <summary>Shows a won event currency under the coins: its picture and "x{count}".</summary>
    public SceneObject AddRewardItem(string sprite, int count, PopupKit kit)
    {
        var row = RewardsRow ?? SceneObject;
        var item = row.AddChild("Reward" + _rewardItems.Count);
        item.UseTransform<RectTransform>().SizeDelta = new Vector2(kRewardItemSize.X, kRewardItemSize.Y);
        var layout = item.AddComponent<LayoutElement>();
        layout.PreferredWidth = kRewardItemSize.X;
        layout.PreferredHeight = kRewardItemSize.Y;
        kit.Icon(item, "Icon", new Vector2(0f, 0f), new Vector2(0.5f, 1f), sprite);
        kit.Display(item, "Count", new Vector2(0.48f, 0.1f), new Vector2(1f, 0.9f), 44, "x" + count.ToString(CultureInfo.InvariantCulture));
        _rewardItems.Add(item);
        return item;
    }

    /// <summary>Takes the won event currencies of the last showing away.</summary>
    public void ClearRewardItems()
    {
        foreach (var item in _rewardItems) item.Destroy();
        _rewardItems.Clear();
    }

    /// <summary>
    /// The popup goes: the chef slides out, the glow goes and the backdrop fades after 0.3 s, the
    /// bottom bar drops a screen down and the coin pack, the glow and the title shrink away.
    /// </summary>
    public void StartHiding()
    {
        IsHiding = true;
        ChefAnimation = kSlideOutAnimationName;
        var runtime = SceneObject.Runtime;
        if (runtime == null) return;
        if (ChefSkeleton != null)
        {
            var chef = ChefSkeleton.Transform;
            runtime.Tweens.Kill(chef);
            chef.DOLocalMoveX(chef.LocalPosition.X - kReferenceWidth / 2f, kScaleDelay).SetEase(Ease.InBack).SetTarget(chef);
        }
        runtime.Tweens.DelayedCall(kHideGlowDelay, () =>
        {
            GlowParticle?.SetActive(false);
            BlackBack?.DOFade(0f, kBackFadeDuration).SetTarget(BlackBack);
        }, ignoreTimeScale: true).SetTarget(Transform);
        if (BottomBar != null) BottomBar.DOAnchorPosY(BottomBar.AnchoredPosition.Y - kReferenceHeight, kScaleDelay).SetTarget(BottomBar);
        // The title goes as one piece, its ribbon with its text.
        foreach (var o in new[] { MainReward, GlowParticles, TitleRibbon })
        {
            if (o == null) continue;
            runtime.Tweens.Kill(o.Transform);
            o.Transform.DOScale(0f, kScaleDelay).SetTarget(o.Transform);
        }
    }

    /// <summary>The bottom bar's colour tells the level's difficulty.</summary>
    public void SetDifficulty(DifficultyType difficulty)
    {
        int index = (int)difficulty;
        if (BottomBarBackground == null || index < 0 || index >= DifficultyBottomBarSprites.Count || DifficultyBottomBarSprites[index] == null) return;
        BottomBarBackground.Sprite = DifficultyBottomBarSprites[index];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (ContinueButton != null) AddListener(ContinueButton, LevelWinInput.ContinueInput);
        StartTimeline();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _timeline.Clear();
        if (SceneObject.Runtime is { } runtime)
        {
            runtime.Tweens.Kill(Transform);
            foreach (var o in Animated()) runtime.Tweens.Kill(o);
        }
        _isTextPlayed = false;
    }

    private IEnumerable<Transform> Animated()
    {
        foreach (var o in new[] { MainReward, ChefSkeleton, GlowParticles, StarsParticle, CoinsText?.SceneObject, TitleText?.SceneObject, TitleRibbon, BottomBar?.SceneObject, CoinPack?.SceneObject })
            if (o != null) yield return o.Transform;
        foreach (var coin in CoinsImgs) yield return coin.Transform;
    }

    private void At(float time, Action call) => _timeline.Add((time, call));

    private void StartTimeline()
    {
        IsHiding = false;
        if (BlackBack != null) BlackBack.Alpha = 1f;
        GlowParticle?.SetActive(true);
        _clock = 0f;
        _timeline.Clear();
        ChefAnimation = "";
        CoinPackAnimation = "";
        var runtime = SceneObject.Runtime;
        MainReward?.SetActive(false);
        ChefSkeleton?.SetActive(false);
        GlowParticles?.SetActive(false);
        StarsParticle?.SetActive(false);
        foreach (var coin in CoinsImgs) coin.SceneObject.SetActive(false);
        if (CoinsText != null) CoinsText.Transform.LocalScale = Vector3.Zero;
        // A closing shrank the whole title; it is back in full size for this opening.
        if (TitleRibbon != null) TitleRibbon.Transform.LocalScale = Vector3.One;
        if (BottomBar != null && runtime != null)
        {
            float y = BottomBar.AnchoredPosition.Y;
            BottomBar.AnchoredPosition = new Vector2(BottomBar.AnchoredPosition.X, y - kReferenceHeight);
            BottomBar.DOAnchorPosY(y, kScaleDelay).SetTarget(BottomBar);
        }
        if (ContinueButton != null) ContinueButton.Transform.LocalScale = Vector3.Zero;
        At(0f, () =>
        {
            if (_model != null) AudioManager?.PlaySound(SoundType.CoinsWinningScreen);
            if (MainReward == null) return;
            MainReward.SetActive(true);
            MainReward.Transform.LocalScale = Vector3.Zero;
        });
        At(0.1f, () =>
        {
            PlayTitle();
            ANIMATIONS_BUTTON_START?.Invoke();
            if (ContinueButton != null && runtime != null)
                ContinueButton.Transform.DOScale(1f, 0.8f).SetEase(Ease.OutElastic, 1.5f, 0f).SetId(Transform).SetTarget(Transform);
        });
        At(0.1f, () =>
        {
            if (MainReward == null || runtime == null) return;
            // The pack's clip starts 23 % in: it pops rather than growing from nothing.
            MainReward.Transform.LocalScale = new Vector3(0.23f);
            MainReward.Transform.DOScale(1f, 0.35f).SetEase(Ease.OutBack).SetTarget(MainReward.Transform);
            CoinPackAnimation = kShowingUpAnimationName;
        });
        At(0.2f, () =>
        {
            if (_model != null) AudioManager?.PlaySound(SoundType.WinSound2);
            if (ChefSkeleton == null) return;
            ChefSkeleton.SetActive(true);
            ChefAnimation = kShowingUpAnimationName;
            if (runtime == null) return;
            var chef = ChefSkeleton.Transform;
            chef.LocalScale = new Vector3(0.2f);
            chef.DOScale(1f, 0.4f).SetEase(Ease.OutBack).SetTarget(chef);
        });
        At(0.6f, () =>
        {
            GlowParticles?.SetActive(true);
            if (GlowParticles != null && runtime != null)
                GlowParticles.Transform.DOLocalRotate(360f, 6f).SetEase(Ease.Linear).SetLoops(-1).SetTarget(GlowParticles.Transform);
        });
        At(0.7f, () =>
        {
            StarsParticle?.SetActive(true);
            if (StarsParticle != null && runtime != null)
                StarsParticle.Transform.DOScale(1f, 0.3f).From(new Vector3(0.4f)).SetEase(Ease.OutBack).SetTarget(StarsParticle.Transform);
        });
        At(0.8f, () =>
        {
            if (CoinsText != null)
            {
                if (runtime != null) CoinsText.Transform.DOScale(1f, 0.2f).SetEase(Ease.OutBack).SetTarget(CoinsText.Transform);
                else CoinsText.Transform.LocalScale = Vector3.One;
            }
            int total = TotalCoins;
            TotalCoins = 0;
            SetCoins(0);
            IncreaseCoinsAnimation(total, 0f, kTimeRewards);
        });
        At(1.2f, () =>
        {
            ChefAnimation = kIdleAnimationName;
            if (ChefSkeleton == null || runtime == null) return;
            var chef = ChefSkeleton.Transform;
            runtime.Tweens.Kill(chef);
            chef.LocalScale = Vector3.One;
            runtime.Tweens.Sequence()
                .Append(chef.DOScale(new Vector3(1.03f, 0.97f, 1f), 0.6f).SetEase(Ease.InOutSine))
                .Append(chef.DOScale(Vector3.One, 0.6f).SetEase(Ease.InOutSine))
                .SetLoops(-1).SetTarget(chef);
        });
    }

    // The title's "Wonderful" plays once per opening.
    private void PlayTitle()
    {
        if (_isTextPlayed || TitleText == null) return;
        _isTextPlayed = true;
        if (SceneObject.Runtime == null) return;
        TitleText.Transform.DOScale(1f, 0.4f).From(new Vector3(0.3f)).SetEase(Ease.OutBack).SetTarget(TitleText.Transform);
    }

    // The reference screen's height: the bar starts a whole screen below its place.
    private const float kReferenceHeight = 1920f;
    private const float kReferenceWidth = 1080f;

    /// <summary>
    /// Flies the spinner's coins into the pack: coin i leaves the spinner 0.1 s × i after the first
    /// and lands 1.5 s later, calling <paramref name="landed"/> with its index. The coins travel in
    /// the frame's own layout, on an arc over the straight line.
    /// </summary>
    /// <summary>
    /// Where the spinner's coins leave and land, in world space, and the rectangle they fly in (so
    /// they draw inside the popup); null while the popup has no spinner or no coin pack.
    /// </summary>
    public (Vector3 Start, Vector3 End, Transform Parent)? CoinFlight()
    {
        if (SpinnerContainer == null || MainReward == null) return null;
        var parent = CoinsImgs.Count > 0 ? CoinsImgs[0].Transform.Parent : null;
        if (parent == null) return null;
        var start = SpinnerContainer.Transform.Position;
        var end = MainReward.Transform.Position;
        return (start with { Z = 0f }, end with { Z = 0f }, parent);
    }

    public void FlyCoins(Action<int> landed)
    {
        var runtime = SceneObject.Runtime;
        var start = Centre(SpinnerContainer?.Transform as RectTransform) ?? new Vector2(0.5f, 0.35f);
        var end = Centre(MainReward?.Transform as RectTransform) ?? new Vector2(0.28f, 0.58f);
        for (int i = 0; i < CoinsImgs.Count; i++)
        {
            int index = i;
            var coin = CoinsImgs[i];
            var rect = (RectTransform)coin.Transform;
            if (runtime == null)
            {
                landed(index);
                continue;
            }
            runtime.Tweens.Kill(coin.Transform);
            coin.SceneObject.SetActive(false);
            var control = (start + end) / 2f + new Vector2((index - CoinsImgs.Count / 2f) * 0.03f, 0.18f);
            float t = 0f;
            runtime.Tweens.Sequence()
                .AppendInterval(kCoinsSpawnDelay * index)
                .AppendCallback(() => { coin.SceneObject.SetActive(true); Place(rect, start); })
                .Append(runtime.Tweens.To(() => t, v => { t = v; Place(rect, Bezier(start, control, end, v)); }, 1f, kCoinFlyDuration).SetEase(Ease.InQuad))
                .Join(coin.Transform.DOScaleX(-1f, kCoinFlyDuration / 6f).SetLoops(6, LoopType.Yoyo))
                .AppendCallback(() =>
                {
                    coin.SceneObject.SetActive(false);
                    landed(index);
                })
                .SetTarget(coin.Transform);
        }
    }

    private static Vector2? Centre(RectTransform? rect) => rect == null ? null : (rect.AnchorMin + rect.AnchorMax) / 2f;

    private static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, float t) => (1 - t) * (1 - t) * a + 2 * (1 - t) * t * b + t * t * c;

    // A coin is a tenth of the frame wide, about its centre.
    private static void Place(RectTransform rect, Vector2 centre)
    {
        var half = new Vector2(0.05f, 0.03f);
        rect.AnchorMin = centre - half;
        rect.AnchorMax = centre + half;
    }

    /// <summary>The coin pack shakes as the first coin drops in, at 1.8 times its clip's speed.</summary>
    public void PlayCoinPackMultiplier()
    {
        CoinPackAnimation = kMultiplierAnimationName;
        if (CoinPack?.SceneObject.Runtime is not { } runtime) return;
        var pack = CoinPack.Transform;
        runtime.Tweens.Kill(pack);
        pack.LocalScale = Vector3.One;
        runtime.Tweens.Sequence()
            .Append(pack.DOScale(1.25f, 0.25f / 1.8f).SetEase(Ease.OutQuad))
            .Append(pack.DOScale(1f, 0.45f / 1.8f).SetEase(Ease.OutBack))
            .SetTarget(pack);
    }

    public const string kHudSprites = "Sprites/Level/Hud/";

    public static void Build(SceneObject root, PopupKit kit)
    {
        var frame = kit.Frame(root, 0.2f, 0.8f).SceneObject;
        var view = root.AddComponent<LevelWinPopupView>();
        // The popup dims the level itself, so the dim can fade out with the rest as it hides.
        var back = UiBuild.Panel(root, "BlackBack", Vector2.Zero, Vector2.One, new Color(0f, 0f, 0f, BaseWindowMediator.kDefaultAlphaBackground));
        back.SceneObject.SetAsFirstSibling();
        view.BlackBack = back.SceneObject.AddComponent<CanvasGroup>();
        view.GlowParticle = kit.Icon(frame, "TitleGlow", new Vector2(0.1f, 0.78f), new Vector2(0.9f, 1.08f), KitSprites.kGlow).SceneObject;
        // The bottom bar behind the continue button, coloured by the level's difficulty.
        view.BottomBarBackground = kit.Icon(frame, "BottomBar", new Vector2(0.04f, 0.01f), new Vector2(0.96f, 0.2f), kHudSprites + "BoosterStripNormal");
        view.BottomBarBackground.PreserveAspect = false;
        if (view.BottomBarBackground.Sprite is { HasBorder: true }) view.BottomBarBackground.Type = ImageType.Sliced;
        view.BottomBar = (RectTransform)view.BottomBarBackground.Transform;
        foreach (var name in new[] { "Normal", "Hard", "VeryHard", "Darkchef" }) view.DifficultyBottomBarSprites.Add(kit.Sprite(kHudSprites + "BoosterStrip" + name));
        view.TitleText = kit.Title(frame, kit.Text("level_win_title"));
        kit.Icon(frame, "Star", new Vector2(0.37f, 0.69f), new Vector2(0.63f, 0.86f), "Sprites/UI/Star");
        var stars = frame.AddChild("Stars");
        var starsRect = stars.UseTransform<RectTransform>();
        starsRect.AnchorMin = new Vector2(0.26f, 0.67f);
        starsRect.AnchorMax = new Vector2(0.74f, 0.88f);
        starsRect.SizeDelta = Vector2.Zero;
        foreach (var (min, max) in new[] { (new Vector2(0f, 0.55f), new Vector2(0.16f, 0.8f)), (new Vector2(0.84f, 0.6f), new Vector2(1f, 0.85f)), (new Vector2(0.8f, 0.05f), new Vector2(0.94f, 0.27f)) })
            kit.Icon(stars, "Sparkle", min, max, "Sprites/Level/Sparkle");
        view.StarsParticle = stars;
        var glow = kit.Icon(frame, "Glow", new Vector2(0.1f, 0.44f), new Vector2(0.46f, 0.72f), KitSprites.kGlow);
        view.GlowParticles = glow.SceneObject;
        view.MainReward = frame.AddChild("CoinPack");
        var pack = view.MainReward.UseTransform<RectTransform>();
        pack.AnchorMin = new Vector2(0.2f, 0.52f);
        pack.AnchorMax = new Vector2(0.36f, 0.64f);
        pack.SizeDelta = Vector2.Zero;
        view.CoinPack = kit.Icon(view.MainReward, "CoinsIcon", Vector2.Zero, Vector2.One, "Sprites/Icons/Coins");
        view.CoinsText = kit.Display(frame, "Coins", new Vector2(0.38f, 0.52f), new Vector2(0.8f, 0.64f), 96, "0");
        // The won event currencies wait under the coins for their flight to the ropes.
        var rewards = KitAssets.Rect(frame, "LiveOpsRewards", new Vector2(0.2f, 0.63f), new Vector2(0.8f, 0.69f)).SceneObject;
        var rewardsLayout = rewards.AddComponent<HorizontalLayoutGroup>();
        rewardsLayout.Spacing = 24f;
        rewardsLayout.ChildAlignment = TextAnchor.MiddleCenter;
        view.RewardsRow = rewards;
        view.SpinnerContainer = frame.AddChild("SpinnerContainer");
        var spinnerRect = view.SpinnerContainer.UseTransform<RectTransform>();
        spinnerRect.AnchorMin = new Vector2(0.08f, 0.2f);
        spinnerRect.AnchorMax = new Vector2(0.92f, 0.5f);
        spinnerRect.SizeDelta = Vector2.Zero;
        view.ContinueButton = kit.Button(frame, "ContinueButton", new Vector2(0.22f, 0.04f), new Vector2(0.78f, 0.17f), kit.Text("button_continue"));
        view.ContinueText = view.ContinueButton.SceneObject.GetComponentInChildren<Text>();
        // The back key asks to close rather than to continue: it must wait while won event
        // currencies fly. It has no face of its own, so no tap reaches it.
        view.CloseButton = KitAssets.Rect(frame, "BackKeyClose", Vector2.Zero, Vector2.Zero).SceneObject.AddComponent<Button>();
        // The chef leans in over the frame's top corner.
        view.ChefSkeleton = kit.Icon(frame, "Chef", new Vector2(-0.1f, 0.74f), new Vector2(0.26f, 1.06f), "Sprites/Level/ChefHappy").SceneObject;
        view._frame = frame.UseTransform<RectTransform>();
        view._frameMin = view._frame.AnchorMin;
        view._frameMax = view._frame.AnchorMax;
        foreach (var child in frame.Children)
            if (child != view.SpinnerContainer && child.Transform is RectTransform rect) view._content.Add((rect, rect.AnchorMin, rect.AnchorMax));
        // The running events hang their counters from the top of the screen, right of the chef.
        var ropes = KitAssets.Rect(root, "RopeContainer", new Vector2(0.5f, 0.8f), new Vector2(0.96f, 1f)).SceneObject;
        var ropesLayout = ropes.AddComponent<HorizontalLayoutGroup>();
        ropesLayout.Spacing = 16f;
        ropesLayout.ChildAlignment = TextAnchor.UpperRight;
        view.RopeContainer = ropes;
        view.ParticleComboEffect = kit.Icon(frame, "ComboEffect", new Vector2(0.16f, 0.48f), new Vector2(0.4f, 0.68f), "Sprites/Level/Sparkle");
        view.ParticleComboEffect.RaycastTarget = false;
        view.ParticleComboEffect.SceneObject.SetActive(false);
        // The spinner's coins, above everything while they fly.
        for (int i = 0; i < LevelWinCoinSteps.kSteps; i++)
        {
            var coin = kit.Icon(frame, "FlyingCoin" + i, new Vector2(0.45f, 0.3f), new Vector2(0.55f, 0.36f), "Sprites/Icons/Coins");
            coin.SceneObject.SetActive(false);
            view.CoinsImgs.Add(coin);
        }
    }
}
